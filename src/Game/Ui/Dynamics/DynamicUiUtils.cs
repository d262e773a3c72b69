/*
 * Holds the loops that DynamicUiElementsSequence runs over its elements, and the rule for placing
 * a tween in a sequence, which DynamicUiElement uses too. Animate resets each element, starts its
 * own sequence and nests that in a new outer one, which the caller must keep if it wants to stop
 * it.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics;

/// <summary>The steps that sequences of dynamic elements share.</summary>
public static class DynamicUiUtils
{
    public static void Setup(List<DynamicUiElementInfo> infos)
    {
        foreach (var info in infos)
            info.AnimationTween.Setup();
    }

    public static void ForceSetTargetValue(DynamicUiSequenceInfo sequenceInfo, AnimationTargetValueType type)
    {
        foreach (var info in sequenceInfo.ElementInfos)
            info.AnimationTween.ForceSetTargetValue(type);
    }

    public static Sequence Animate(
        DynamicUiSequenceInfo sequenceInfo,
        AnimationTargetValueType target,
        bool isUnscaled,
        Action? callback
    ) => Animate(sequenceInfo.ElementInfos, target, isUnscaled, sequenceInfo.CommonDelay, callback);

    /// <summary>Every element jumps to the opposite pose now, not when its turn comes.</summary>
    public static Sequence Animate(
        List<DynamicUiElementInfo> infos,
        AnimationTargetValueType target,
        bool isUnscaled,
        float commonDelay,
        Action? callback
    )
    {
        var start =
            target == AnimationTargetValueType.Target
                ? AnimationTargetValueType.Start
                : AnimationTargetValueType.Target;
        var sequence = new Sequence();
        foreach (var info in infos)
        {
            // An element of type None is neither reset nor played here, though Setup,
            // ForceSetTargetValue and Hide still reach it. The common delay counts for each
            // element: with 0.2 common and 0.1 own, its tween waits 0.3 seconds, and in a
            // successive chain each link waits again.
            if (info.SequenceType != TweenSequenceType.None)
                sequence.Add(
                    info.AnimationTween.StartAnimation(start, target).SetDelay(info.Delay + commonDelay),
                    info.SequenceType
                );
        }

        sequence.SetUnscaled(isUnscaled).OnComplete(callback);
        return sequence;
    }

    public static void Hide(List<DynamicUiElementInfo> infos)
    {
        foreach (var info in infos)
            info.AnimationTween.StopAnimating(isComplete: true);
    }

    internal static void Add(this Sequence sequence, Tween tween, TweenSequenceType type)
    {
        if (type == TweenSequenceType.Successively)
            sequence.Append(tween);
        else
            sequence.Join(tween);
    }
}
