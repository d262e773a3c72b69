namespace Quorvane.Content;

/// <summary>Everything the game can load, gathered into the catalogue that a host runs.</summary>
public static class GameContent
{
    /// <summary>The game's physics layers, then those that only cameras tell apart.</summary>
    public static IReadOnlyList<string> LayerNames { get; } =
    [
        "Default",
        "Character",
        "Ragdoll",
        "Ground",
        "Trigger",
        "Breakable",
        "NoCollision",
        "Obstacle",
        "Armor",
        "Player",
        "UI",
        "Shop",
    ];

    /// <summary>The layers and nothing else: a world for one piece to be tried in.</summary>
    public static Catalogue Bare() => new() { LayerNames = LayerNames };

    public static Catalogue Create(LaunchOptions options) => Bare();
}
