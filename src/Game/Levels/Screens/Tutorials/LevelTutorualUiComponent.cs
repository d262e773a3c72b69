using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Holders;

namespace Quorvane.Game.Levels.Screens.Tutorials;

/// <summary>Shows the hint that belongs to the weapon in the player's hands.</summary>
public sealed class LevelTutorualUiComponent : ScreenComponent
{
    [Authored]
    internal List<LevelTutorialInfo> _levelTutorialInfos = [];

    private PlayerWeaponController? _weapons;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        Hide();
        _weapons = LevelBase.Current.Player.PlayerWeaponController;
        Apply(_weapons.CurrentWeapon);
        _weapons.OnWeaponChanged += Apply;
    }

    public override void Hide()
    {
        _weapons?.OnWeaponChanged -= Apply;
        _weapons = null;
    }

    private void Apply(WeaponBase? weapon)
    {
        foreach (var info in _levelTutorialInfos)
            info.Tutorial.SetActive(info.Type == weapon?.TutorialType);
    }

    /// <summary>A way to use a weapon, and the hint that explains it.</summary>
    public sealed record LevelTutorialInfo(LevelTutorialType Type, SceneObject Tutorial);
}
