using Quorvane.Engine.Animation;

namespace Quorvane.Game.Characters.Animators;

/// <summary>Draws, on entering its state, which of several variants plays next.</summary>
public sealed class RandomAnimationState(int countAnimations) : StateBehaviour
{
    public const string RandomId = "RandomId";

    private readonly int _countAnimations = countAnimations;

    public override void OnStateEnter(Animator animator, AnimationStateInfo state) =>
        animator.SetInt(RandomId, Rng.Range(0, _countAnimations));
}
