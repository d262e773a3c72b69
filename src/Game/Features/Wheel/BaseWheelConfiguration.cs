using Quorvane.Engine.Maths;

namespace Quorvane.Game.Features.Wheel;

/// <summary>The slices of a wheel and how a spin slows down.</summary>
public abstract class BaseWheelConfiguration<TC> : Asset
    where TC : BaseWheelSliceConfiguration
{
    [Authored]
    public int slicesCount;

    /// <summary>One record per slice, by index.</summary>
    [Authored]
    public List<TC> sliceConfigurations = [];

    /// <summary>Degrees per frame at the start of a spin.</summary>
    [Authored]
    public float rotationStartSpeed = 12f;

    /// <summary>Whole turns before the final approach.</summary>
    [Authored]
    public float timesToRotate = 3f;

    /// <summary>The share of the start speed taken away as the spin goes on.</summary>
    [Authored]
    public Curve curve = Curve.Identity;

    [Authored]
    public bool useMinLoseStreakForExceptional;

    [Authored]
    public int minLoseStreak;
}
