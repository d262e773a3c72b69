namespace Quorvane.Game.Utilities.Tweening;

/// <summary>The settings of one tweened change. Whether the value is absolute or relative is up to the user.</summary>
public class TweenInfoBase<T>
    where T : struct
{
    [Authored]
    public float Duration;

    [Authored]
    public T Value;

    [Authored]
    public Curve? Curve;
}
