using Quorvane.Engine.Physics;

namespace Quorvane.Game.Characters.Health;

/// <summary>One hit on a character: what it takes and how it pushes.</summary>
public struct DamageInfo
{
    public DamageType DamageType;
    public float Damage;
    public float Force;

    /// <summary>Throws the halves when a cutting hit kills.</summary>
    public float SliceForce;

    /// <summary>Y adds lift to the ragdoll's push, Z adds to the push along <see cref="ForceDirection"/>.</summary>
    public Vector3 AdditionalDirection;

    public bool UseTimeScaleOnKill;

    /// <summary>Takes all remaining health, whatever <see cref="Damage"/> says.</summary>
    public bool IsOneShot;

    public Vector3 ForceDirection;
    public Vector3 HitPoint;
    public Body? HitRigidbody;
}
