using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>A volume on the route that characters report to when they enter it.</summary>
public abstract class TriggerBase : Component
{
    [Authored]
    internal Collider _triggerCollider = null!;

    /// <summary>The volume switches itself off once a character of one of these teams has entered.</summary>
    [Authored]
    internal CharacterTeam _disableAfterTriggerTeams;

    public Collider TriggerCollider => _triggerCollider;

    public virtual void AnyCharacterTrigger(CharacterBase character) => Collision(CharacterTeam.None);

    public virtual void PlayerCharacterTrigger(Player player) => Collision(CharacterTeam.Player);

    public virtual void EnemyCharacterTrigger(CharacterBase character) => Collision(CharacterTeam.Enemy);

    protected virtual void Collision(CharacterTeam team)
    {
        if (team != CharacterTeam.None && (_disableAfterTriggerTeams & team) == team)
            _triggerCollider.Enabled = false;
    }
}
