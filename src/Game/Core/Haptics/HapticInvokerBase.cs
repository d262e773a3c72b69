namespace Quorvane.Game.Core.Haptics;

/// <summary>Makes one kind of device vibrate.</summary>
public abstract class HapticInvokerBase
{
    public abstract bool IsSupported { get; }

    public abstract void Impact(ImpactFeedback feedback);

    public abstract void CustomImpact(float amplitude, float frequency);
}
