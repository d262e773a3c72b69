using Quorvane.Engine.Physics;
using Quorvane.Engine.Puppets;

namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>A body part that can be hit. It leads whatever hits it to the character.</summary>
public sealed class CollisionEntity : Component, IContactListener, ITriggerEnterListener
{
    /// <summary>A puppet takes a hit's force as an impulse; a plain body takes this share of it for one step.</summary>
    private const float PlainBodyForceShare = 0.1f;

    [Authored]
    internal CharacterCollisionController _characterCollision = null!;

    [Authored]
    internal bool _canSendCollisions;

    [Authored]
    internal bool _canSendTriggerCollisions;

    [Authored]
    internal Body? _rigidbody;

    /// <summary>The bones that stand behind a part which covers the whole body.</summary>
    [Authored]
    internal List<Body> _childRigidbodies = [];

    [Authored]
    internal MuscleHitHook? _broadcaster;

    public event Action<CollisionEntity, Contact>? OnPartCollision;
    public event Action<CollisionEntity, Collider>? OnPartTrigger;

    public CharacterCollisionController CharacterCollision => _characterCollision;
    public CharacterBase Character => _characterCollision.Character;
    public Body? Rigidbody => _rigidbody;
    public MuscleHitHook? Broadcaster => _broadcaster;

    public void AddForce(float unpin, Vector3 force, Vector3 position)
    {
        if (_broadcaster.Exists())
            _broadcaster.Hit(unpin, force, position);
        else if (_rigidbody.Exists())
            _rigidbody.AddForce(force * PlainBodyForceShare);
    }

    /// <summary>The listed bone nearest to <paramref name="point"/>; the part's own body when none is listed.</summary>
    public Body? NearestRigidbody(Vector3 point) =>
        _childRigidbodies.Where(body => body.Exists()).MinBy(body => Vector3.DistanceSquared(body.Position, point))
        ?? _rigidbody;

    public void RecalculateChildRigidbodies() => _childRigidbodies = GetAllInChildren<Body>();

    public void OnContact(Contact contact)
    {
        if (_canSendCollisions)
            OnPartCollision?.Invoke(this, contact);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_canSendTriggerCollisions)
            OnPartTrigger?.Invoke(this, other);
    }
}
