using Quorvane.Engine.Animation;
using Quorvane.Game.Core.Events;

namespace Quorvane.Game.Core.AnimationRelays;

/// <summary>Sends a named game event when an animator leaves the state that carries it.</summary>
public sealed class StateAnimatorListener : StateBehaviour
{
    [Authored]
    internal string exitKey = "";

    public override void OnStateExit(Animator animator, AnimationStateInfo state) =>
        EventsManager.Instance.Send(exitKey);
}
