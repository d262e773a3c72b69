namespace Quorvane.Game.Levels.Records;

/// <summary>
/// The coins of one win before any multiplier, saved with the win itself. Wins are numbered from 1, so that the balance
/// can tell which it has paid.
/// </summary>
public readonly record struct WinReward(int Serial, int Coins)
{
    /// <summary>No win waits; also what saves from before wins were numbered hold.</summary>
    public static WinReward None => default;
}
