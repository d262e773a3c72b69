namespace Quorvane.Engine.Animation;

/// <summary>Code that runs when one animator enters or leaves a state. Both happen as the cross-fade begins.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimationStateInfo state) { }

    public virtual void OnStateExit(Animator animator, AnimationStateInfo state) { }

    /// <summary>Its animator has been destroyed.</summary>
    public virtual void OnDestroyed() { }
}
