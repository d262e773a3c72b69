namespace Quorvane.Game.Characters;

/// <summary>A character's side; as a mask, the sides that a filter lets through.</summary>
[Flags]
public enum CharacterTeam
{
    None = 0,
    Player = 1,
    Enemy = 2,
    All = -1,
}
