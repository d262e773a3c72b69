using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Weapons.Projectiles;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>Throws a knife at each release.</summary>
public sealed class KnifeController : SingleShotWeapon
{
    [Authored]
    internal Knife _knifeTemplate = null!;

    [Authored]
    internal Transform _spawnKnifePoint = null!;

    /// <summary>Real seconds, so that slow motion does not hold up the hand.</summary>
    [Authored]
    internal float _throwDelay;

    public override Transform SpawnBulletPoint => _spawnKnifePoint;

    protected override bool FiresOnRelease => !IsBlockWeapon;

    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        Fire(shotPoint);
        HapticManager.Instance.Impact(Haptics.KnifeShotFeedBack);
        this.AfterReal(_throwDelay, () => Launch(_knifeTemplate, _spawnKnifePoint, shotPoint, isHit));
    }
}
