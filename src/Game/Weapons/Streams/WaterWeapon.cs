/*
 * Damages and pushes what the spray reaches, by two routes: Spray handles the surface that the
 * stream's ray hits, and OnTriggerStay whatever stays inside the sphere volume, which
 * StartDragging enables and StopWeapon disables. Both sort targets by layer and send enemies
 * through Drench, which completes the one shared _damageInfo. Props are treated the opposite way
 * round: the volume smashes obstacles and pushes breakables, while the ray pushes obstacles and
 * smashes breakables.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Obstacles;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Streams;

/// <summary>Hoses enemies off their feet and washes props away.</summary>
public sealed class WaterWeapon : PushingWeapon, ITriggerStayListener
{
    /// <summary>The push on a character for each second of spraying.</summary>
    [Authored]
    internal float _force;

    [Authored]
    internal float _breakableForce;

    /// <summary>Its forward is the way that props inside the weapon's volume are pushed.</summary>
    [Authored]
    internal SphereCollider _sphereCollider = null!;

    /// <summary>Its damage is dealt every frame.</summary>
    [Authored]
    internal DamageInfo _damageInfo = new() { DamageType = DamageType.Default };

    protected override LoopImpactInfo ShootingFeedBack => Haptics.WaterShootingFeedBack;

    // The volume is the spray's, so it only pushes while there is spray.
    public override void Initialize()
    {
        base.Initialize();
        _sphereCollider.Enabled = false;
    }

    public override void StartDragging()
    {
        base.StartDragging();
        _sphereCollider.Enabled = true;
    }

    public override void StopWeapon()
    {
        base.StopWeapon();
        _sphereCollider.Enabled = false;
    }

    public void OnTriggerStay(Collider other)
    {
        var target = other.Holder;
        if (LayersNames.IsEnemy(target.Layer))
            Drench(target, target.Transform.Position);
        else if (target.Layer == LayersNames.Obstacle.Layer)
            Smashing.Smash(target);
        else if (target.Layer == LayersNames.Breakable.Layer)
            other.Body?.AddForce(_sphereCollider.Transform.Forward * _breakableForce);
    }

    protected override void Spray(RayHit hit)
    {
        var target = hit.Collider.Holder;
        if (LayersNames.IsEnemy(target.Layer))
        {
            // Scaled by the frame's length so that the push over a second does not depend on the
            // frame rate: a _force of 600 gives 10 in a frame of 1/60 s.
            _damageInfo.Force = _force * Time.Delta;
            Drench(target, hit.Point);
        }
        else if (target.Layer == LayersNames.Obstacle.Layer)
        {
            if (target.Get<ObstacleBase>() is { ActivateOnForce: true } obstacle)
                obstacle.TryActivate();

            // The push follows the ray through the pointer itself, not the offset aim, and comes
            // whether or not the obstacle was activated. A hit without a body is passed over.
            hit.Body?.AddForce(PointerRay.Direction * _breakableForce);
        }
        else if (target.Layer == LayersNames.Breakable.Layer)
        {
            Smashing.Smash(target);
        }
    }

    private void Drench(SceneObject target, Vector3 point)
    {
        // A target on an enemy layer but without a CollisionEntity is neither hurt nor pushed.
        if (target.Get<CollisionEntity>() is not { } part)
            return;

        _damageInfo.HitRigidbody = part.Rigidbody;
        // Runs from the weapon to the wet point and is not normalised here, so its length is their
        // distance.
        _damageInfo.ForceDirection = point - Transform.Position;
        part.Character.HealthComponent.TryDamage(_damageInfo);
    }
}
