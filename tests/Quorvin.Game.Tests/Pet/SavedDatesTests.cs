/*
 * Checks the text forms in which SavedDates keeps moments and dates, and its elapsed-seconds
 * arithmetic. The encoders and decoders are tested as pairs, so that what is written can be read
 * back. No scene or store is involved.
 */
using System.Globalization;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

public class SavedDatesTests
{
    [Fact]
    public void A_moment_is_stored_as_its_utc_ticks_with_the_local_mark()
    {
        var text = SavedDates.EncodeMoment(new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        // The top bit marks local time, as in DateTime.ToBinary: 638712864000000000 ticks minus
        // 2^63 gives this negative number.
        Assert.Equal("-8584659172854775808", text);
        Assert.True(SavedDates.TryDecodeMoment(text, out var back));
        Assert.Equal(new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc), back);
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    [InlineData("-1")] // ticks beyond the last representable date
    public void An_unreadable_moment_is_rejected(string text) => Assert.False(SavedDates.TryDecodeMoment(text, out _));

    [Fact]
    public void The_date_of_birth_keeps_its_slashes_under_any_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // In a .NET date format "/" stands for the culture's separator, so a culture-bound
            // encoder would write 04.03.2026 here. The day comes first.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE"); // dots between the parts
            var text = SavedDates.EncodeDate(new DateTime(2026, 3, 4));
            Assert.Equal("04/03/2026", text);
            Assert.True(SavedDates.TryDecodeDate(text, out var back));
            Assert.Equal(new DateTime(2026, 3, 4), back);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData(19.9, 19)]
    [InlineData(-5.5, -5)]
    [InlineData(1e12, int.MaxValue)]
    public void Elapsed_seconds_truncate_toward_zero_and_stay_in_32_bits(double seconds, int expected)
    {
        var from = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Adding 1e12 seconds would pass the year 9999 and throw, so the latest date stands in;
        // its span still exceeds int.MaxValue.
        var to = seconds > 1e9 ? DateTime.MaxValue : from.AddSeconds(seconds);
        Assert.Equal(expected, SavedDates.ElapsedSeconds(from, to));
    }
}
