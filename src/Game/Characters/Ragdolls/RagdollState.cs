namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>Where a body is in the cycle of falling and getting up.</summary>
public enum RagdollState
{
    None = 0,
    Lies = 1,
    Fall = 2,
    GetUp = 3,

    /// <summary>On its feet and animated.</summary>
    Puppet = 4,
}
