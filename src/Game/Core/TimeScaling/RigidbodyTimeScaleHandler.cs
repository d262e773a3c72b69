using Quorvane.Engine.Physics;

namespace Quorvane.Game.Core.TimeScaling;

/// <summary>Makes a body kinematic while the game is paused.</summary>
public sealed class RigidbodyTimeScaleHandler : TimeScaleHandler
{
    [Authored]
    internal Body? _rigidbody;

    private bool _prevValue;

    protected override void ZeroTimeScaleSet()
    {
        // A second pause would only find the flag that the first one set.
        if (_rigidbody.Exists() && !WasZero)
            _prevValue = _rigidbody.IsKinematic;
        base.ZeroTimeScaleSet();
    }

    protected override void SwitchActivity(bool isActive)
    {
        if (_rigidbody.Exists())
            _rigidbody.IsKinematic = !isActive || _prevValue;
    }
}
