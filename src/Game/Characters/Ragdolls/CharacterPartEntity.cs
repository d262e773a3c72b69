using Quorvane.Engine.Physics;

namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>One bone of a ragdoll.</summary>
public readonly record struct CharacterPartEntity(Body Rigidbody, Collider Collider)
{
    /// <summary>False once the slicer has replaced the body.</summary>
    public bool IsPresent => Rigidbody.Exists() && Collider.Exists();
}
