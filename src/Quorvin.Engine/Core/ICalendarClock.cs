namespace Quorvin.Engine.Core;

/// <summary>Today's date and the current time, local and universal.</summary>
public interface ICalendarClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo TimeZone { get; }
    DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone);
}

/// <summary>The machine's clock.</summary>
public sealed class SystemCalendarClock : ICalendarClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
}

/// <summary>A clock that stands still until moved; for tests and scripted runs.</summary>
public sealed class FixedCalendarClock(DateTime utcNow, TimeZoneInfo? zone = null) : ICalendarClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone { get; set; } = zone ?? TimeZoneInfo.Utc;
    public void Advance(TimeSpan span) => UtcNow += span;
}
