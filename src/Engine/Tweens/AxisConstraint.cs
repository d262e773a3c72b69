namespace Quorvane.Engine.Tweens;

/// <summary>The axes that a tween moves. <see cref="None"/> constrains nothing, so all of them move.</summary>
[Flags]
public enum AxisConstraint
{
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    W = 16,
}
