/*
 * Reads the start through the getter when the tween begins, then writes a mix of start and end
 * through the setter each time it is shown.
 */
namespace Quorvane.Engine.Tweens;

/// <summary>Moves one value from where it finds it to an end.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _mix;
    private readonly T _end;
    private T _start;

    public ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix)
    {
        (_get, _set, _end, _mix) = (get, set, end, mix);
        Duration = MathF.Max(0, duration);
    }

    private protected override void Begin() => _start = _get();

    private protected override void Show(float time)
    {
        // At progress 1 the end itself is written, so rounding in the mix cannot miss it.
        var progress = ProgressAt(time);
        _set(progress == 1 ? _end : _mix(_start, _end, progress));
    }
}
