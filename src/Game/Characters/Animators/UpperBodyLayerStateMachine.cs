/*
 * Tweens the weight of the layer that its state is on, to 0 on entry and to 1 on exit. Both
 * directions share one tween field, so a new fade replaces the last.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Characters.Animators;

/// <summary>Fades its layer out while its state plays, and back in afterwards.</summary>
public sealed class UpperBodyLayerStateMachine(float blendTime = 0.25f) : StateBehaviour
{
    private readonly float _blendTime = blendTime;

    private Tween? _blendTweener;

    public override void OnStateEnter(Animator animator, AnimationStateInfo state) => Blend(animator, state.Layer, 0f);

    public override void OnStateExit(Animator animator, AnimationStateInfo state) => Blend(animator, state.Layer, 1f);

    private void Blend(Animator animator, int layer, float target)
    {
        // Two running fades would both write the weight. The new one starts from the current
        // weight, say 0.4, so nothing jumps.
        _blendTweener?.Kill();
        _blendTweener = Tween
            .Between(
                animator.GetLayerWeight(layer),
                target,
                _blendTime,
                weight => animator.SetLayerWeight(layer, weight)
            )
            .SetTarget(animator);
    }
}
