using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>Kills an enemy that falls or walks into it.</summary>
public sealed class DeathTrigger : TriggerBase
{
    public override void EnemyCharacterTrigger(CharacterBase character)
    {
        base.EnemyCharacterTrigger(character);
        character.HealthComponent.Kill(DamageType.Default, false);
    }
}
