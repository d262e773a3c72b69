/*
 * Gathers the ways in which a hazard can be set off and leads them to Activate, which derived
 * classes extend by calling the base version and then adding their own effect. Touches pass
 * through CanCollision and other hazards through TryActivate, and both stop once _isActive is set.
 * Activate itself has no such check. On its first frame the hazard subscribes to the ones that
 * should set it off.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Levels.Obstacles;

/// <summary>A hazard that goes off once: by touch, by collision, by a shot or because another one did.</summary>
public class ObstacleBase : Component, ITriggerEnterListener, IContactListener
{
    public const string ActivateAnimation = "Activate";

    [Authored]
    internal bool _activateOnTrigger = true;

    [Authored]
    internal bool _activateOnCollision = true;

    [Authored]
    internal bool _activateOnForce = true;

    [Authored]
    internal bool _activateAfterAnyCollision;

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal SceneObject[] _ignoreCollisionObjects = [];

    [Authored]
    internal ObstacleBase[] _obstaclesForActivateCurrent = [];

    [Authored]
    internal AudioSystemUnit? _activateSound;

    [Authored]
    internal AudioSystemUnit? _killEnemySound;

    private bool _isActive;

    public event Action? OnActivate;

    /// <summary>Whether it has gone off.</summary>
    public bool IsActive => _isActive;

    /// <summary>Whether a weapon's hit sets it off.</summary>
    public bool ActivateOnForce => _activateOnForce;

    public Contact LastCollision { get; set; }

    /// <summary>Sets it off, also when it has gone off before.</summary>
    public virtual void Activate()
    {
        _animator.IfExists()?.SetTrigger(ActivateAnimation);
        // Set before the event is raised, so two hazards that set each other off come to an end: A
        // starts B, B tries A, and A has already gone off.
        _isActive = true;
        OnActivate?.Invoke();
        SfxAudioSystem.Instance.Play(_activateSound);
    }

    public void TryActivate()
    {
        if (!_isActive)
            Activate();
    }

    public bool CanCollision(SceneObject other) => !_isActive && Array.IndexOf(_ignoreCollisionObjects, other) < 0;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (_activateOnTrigger && CanCollision(other.Object))
            Activate();
    }

    public virtual void OnContact(Contact contact)
    {
        // Stored first, so that an override of Activate or a listener can read the contact that
        // caused it.
        LastCollision = contact;
        // Enemies are killed on contact whatever the flags say, also after the hazard has gone
        // off.
        if (contact.Object.Layer == LayersNames.Character.Layer && CharacterOf(contact.Object) is Enemy enemy)
            enemy.HealthComponent.Kill(DamageType.Default, true);
        if (_activateOnCollision && CanCollision(contact.Object))
            Activate();
    }

    protected static CharacterBase? CharacterOf(SceneObject bodyPart) => bodyPart.Get<CollisionEntity>()?.Character;

    protected override void OnFirstFrame()
    {
        foreach (var cause in _obstaclesForActivateCurrent)
            cause.OnActivate += TryActivate;
    }
}
