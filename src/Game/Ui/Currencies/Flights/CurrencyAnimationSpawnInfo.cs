namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>Asks for a burst of coins that fly to their panel.</summary>
public readonly record struct CurrencyAnimationSpawnInfo
{
    public Vector3 SpawnPosition { get; init; }

    /// <summary>The position is an anchored position in the UI, not one in the world.</summary>
    public bool IsAnchoredPosition { get; init; }

    public bool ShouldOverrideSpawnCount { get; init; }

    public int OverridenSpawnCount { get; init; }

    public bool ShouldBlockUi { get; init; }

    public bool ShouldUseSpawnZPosition { get; init; }
}
