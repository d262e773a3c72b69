/*
 * Runs a list of elements as one sequence toward the shown or hidden pose, leaving the work on the
 * list to DynamicUiUtils. Create builds the elements' tweens ahead of time; without it they are
 * built on first use. A new run or Close kills the running sequence, so at most one is held at a
 * time.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics;

/// <summary>Plays several dynamic elements together or one after another.</summary>
public sealed class DynamicUiElementsSequence : Component
{
    [Authored]
    internal bool _isUnscaled = true;

    [Authored]
    internal DynamicUiSequenceInfo _sequenceInfo = new();

    private Sequence? _currentSequence;

    public DynamicUiSequenceInfo SequenceInfo => _sequenceInfo;

    public void Create() => DynamicUiUtils.Setup(_sequenceInfo.ElementInfos);

    public void ForceSetTargetValue(AnimationTargetValueType type) =>
        DynamicUiUtils.ForceSetTargetValue(_sequenceInfo, type);

    public void AnimateShow(Action? callback = null) => Animate(AnimationTargetValueType.Target, callback);

    public void AnimateHide(Action? callback = null) => Animate(AnimationTargetValueType.Start, callback);

    /// <summary>Stops the sequence; its callback never runs.</summary>
    public void Close()
    {
        _currentSequence?.Kill();
        _currentSequence = null;
        // Finishes the elements' own tweens, so one still in motion ends at the pose it was
        // heading for; this does not send them to the hidden pose.
        DynamicUiUtils.Hide(_sequenceInfo.ElementInfos);
    }

    /// <summary>Takes every active element at or below this object, all to play at once.</summary>
    public void FindAllDynamicElements() =>
        _sequenceInfo.ElementInfos = [
            .. GetAllInChildren<DynamicUiElement>()
                .Select(element => new DynamicUiElementInfo { AnimationTween = element }),
        ];

    private void Animate(AnimationTargetValueType target, Action? callback)
    {
        _currentSequence?.Kill();
        _currentSequence = DynamicUiUtils.Animate(_sequenceInfo, target, _isUnscaled, callback);
    }
}
