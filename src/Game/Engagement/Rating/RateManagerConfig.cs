namespace Quorvane.Game.Engagement.Rating;

/// <summary>When the player is asked for a rating, and where five stars lead.</summary>
public sealed class RateManagerConfig : Asset
{
    /// <summary>Lets the prompt show at every request.</summary>
    [Authored]
    public bool TestShow;

    [Authored]
    internal int _hoursBetweenShows = 24;

    [Authored]
    internal int _minutesIngameBeforeFirstShow = 10;

    [Authored]
    internal string androidAppLink = "";

    [Authored]
    internal string iOSAppLink = "";

    public int HoursBetweenShows => _hoursBetweenShows;
    public int MinutesIngameBeforeFirstShow => _minutesIngameBeforeFirstShow;
    public string AppLink => androidAppLink;
}
