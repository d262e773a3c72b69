namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>How a hit's push is spread over the frames that follow it.</summary>
public sealed class RagdollSettings : Asset
{
    [Authored]
    internal int _forceIterationCount;

    [Authored]
    internal Curve _forceCurve = null!;

    public int ForceIterationCount => _forceIterationCount;

    /// <summary>The strength of push i of n, read at i / n.</summary>
    public Curve ForceCurve => _forceCurve;
}
