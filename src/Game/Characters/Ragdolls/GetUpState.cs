namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>The side that a body gets up from.</summary>
public enum GetUpState
{
    None = 0,
    Supine = 1,
    Prone = 2,
}
