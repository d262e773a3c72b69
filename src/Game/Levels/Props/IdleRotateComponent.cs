/*
 * Turns the object a little each frame and reverses when the yaw comes within about a degree of
 * either angle. The test comes before the step, so the new direction counts in the same frame.
 */
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Levels.Props;

/// <summary>Sways its object's local yaw between two angles, given in degrees within 0..360.</summary>
public sealed class IdleRotateComponent : Component
{
    private const float TurningMargin = 1;

    [Authored]
    internal float _minIdleRotateAngle;

    [Authored]
    internal float _maxIdleRotateAngle;

    /// <summary>Degrees a second.</summary>
    [Authored]
    internal float _idleRotateSpeed;

    [Authored]
    internal bool _isReverse;

    protected override void OnFrame()
    {
        var angles = Transform.LocalEuler;
        if (
            angles.Y.IsEquals(_minIdleRotateAngle, TurningMargin)
            || angles.Y.IsEquals(_maxIdleRotateAngle, TurningMargin)
        )
            _isReverse = !_isReverse;

        // At speed 60 and 0.02 seconds a frame, the step is 1.2 degrees.
        angles.Y += (_isReverse ? -_idleRotateSpeed : _idleRotateSpeed) * Time.Delta;
        Transform.LocalEuler = angles;
    }
}
