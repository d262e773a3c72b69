/*
 * Adds authored parts into one TimeSpan; Minute = 90 gives 1:30:00.
 */
namespace Quorvane.Game.Core.TimeScaling;

/// <summary>An authored duration.</summary>
public readonly record struct TimeInfo(int Day = 0, int Hour = 0, int Minute = 0, int Second = 0)
{
    public TimeSpan Time => new(Day, Hour, Minute, Second);
}
