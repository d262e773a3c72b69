namespace Quorvane.Playtest.Monkey;

/// <summary>
/// The saved keys that the game rightly saves with another value than it loaded before anything is played, each with
/// the reason. Any other key that comes back changed was loaded wrong.
/// </summary>
internal static class KnownChanges
{
    private static readonly (string Key, string Reason)[] Known =
    [
        ("IngameTimeSeconds", "the time played, which goes on while the game starts"),
        ("exit_time", "the time of the last save, which is the time the game was last seen"),
        ("last_ad_type", "an ad that the last run left on screen is told of as cancelled at the start, and forgotten"),
        (
            "last_ad_placement",
            "an ad that the last run left on screen is told of as cancelled at the start, and forgotten"
        ),
        (
            "CURRENCY_MAIN",
            "the reward for time away is paid as the game starts; the books check every balance as loaded"
        ),
        (
            "paid_win_serial",
            "a win that a close or a kill left unpaid on its screen is paid as the game starts; the receipts hold each "
                + "win's number to one payment"
        ),
    ];

    /// <summary>Renewed as the game starts once their day is over.</summary>
    private static readonly (string Key, string Reason)[] RenewedByTime =
    [
        ("last_active_daily_mission_date", "a new set of missions is drawn once the day is over"),
        ("last_active_daily_missions", "a new set of missions is drawn once the day is over"),
        ("daily_missions_levels", "each kind newly drawn enters the count of missions completed, at 0"),
    ];

    /// <param name="key">The saved key that came back changed.</param>
    /// <param name="isTimeSkipped">The clock moved on by a day or more before this start.</param>
    public static bool Explain(string key, bool isTimeSkipped)
    {
        foreach (var (known, _) in Known)
        {
            if (key == known)
                return true;
        }
        if (!isTimeSkipped)
            return false;
        foreach (var (renewed, _) in RenewedByTime)
        {
            if (key == renewed)
                return true;
        }
        return false;
    }
}
