using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Core.TimeScaling;

/// <summary>The delta of a clock, and the text of a countdown.</summary>
public static class TimeUtils
{
    public const string DefaultTimeTextFormat = "{0:00}:{1:00}:{2:00}";

    public static float DeltaTime(TimeUpdateType updateType) =>
        updateType switch
        {
            TimeUpdateType.Default => Time.Delta,
            TimeUpdateType.Fixed => Time.PhysicsStep,
            TimeUpdateType.Unscaled => Time.RealDelta,
            _ => 0f,
        };

    /// <summary>Hours, minutes and seconds; from one day on, days, hours and minutes.</summary>
    public static string TimeToString(TimeSpan timeSpan, string? textFormat = null)
    {
        var format = string.IsNullOrEmpty(textFormat) ? DefaultTimeTextFormat : textFormat;
        return timeSpan.Days < 1
            ? string.Format(format, timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds)
            : string.Format(format, timeSpan.Days, timeSpan.Hours, timeSpan.Minutes);
    }
}
