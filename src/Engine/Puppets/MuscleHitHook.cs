using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Puppets;

/// <summary>Sits on a muscle's object and passes hits on to its rig.</summary>
public sealed class MuscleHitHook : Component
{
    [field: Authored]
    public PuppetRig Rig { get; set; } = null!;

    /// <summary>Its place in the rig's muscles.</summary>
    [field: Authored]
    public int MuscleIndex { get; set; }

    /// <param name="unpin">The share of its pin that the muscle loses for a moment.</param>
    /// <param name="impulse">Newton seconds.</param>
    /// <param name="position">In world space.</param>
    public void Hit(float unpin, Vector3 impulse, Vector3 position)
    {
        var muscle = Rig.Muscles[MuscleIndex];
        if (muscle.IsWorking)
            Rig.Loosen(muscle, unpin);
        muscle.Rigidbody.AddForceAtPosition(impulse, position, ForceMode.Impulse);
    }
}
