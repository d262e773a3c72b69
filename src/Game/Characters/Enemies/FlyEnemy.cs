/*
 * Runs a flying enemy through hovering, falling and crashing. Its movement component reports each
 * change between moving and hovering, and the weapon fires only in the hover. One collision
 * handler serves two stages: a living enemy rams the player, a dead one explodes on a suitable
 * surface. Death therefore pushes the body into a physical fall and subscribes to collisions again
 * after the base class has disposed everything.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Ui.Markers;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Enemies;

/// <summary>A flying enemy: fires while it hovers, kills by ramming, and explodes where it falls.</summary>
public class FlyEnemy : HumanoidBase
{
    [Authored]
    internal FlyEnemyMovement _flyEnemyMovement = null!;

    [Authored]
    internal bool _isTutorActive;

    [Authored]
    internal WorldObjectConnectorTransformTarget? _objectConnectorTransform;

    /// <summary>Per axis, the bound of the random impulse at death.</summary>
    [Authored]
    internal Vector3 _dropRandomForce;

    [Authored]
    internal Vector3 _dropRandomAngularForce;

    [Authored]
    internal EffectSpawner? _fallingEffect;

    [Authored]
    internal EffectSpawner? _explosionEffect;

    [Authored]
    internal Sound3dSfxSource? _explosionAudio;

    [Authored]
    internal ImpactFeedback _explosionImpact;

    [Authored]
    internal LayerMask _explosionLayerMask;

    private bool _isTargetActive;
    /// <summary>
    /// Lets a wreck crash once, though a falling body may touch several surfaces; Initialize clears
    /// it.
    /// </summary>
    private bool _isDestroyed;
    private SpawnedEffect? _fallingSpawnedEffect;

    /// <summary>Raised in the frame in which its explosion is shown.</summary>
    public event Action? Exploded;

    /// <summary>The tutorial's marker is over this enemy.</summary>
    public bool IsTargetActive
    {
        get => _isTargetActive;
        set
        {
            if (!_isTutorActive || _isTargetActive == value)
                return;

            _isTargetActive = value;
            SwitchMarker(_objectConnectorTransform, value);
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        _flyEnemyMovement.OnMovementChanged += FlyEnemyMovementOnOnMovementChanged;
        _isDestroyed = false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _flyEnemyMovement.OnMovementChanged -= FlyEnemyMovementOnOnMovementChanged;
        IsTargetActive = false;
    }

    protected override void OnOnKill()
    {
        base.OnOnKill();
        // Follows the base call, whose disposal shuts the movement down, so the fall starts from a
        // body that is no longer being steered.
        Drop();

        // Death cut the relay, but the wreck still has to report where it lands.
        CharacterCollisionController.Initialize();
        CharacterCollisionController.OnCharacterCollisionEnter += OnOnCharacterCollisionEnter;

        _explosionAudio?.Play();
        _fallingSpawnedEffect = _fallingEffect?.Spawn();
    }

    protected override void OnOnCharacterCollisionEnter(Contact collision)
    {
        var other = collision.Object;
        // Both health and layer decide here: the wreck passes through contacts outside the
        // explosion mask and goes on falling until it meets one inside it.
        if (!IsAlive && !_isDestroyed && _explosionLayerMask.Contains(other.Layer))
            Crash();

        if (IsAlive && other.Layer == LayersNames.Character.Layer)
            Ram(other.Get<CollisionEntity>()?.Character);
    }

    /// <summary>Shows, sounds and shakes the explosion, when the enemy has one.</summary>
    protected void Explode()
    {
        if (_explosionEffect is null)
            return;

        // The hips fall under physics and can end up far from the root, so the blast is placed at
        // them; the root serves only when there are no hips.
        _explosionEffect.SpawnAt((HipsRigidbody?.Transform ?? MainTransform).Position);
        _explosionAudio?.Play();
        HapticManager.Instance.Impact(_explosionImpact);
        Exploded?.Invoke();
    }

    private void FlyEnemyMovementOnOnMovementChanged(bool isMovement)
    {
        // The tutorial marker shows in the hover, the same phase in which the enemy fires.
        IsTargetActive = !isMovement;
        if (isMovement)
            WeaponControllerBase.StopWeapon();
        else
            WeaponControllerBase.TryShot(Vector3.Zero);
    }

    private void Drop()
    {
        if (HipsRigidbody is not { } hips)
            return;

        // Forces do not move a kinematic body, so this and the constraints have to be lifted
        // before the impulses are applied.
        hips.IsKinematic = false;
        hips.Constraints = BodyConstraints.None;
        hips.AddForce(RandomWithin(_dropRandomForce), ForceMode.Impulse);
        hips.AddTorque(RandomWithin(_dropRandomAngularForce), ForceMode.Impulse);
    }

    private void Crash()
    {
        _isDestroyed = true;
        // An enemy without an explosion effect is marked as crashed but stays visible where it
        // fell.
        if (_explosionEffect is null)
            return;

        if (_fallingSpawnedEffect is { } smoke && smoke.Effect.Exists())
        {
            // Moved under the level's root before HideCharacter switches objects off, so that the
            // smoke does not disappear with the body.
            smoke.Effect.Transform.SetParent(Level.SpawnObjectsRoot);
            smoke.DestroyEffect(true);
        }

        Explode();
        HideCharacter();
    }

    private void Ram(CharacterBase? victim)
    {
        // Also turns away a null victim, which is what a collider without a CollisionEntity
        // yields.
        if (victim is not { IsAlive: true, Team: CharacterTeam.Player })
            return;

        // Ramming costs both lives: the player's and then the enemy's own, which starts its fall.
        victim.HealthComponent.Kill(DamageType.Default, true);
        HealthComponent.Kill(DamageType.Default, true);
    }

    /// <summary>
    /// Each axis is drawn separately and evenly around zero. A bound of (2, 0, 1) gives X from -2
    /// to 2, Y always 0 and Z from -1 to 1.
    /// </summary>
    private static Vector3 RandomWithin(Vector3 bound) =>
        new(Rng.Range(-bound.X, bound.X), Rng.Range(-bound.Y, bound.Y), Rng.Range(-bound.Z, bound.Z));
}
