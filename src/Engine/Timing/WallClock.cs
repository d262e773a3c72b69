namespace Quorvane.Engine.Timing;

/// <summary>The date and time of day, as the host tells them.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Runtime.Current.Settings.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime Now => Runtime.Current.Settings.WallClock.GetLocalNow().DateTime;
}
