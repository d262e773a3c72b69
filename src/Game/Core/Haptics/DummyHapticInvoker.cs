namespace Quorvane.Game.Core.Haptics;

/// <summary>The invoker of a device that cannot vibrate.</summary>
public sealed class DummyHapticInvoker : HapticInvokerBase
{
    public override bool IsSupported => false;

    public override void Impact(ImpactFeedback feedback) { }

    public override void CustomImpact(float amplitude, float frequency) { }
}
