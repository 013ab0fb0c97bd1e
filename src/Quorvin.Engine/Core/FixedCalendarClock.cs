namespace Quorvin.Engine.Core;

/// <summary>A clock that stands still until moved; for tests and scripted runs.</summary>
public sealed class FixedCalendarClock(DateTime utcNow, TimeZoneInfo? zone = null) : ICalendarClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone { get; set; } = zone ?? TimeZoneInfo.Utc;
    public void Advance(TimeSpan span) => UtcNow += span;
}
