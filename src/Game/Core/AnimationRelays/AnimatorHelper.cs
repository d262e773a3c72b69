/*
 * Pushes one parameter object to each animator in turn, so the parameter's own type decides which
 * setter runs and all of them get the same value.
 */
using Quorvane.Engine.Animation;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Sets a parameter on several animators at once.</summary>
public static class AnimatorHelper
{
    public static void AnimatorsSet(IEnumerable<Animator> animators, AnimatorParameter parameter)
    {
        foreach (var animator in animators)
            parameter.PushToAnimator(animator);
    }

    public static bool HasParameter(Animator animator, int nameHash) => animator.HasParameter(nameHash);
}
