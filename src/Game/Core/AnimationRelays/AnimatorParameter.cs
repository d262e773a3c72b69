/*
 * Pairs a parameter name with an authored value, except for triggers; each nested type overrides
 * PushToAnimator with the animator setter for its kind, so callers can hold the base type without
 * knowing which kind it is.
 */
using Quorvane.Engine.Animation;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>A named value that can be set on any animator.</summary>
public abstract class AnimatorParameter
{
    [Authored]
    public string Name = "";

    public abstract void PushToAnimator(Animator animator);

    public sealed class Bool : AnimatorParameter
    {
        [Authored]
        public bool Value;

        public override void PushToAnimator(Animator animator) => animator.SetBool(Name, Value);
    }

    public sealed class Float : AnimatorParameter
    {
        [Authored]
        public float Value;

        public override void PushToAnimator(Animator animator) => animator.SetFloat(Name, Value);
    }

    public sealed class Int : AnimatorParameter
    {
        [Authored]
        public int Value;

        public override void PushToAnimator(Animator animator) => animator.SetInt(Name, Value);
    }

    /// <summary>
    /// Carries no value, since a trigger is set by its name alone.
    /// </summary>
    public sealed class Trigger : AnimatorParameter
    {
        public override void PushToAnimator(Animator animator) => animator.SetTrigger(Name);
    }
}
