using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core.AnimationRelays;
using Quorvane.Game.Levels;

namespace Quorvane.Game.Characters.Animators;

/// <summary>Kills the player at the moment that an animation says so, locked or not.</summary>
public sealed class KillPlayerEventHandler : AnimationEventHandler
{
    public const string KillPlayerEvent = "KillPlayer";

    public override void OnEvent(string eventKey)
    {
        base.OnEvent(eventKey);
        if (eventKey == KillPlayerEvent)
            LevelBase.Current.Player.HealthComponent.Kill(DamageType.Default, true);
    }
}
