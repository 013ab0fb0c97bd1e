/*
 * Passes on the platform's current UTC time and local zone, storing nothing.
 */
namespace Quorvin.Engine.Core;

/// <summary>The machine's clock.</summary>
public sealed class SystemCalendarClock : ICalendarClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
}
