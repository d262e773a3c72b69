namespace Quorvane.Engine.Tweens;

/// <summary>Tweens laid out on one timeline. Give a tween its delay before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;

    /// <summary>Starts it after everything added before.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Insert(_lastStart, tween);
    }

    /// <summary>Starts it with the last thing that was appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _entries.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.Delay + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    private protected override void Show(float time)
    {
        for (var i = 0; i < _entries.Count && IsActive; i++)
            _entries[i].Tween.Seek(time - _entries[i].Start);
    }

    private protected override void OnKilled()
    {
        foreach (var (_, tween) in _entries)
            tween.Kill();
    }
}
