using Quorvane.Game.Characters;
using Quorvane.Game.Levels.Encounters;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>Starts an encounter's enemies before the player gets there.</summary>
public sealed class PreAttackTrigger : TriggerBase
{
    [Authored]
    internal AttackTriggerBase _attackTrigger = null!;

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        _attackTrigger.PreAttackActivate();
    }
}
