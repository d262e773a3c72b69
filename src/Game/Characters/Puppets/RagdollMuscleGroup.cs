using Quorvane.Engine.Puppets;
using Quorvane.Game.Characters.Ragdolls;

namespace Quorvane.Game.Characters.Puppets;

/// <summary>A region of a puppet's body.</summary>
public enum MuscleGroup
{
    None = 0,
    Head = 1,
    Spine = 2,
    LeftArm = 3,
    RightArm = 4,
    LeftLeg = 5,
    RightLeg = 6,
}

/// <summary>Body parts of a puppet that take their hits together.</summary>
public struct RagdollMuscleGroup
{
    public MuscleGroup Group;
    public List<CollisionEntity> Muscles;

    /// <summary>Its last hit kills the enemy.</summary>
    public bool IsKill;

    /// <summary>The number of hits that it withstands.</summary>
    public int Health;

    /// <summary>Only <see cref="MuscleRemoveMode.Explode"/> takes muscles off.</summary>
    public MuscleRemoveMode MuscleRemoveModeOnKill;

    public float CoefficientForce;
}
