namespace Quorvane.Game.Characters.Health;

/// <summary>The kind of a hit. A character can be immune to any set of kinds.</summary>
[Flags]
public enum DamageType
{
    None = 0,
    Default = 1,
    Explosion = 2,
    Cutting = 4,
    Splat = 8,

    /// <summary>Reddens the screen and takes no health.</summary>
    Visual = 16,
}
