using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>A launcher of arrows, with a twang of its own in the hand.</summary>
public sealed class CrossbowWeapon : GrenadeLauncherScript
{
    public override void TryShot(Vector3 shotPoint, bool isHit)
    {
        base.TryShot(shotPoint, isHit);
        HapticManager.Instance.Impact(Haptics.CrossbowShotFeedBack);
    }
}
