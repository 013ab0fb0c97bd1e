namespace Quorvin.Engine.Core;

/// <summary>Today's date and the current time, local and universal.</summary>
public interface ICalendarClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo TimeZone { get; }
    DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone);
}
