/*
 * Finishes the current level as won on the player's entry, after the base call has had its chance
 * to switch the volume off, then plays the haptic.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>Wins the level when the player reaches it.</summary>
public sealed class FinishTrigger : TriggerBase
{
    [Authored]
    internal ImpactFeedback _feedback = ImpactFeedback.Success;

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        LevelBase.Current.FinishLevel(true);
        HapticManager.Instance.Impact(_feedback);
    }
}
