using System.Globalization;

namespace Quorvin.Game.Pet;

/// <summary>
/// The two stored date forms. "lastDate" is a moment: the decimal text of its UTC tick count with bit 63 set and
/// bit 62 clear (a local-time mark), so always negative. "DateOfBirth" is a local calendar date, "dd/MM/yyyy" with a
/// literal slash whatever the culture.
/// </summary>
public static class SavedDates
{
    public const string DateOfBirthFormat = "dd/MM/yyyy";
    private const long LocalMark = unchecked((long)0x8000_0000_0000_0000UL);
    private const long TickMask = 0x3FFF_FFFF_FFFF_FFFFL;

    public static string EncodeMoment(DateTime utc)
    {
        var ticks = DateTime.SpecifyKind(utc, DateTimeKind.Utc).Ticks;
        return (ticks | LocalMark).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The UTC moment of a stored text; false when it is not a signed 64-bit decimal or names no date.</summary>
    public static bool TryDecodeMoment(string? text, out DateTime utc)
    {
        utc = default;
        if (string.IsNullOrEmpty(text)) return false;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var raw)) return false;
        var ticks = raw & TickMask;
        if (ticks > DateTime.MaxValue.Ticks) return false;
        utc = new DateTime(ticks, DateTimeKind.Utc);
        return true;
    }

    public static string EncodeDate(DateTime localDate) =>
        localDate.ToString(DateOfBirthFormat, CultureInfo.InvariantCulture);

    /// <summary>The local date (at midnight) of a stored "dd/MM/yyyy" text.</summary>
    public static bool TryDecodeDate(string? text, out DateTime localDate) =>
        DateTime.TryParseExact(text, DateOfBirthFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out localDate);

    /// <summary>Whole seconds from one moment to another, truncated toward zero and held within 32 bits.</summary>
    public static int ElapsedSeconds(DateTime fromUtc, DateTime toUtc)
    {
        var seconds = Math.Truncate((toUtc - fromUtc).TotalSeconds);
        return seconds >= int.MaxValue ? int.MaxValue : seconds <= int.MinValue ? int.MinValue : (int)seconds;
    }
}
