namespace Quorvane.Engine.Timing;

/// <summary>A wall clock that moves only when told to. Its local time is UTC.</summary>
public sealed class ManualWallClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan time) => Now += time;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
