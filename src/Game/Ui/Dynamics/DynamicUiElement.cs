using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Ui.Dynamics.Motions;

namespace Quorvane.Game.Ui.Dynamics;

/// <summary>Plays a list of tween settings as one sequence, toward the shown pose or back to the hidden one.</summary>
public sealed class DynamicUiElement : Component, IUiAnimationTween
{
    [Authored]
    internal List<UiTweenSettings> _animationsSettings = [];

    private IUiAnimationTween[]? _animationTweens;
    private Sequence? _tweensSequence;

    /// <summary>Drops its handlers once it has been raised, and when the animation is stopped.</summary>
    public event Action<DynamicUiElement>? OnSequenceCompleteEvent;

    public IReadOnlyList<UiTweenSettings> AnimationsSettings => _animationsSettings;

    public IReadOnlyList<IUiAnimationTween> AnimationTweens => _animationTweens ??= CreateTweens();

    public SceneObject TargetObject => Object;

    public float ShowDuration => _animationsSettings.Sum(settings => settings.Delay + settings.Duration);

    public TweenSequenceType SequenceType => TweenSequenceType.None;

    public UiTweenSettings? Settings => null;

    public void Setup() => _animationTweens ??= CreateTweens();

    public Tween Animate(AnimationTargetValueType targetValueType, Action? callback = null)
    {
        StopAnimating(isComplete: false);
        var sequence = _tweensSequence = new Sequence();
        sequence.SetTarget(Object).SetUnscaled(_animationsSettings is [{ IsUnscaled: true }, ..]);
        foreach (var tween in AnimationTweens)
        {
            if (tween.SequenceType != TweenSequenceType.None)
                sequence.Add(tween.Animate(targetValueType), tween.SequenceType);
        }

        return sequence.OnComplete(() =>
        {
            OneShot.Raise(ref OnSequenceCompleteEvent, this);
            callback?.Invoke();
        });
    }

    /// <summary>Jumps to a pose, but for the values whose settings ask not to be reset.</summary>
    public void ForceSetTargetValue(AnimationTargetValueType targetValueType)
    {
        StopAnimating(isComplete: false);
        foreach (var tween in AnimationTweens)
        {
            if (tween.Settings is { IsResetOnStart: true })
                tween.ForceSetTargetValue(targetValueType);
        }
    }

    public Tween StartAnimation(
        AnimationTargetValueType start,
        AnimationTargetValueType target,
        Action? callback = null
    )
    {
        ForceSetTargetValue(start);
        return Animate(target, callback);
    }

    /// <summary>Kills every tween of its object, not only its own sequence, and finishes them first when asked.</summary>
    public void StopAnimating(bool isComplete)
    {
        var running = _tweensSequence;
        _tweensSequence = null;
        Tween.KillAll(Object, isComplete);
        // A sequence that plays inside another one is not found by its target.
        running?.Kill(isComplete);
        OnSequenceCompleteEvent = null;
    }

    private IUiAnimationTween[] CreateTweens() =>
        [.. _animationsSettings.Select(settings => settings.TweenImplementation(settings.Target ?? Object))];
}
