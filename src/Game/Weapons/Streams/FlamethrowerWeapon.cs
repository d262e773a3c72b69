/*
 * While the stream is held, each frame's hit feeds that frame's time to the target's
 * IgniterComponent through Expose; the base class runs effect, sound and haptics.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Exposure;
using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Weapons.Streams;

/// <summary>Sets fire to what stays under its stream.</summary>
public sealed class FlamethrowerWeapon : PushingWeapon
{
    [Authored]
    internal bool _useTimeScaleOnKill;

    protected override LoopImpactInfo ShootingFeedBack => Haptics.FlamethrowerShootingFeedBack;

    protected override void Spray(RayHit hit) => Expose<IgniterComponent>(hit, _useTimeScaleOnKill);
}
