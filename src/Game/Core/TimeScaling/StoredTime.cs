namespace Quorvane.Game.Core.TimeScaling;

/// <summary>Times of the wall clock that were kept from an earlier moment, read against the clock as it is now.</summary>
public static class StoredTime
{
    /// <summary>
    /// Brings a kept time that lies ahead of the wall clock back to now. A clock once set ahead and then back would
    /// otherwise hold a wait for as long as it had been ahead, while the time in between is worth nothing.
    /// </summary>
    /// <param name="time">The kept local time; left as it is unless it is later than now.</param>
    /// <returns>Whether the time was moved, so that its owner saves it again.</returns>
    public static bool BringBackToNow(ref DateTime time)
    {
        var now = WallClock.Now;
        if (time <= now)
            return false;

        time = now;
        return true;
    }
}
