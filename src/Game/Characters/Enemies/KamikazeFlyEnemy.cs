/*
 * Replaces the fall and crash of its base class with an explosion at the moment of death, and adds
 * a skin and a splash of its colour on the camera.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.ResourcesFramework.SkinControllers;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Enemies;

/// <summary>A flying enemy that blows up the moment it dies.</summary>
public sealed class KamikazeFlyEnemy : FlyEnemy
{
    [Authored]
    internal DefaultSkinReward? _currentSkin;

    [Authored]
    internal CharacterSkinController? _characterSkinController;

    [Authored]
    internal EffectSpawner? _killEffectSpawner;

    [Authored]
    internal CharacterColorType _characterColorType;

    public override void Initialize()
    {
        base.Initialize();
        if (_currentSkin is not null)
            _characterSkinController?.SetSkin(_currentSkin.SkinInfo, false);

        ColorInfo = GameManager.Instance.GetConfig<CharacterColorSettings>().ColorByType(_characterColorType);
    }

    /// <summary>The colour is read once, at initialisation; a later change shows nothing.</summary>
    public void RefreshColor() { }

    protected override void OnOnKill()
    {
        Explode();
        HideCharacter();
        _killEffectSpawner?.Spawn();
        // Relies on ColorInfo from Initialize; a colour missing from the settings gives an empty
        // entry, whose particle is null.
        Level.PlaySplatEffect(ColorInfo.CameraSplatParticle);
        // Left until last, so the blast is already showing when the base class starts its own
        // handling of the death.
        base.OnOnKill();
    }
}
