using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Puppets;

/// <summary>
/// A ragdoll that acts out an animation. The animator poses an unseen skeleton; the muscles, which carry the skin,
/// follow it by the strength of their joints and by pins that hits work loose.
/// </summary>
public sealed class PuppetRig : Component
{
    /// <summary>The share of a hit's unpinning that reaches the muscles next to the one hit.</summary>
    private const float SlackSpread = 0.8f;

    /// <summary>The share of its strength that is left to a puppet without pins.</summary>
    private const float UnpinnedStrength = 0.1f;

    private PuppetState _state;

    /// <summary>Raised for each muscle that has left the rig by exploding or going numb.</summary>
    public event Action<Muscle>? OnMuscleRemoved;

    /// <summary>Raised for each muscle of a limb that has been severed.</summary>
    public event Action<Muscle>? OnMuscleDisconnected;

    /// <summary>Parents first, starting with the hips. A removed muscle keeps its place.</summary>
    [field: Authored]
    public List<Muscle> Muscles { get; init; } = [];

    /// <summary>From 0, held up by its joints alone, to 1 (the default), exactly where the animation is.</summary>
    [field: Authored]
    public float PinWeight { get; set; } = 1f;

    /// <summary>The most that a joint exerts, in newton metres. Default 40.</summary>
    [field: Authored]
    public float Strength { get; set; } = 40f;

    /// <summary>The share of its pin that a muscle wins back each second after a hit. Default 1.5.</summary>
    [field: Authored]
    public float RecoveryRate { get; set; } = 1.5f;

    public Muscle Hips => Muscles[0];

    public PuppetState State
    {
        get => _state;
        set
        {
            _state = value;
            foreach (var muscle in Muscles.Where(muscle => muscle.IsWorking))
            {
                muscle.Flex(0);
                muscle.Rigidbody.IsKinematic = value == PuppetState.Frozen;
            }
        }
    }

    /// <summary>The share of the pin weight that its balance leaves it.</summary>
    internal float Footing { get; set; } = 1f;

    /// <summary>Takes the muscle of this joint, and all that hang on it, out of the animation for good.</summary>
    public void RemoveMuscleRecursive(Joint joint, MuscleRemoveMode mode)
    {
        if (Muscles.Find(muscle => muscle.Joint == joint) is not { } top)
            return;

        foreach (var muscle in Muscles.FindAll(muscle => muscle.IsWorking && muscle.HangsOn(top)))
        {
            muscle.IsRemoved = true;
            muscle.Flex(0);
            if (mode == MuscleRemoveMode.Explode || (mode == MuscleRemoveMode.Sever && muscle == top))
                muscle.Joint?.Enabled = false;
            (mode == MuscleRemoveMode.Sever ? OnMuscleDisconnected : OnMuscleRemoved)?.Invoke(muscle);
        }
    }

    internal void Loosen(Muscle hit, float unpin)
    {
        foreach (var muscle in Muscles)
        {
            var isNeighbour = muscle.Parent == hit || hit.Parent == muscle;
            var share =
                muscle.HangsOn(hit) ? 1
                : isNeighbour ? SlackSpread
                : 0;
            muscle.Slack = MathF.Max(muscle.Slack, Scalar.Clamp01(unpin * share));
        }
    }

    protected override void OnCreated()
    {
        foreach (var muscle in Muscles)
            muscle.Parent = Muscles.Find(other => other.Rigidbody == muscle.Joint?.ConnectedBody);

        // Animations pay no heed to limbs that pass through each other, nor to the capsule that they walk in.
        var own = GetAllInChildren<Collider>(includeInactive: true);
        foreach (var collider in own)
        foreach (var other in own.Where(other => other != collider))
            collider.Ignore(other);
    }

    protected override void OnPhysicsStep()
    {
        if (_state != PuppetState.Alive)
            return;

        foreach (var muscle in Muscles)
        {
            if (!muscle.IsWorking)
                continue;

            muscle.Flex(Strength * Scalar.Lerp(UnpinnedStrength, 1, Footing));
            muscle.Pin(PinWeight * Footing, Time.Delta);
            muscle.Slack = MathF.Max(0, muscle.Slack - RecoveryRate * Time.Delta);
        }
    }
}
