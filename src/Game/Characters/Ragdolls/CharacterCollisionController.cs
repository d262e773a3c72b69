/*
 * Subscribes to the contact events of the CollisionEntity parts beneath it and raises them again
 * as two events for the whole character, without saying which part was touched.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Core;

namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>Gathers a character's body parts and passes their contacts on as the character's own.</summary>
public sealed class CharacterCollisionController : Component, IFullInititable
{
    [Authored]
    internal CharacterBase _character = null!;

    private List<CollisionEntity> _entities = [];

    public event Action<Contact>? OnCharacterCollisionEnter;
    public event Action<Collider>? OnCharacterTriggerEnter;

    public CharacterBase Character => _character;

    public void Initialize()
    {
        // The list is kept for Dispose, which thereby unsubscribes from these same parts even if
        // one has since been moved elsewhere. Parts added after this call are not heard.
        _entities = GetAllInChildren<CollisionEntity>();
        foreach (var entity in _entities)
        {
            entity.OnPartCollision += RelayCollision;
            entity.OnPartTrigger += RelayTrigger;
        }
    }

    public void Dispose()
    {
        foreach (var entity in _entities)
        {
            entity.OnPartCollision -= RelayCollision;
            entity.OnPartTrigger -= RelayTrigger;
        }
    }

    private void RelayCollision(CollisionEntity part, Contact collision) =>
        OnCharacterCollisionEnter?.Invoke(collision);

    private void RelayTrigger(CollisionEntity part, Collider collider) => OnCharacterTriggerEnter?.Invoke(collider);
}
