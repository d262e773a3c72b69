using Quorvane.Game.Characters.Exposure;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A burger, which fattens whoever it hits.</summary>
public sealed class BurgerGunBullet : BulletBase
{
    /// <summary>Seconds of exposure that one burger is worth.</summary>
    [Authored]
    internal float _fantessProgressDamage;

    protected override void OnFrame() => FlyForward();

    protected override bool TryDamage(SceneObject target, Vector3 hitPoint)
    {
        if (target.Layer == LayersNames.Character.Layer)
            target.Get<FatnessComponent>()?.Damage(_fantessProgressDamage);

        return base.TryDamage(target, hitPoint);
    }
}
