using Quorvane.Engine.Animation;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Reports when an animator enters and leaves the state that carries it.</summary>
public sealed class StateMachineCustomBehaviour : StateBehaviour
{
    public event Action<AnimationStateInfo>? OnStateEnterEvent;
    public event Action? OnStateExitEvent;

    public override void OnStateEnter(Animator animator, AnimationStateInfo state) => OnStateEnterEvent?.Invoke(state);

    public override void OnStateExit(Animator animator, AnimationStateInfo state) => OnStateExitEvent?.Invoke();
}
