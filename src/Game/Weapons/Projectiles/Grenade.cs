/*
 * Throws its body with one force, or leaves the driving to a subclass when _useConstantForce is
 * set, and ends in a blast. A hit on an enemy layer or the end of the lifetime calls Explosion,
 * which gathers the colliders within the radius and passes their bodies to Blast. Armour struck
 * directly is destroyed with the explosion's effect and sound, but without area damage. Explosion
 * needs IsActive, which DestroyBullet clears, so a spent grenade cannot go off again.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A thrown charge that goes off on a character or at the end of its lifetime.</summary>
public class Grenade : BulletBase
{
    private const int FirstPushFrame = 2;

    /// <summary>Driven all the way, like a rocket, rather than thrown.</summary>
    [Authored]
    internal bool _useConstantForce;

    /// <summary>Never enabled: its radius is the blast's.</summary>
    [Authored]
    internal SphereCollider _radiusCollider = null!;

    [Authored]
    internal Sound3dSfxSource? _idleSound;

    [Authored]
    internal EffectSpawner? _explosionEffect;

    [Authored]
    internal AudioSystemUnit? _explosionSound;

    private readonly List<Collider> _caught = [];

    /// <summary>
    /// Initialize uses it unchecked, so a grenade must have _rigidbody set.
    /// </summary>
    protected Body Body => _rigidbody!;

    public override void Initialize()
    {
        // A pooled body can still carry its last flight's motion, which would add to the new
        // throw.
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        _radiusCollider.Enabled = false;
        // The cast at the end of this call can already spend the grenade, hence the check below.
        base.Initialize();
        if (IsSpent)
            return;

        // The force lasts one physics step, and the step shrinks with the time scale.
        if (!_useConstantForce)
            Body.AddForce(Transform.Forward * (_speed / (Time.Scale > 0 ? Time.Scale : 1f)));

        _idleSound?.Play();
        // Arms the grenade even if _startActivity is false, in which case the cast above did
        // nothing.
        SwitchActivity(true);
    }

    public void Explosion()
    {
        if (!IsActive)
            return;

        ShowExplosion();
        var centre = Transform.Position;
        Casts.OverlapSphere(centre, _radiusCollider.Radius, _caught, LayerMask.All);
        foreach (var collider in _caught)
        {
            // Skips colliders without a body and the grenade's own.
            if (collider.Body is { } body && body != Body)
                Blast(body, centre);
        }

        DestroyBullet(force: true, isHit: true);
    }

    protected override void DestroyTimerCompleted()
    {
        Explosion();
        // Does nothing more if Explosion has spent the grenade, but still returns an inactive one
        // to the pool.
        base.DestroyTimerCompleted();
    }

    protected override bool TryDamage(SceneObject target, Vector3 hitPoint)
    {
        var isSpent = base.TryDamage(target, hitPoint);
        if (LayersNames.IsEnemy(target.Layer))
        {
            Explosion();
        }
        else if (target.Layer == LayersNames.Armor.Layer && target.Get<ArmorComponent>() is { } armor)
        {
            armor.DestroyArmor(true);
            ShowExplosion();
            DestroyBullet(force: true, isHit: true);
        }

        return isSpent;
    }

    private void ShowExplosion()
    {
        _explosionEffect?.SpawnAt(Transform.Position);
        SfxAudioSystem.Instance.Play(_explosionSound);
    }

    private void Blast(Body body, Vector3 centre)
    {
        var layer = body.Object.Layer;
        if (LayersNames.IsEnemy(layer))
        {
            BlastCharacter(body, centre);
        }
        else if (layer == LayersNames.Breakable.Layer || layer == LayersNames.Armor.Layer)
        {
            Smashing.Smash(body.Object);
        }
        else
        {
            // Pushes come 2 and 3 frames after the blast, by which time the body may be gone, so
            // Push checks.
            this.AfterFrames(FirstPushFrame, () => Push(body, centre));
            this.AfterFrames(FirstPushFrame + 1, () => Push(body, centre));
            body.Get<IDamaged>()?.Damage(_damageInfo);
        }
    }

    private void BlastCharacter(Body body, Vector3 centre)
    {
        // The blast spares the thrower's side by Team, not by _ignoreTeamCharacter.
        if (body.Get<CollisionEntity>() is not { } part || part.Character.Team == Team)
            return;

        part.Character.HealthComponent.TryDamage(
            _damageInfo with
            {
                ForceDirection = (body.Position - centre).Normalised(),
                HitPoint = part.Transform.Position,
                HitRigidbody = part.Rigidbody,
            }
        );
    }

    private void Push(Body body, Vector3 centre)
    {
        // With direction (1, 0, 0), AdditionalDirection (0, 0.5, 0) and Force 10, the push is (10,
        // 5, 0).
        if (body.Exists())
            body.AddForce(
                ((body.Position - centre).Normalised() + _damageInfo.AdditionalDirection) * _damageInfo.Force
            );
    }
}
