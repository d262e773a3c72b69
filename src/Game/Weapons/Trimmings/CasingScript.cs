/*
 * Throws a casing with random force and torque, spins it on every physics step, plays its sound
 * after a random delay and returns it to the pool. WeaponBase.EjectCasing takes it from the pool
 * at the ejection port and calls Initialize, which has to run on each reuse because it clears the
 * old motion and starts the two timers, Despawn and Clink.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Weapons.Trimmings;

/// <summary>A spent casing: flung out spinning, clinks, and goes back to its pool.</summary>
public sealed class CasingScript : Component
{
    /// <summary>
    /// Seconds after ejection between which the clink falls; its moment is random and not set by a
    /// collision.
    /// </summary>
    private const float EarliestClink = 0.25f;
    private const float LatestClink = 0.85f;

    [Authored]
    public float minimumXForce;

    [Authored]
    public float maximumXForce;

    [Authored]
    public float minimumYForce;

    [Authored]
    public float maximumYForce;

    [Authored]
    public float minimumZForce;

    [Authored]
    public float maximumZForce;

    [Authored]
    public float minimumRotation;

    [Authored]
    public float maximumRotation;

    [Authored]
    public float despawnTime;

    /// <summary>Degrees a second, about each of two axes.</summary>
    [Authored]
    public float speed = 2500f;

    [Authored]
    internal Body _rigidbody = null!;

    [Authored]
    internal Sound3dSfxSource? _casingSound;

    public void Initialize()
    {
        var torque = new Vector3(RandomTorque(), RandomTorque(), RandomTorque() * Time.Delta);
        var force = new Vector3(
            Rng.Range(minimumXForce, maximumXForce),
            Rng.Range(minimumYForce, maximumYForce),
            Rng.Range(minimumZForce, maximumZForce)
        );

        // A casing from the pool may still carry the motion of its last flight, which would add to
        // the new throw.
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AngularVelocity = Vector3.Zero;
        _rigidbody.AddTorque(Transform.TransformDirection(torque));
        _rigidbody.AddForce(Transform.TransformDirection(force));
        // Turned only after the force and torque have been converted to world space, so the throw
        // follows the port's rotation while the casing's own pose is random. Moved above them,
        // this line would fling casings in random directions.
        Transform.Rotation = Rng.Rotation;

        StartRoutine(Despawn());
        StartRoutine(Clink());
    }

    protected override void OnPhysicsStep()
    {
        // At 2500 degrees a second, a step of 0.02 s turns the casing 50 degrees about each axis,
        // whatever torque it was given.
        Transform.Rotate(Vectors.Right * (speed * Time.Delta));
        Transform.Rotate(Vectors.Down * (speed * Time.Delta));
    }

    private float RandomTorque() => Rng.Range(minimumRotation, maximumRotation);

    private IEnumerator<Wait> Despawn()
    {
        yield return Wait.Seconds(despawnTime);
        PoolManager.Instance.ReturnToPool(Object);
    }

    private IEnumerator<Wait> Clink()
    {
        yield return Wait.Seconds(Rng.Range(EarliestClink, LatestClink));
        _casingSound?.Play();
    }
}
