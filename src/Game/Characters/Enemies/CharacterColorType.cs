namespace Quorvane.Game.Characters.Enemies;

/// <summary>The colour of an enemy.</summary>
public enum CharacterColorType
{
    Orange = 0,
    Purple = 1,
    Blue = 2,
    Green = 3,
    None = 5,
    Red = 6,
    BlueGreen = 7,
    Storage = 100,
}
