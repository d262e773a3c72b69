namespace Quorvane.Engine.Tweens;

/// <summary>
/// A change over time. It runs from the moment it is made, on game time and eased out unless told otherwise, and never
/// completes inside the call that made it.
/// </summary>
public abstract class Tween
{
    // A sum of frame times must reach a duration that is a whole number of frames.
    private const float Rounding = 1e-5f;

    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private Action? _onComplete;
    private bool _hasBegun;
    private bool _isOver;

    private protected Tween() => Runtime.Get<TweenRunner>().Add(this);

    /// <summary>Seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>What it belongs to: it ends quietly when that is destroyed, and <see cref="KillAll"/> finds it by that.</summary>
    public EngineObject? Target { get; private set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive => !_isOver && Target is not { IsDestroyed: true };

    internal bool IsUnscaled { get; private set; }

    internal bool IsNested { get; set; }

    internal float Elapsed { get; set; }

    /// <summary>From the value that <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, Scalar.LerpUnclamped);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, Vector3.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, set, end, duration, Color.LerpUnclamped);

    /// <summary>The shortest way from the rotation that <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(get, set, end, duration, Quaternion.Slerp);

    public static Tween Between(float start, float end, float duration, Action<float> set) =>
        To(() => start, set, end, duration);

    /// <summary>Kills every tween of this target.</summary>
    public static void KillAll(EngineObject target, bool complete = false) =>
        Runtime.Get<TweenRunner>().KillAll(target, complete);

    /// <summary><see cref="Ease.Unset"/> and <see cref="Ease.Custom"/> change nothing.</summary>
    public Tween SetEase(Ease ease)
    {
        if (ease is not (Ease.Unset or Ease.Custom))
            (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>The curve maps time 0..1 to progress, the last step included. No curve changes nothing.</summary>
    public Tween SetEase(Curve? curve)
    {
        _curve = curve is { Keys.Count: > 0 } ? curve : _curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Runs it on real time. Inside a sequence, the outermost sequence's clock rules.</summary>
    public Tween SetUnscaled(bool isUnscaled = true)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    public Tween SetTarget(EngineObject? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Replaces the callback that follows the last step.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Ends it where it is, or at its end and with its callback. Harmless once it is over.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Seek(float.PositiveInfinity);
        _isOver = true;
        OnKilled();
    }

    /// <summary>Shows the state at this many seconds after it was made.</summary>
    internal void Seek(float time)
    {
        time -= Delay;
        if (!IsActive || time < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isLastStep = time >= Duration - Rounding;
        Show(isLastStep ? float.PositiveInfinity : time);
        if (!isLastStep || _isOver)
            return;

        _isOver = true;
        _onComplete?.Invoke();
    }

    private protected float ProgressAt(float time)
    {
        var share = time >= Duration ? 1 : time / Duration;
        return _curve?.Evaluate(share) ?? _ease.Evaluate(share);
    }

    private protected virtual void Begin() { }

    private protected abstract void Show(float time);

    private protected virtual void OnKilled() { }
}
