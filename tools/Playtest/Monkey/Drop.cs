namespace Quorvane.Playtest.Monkey;

/// <summary>How the game was ended before it was started again on the same saves.</summary>
internal enum Drop
{
    /// <summary>Closed as a player closes it, which saves everything.</summary>
    Restart,

    /// <summary>Dropped with no chance to save, as a kill signal or a flat battery would.</summary>
    Kill,
}
