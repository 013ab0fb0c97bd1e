/*
 * Tests TextFit.Size with a fake measurer whose widths can be worked out by hand and which counts
 * its calls. The count shows whether a size was remembered or searched for again, so each test
 * uses a TextFit and a counter of its own.
 */
using Quorvin.Desktop.Rendering;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>Labels shrunk to their rectangle: the size is found once per distinct text and rectangle.</summary>
public class TextFitTests
{
    /// <summary>Every character is half the font size wide; counts the measurements.</summary>
    private sealed class CountingMeasure : ITextMeasure
    {
        public int Calls;

        public float WidestLine(string text, float fontSize, bool bold, float pixelsPerUnit)
        {
            Calls++;
            return text.Length * fontSize / 2;
        }
    }

    [Fact]
    public void A_label_that_stays_the_same_is_measured_only_the_first_time()
    {
        var fit = new TextFit();
        var measure = new CountingMeasure();
        var first = fit.Size("Bopple the robot", 40, false, 1, 200, measure);
        var measured = measure.Calls;
        // At size 40 the 16 characters are 16 * 40 / 2 = 320 wide against 200 allowed, so the
        // answer can be at most 25.
        Assert.True(first * 16 / 2 <= 200 && first < 40, $"{first} does not fit");
        for (var frame = 0; frame < 100; frame++) Assert.Equal(first, fit.Size("Bopple the robot", 40, false, 1, 200, measure));
        Assert.Equal(measured, measure.Calls);
    }

    [Theory]
    [InlineData("Bopple the robots", 40f, 1f, 200f)]   // another text
    [InlineData("Bopple the robot", 40f, 1f, 150f)]    // a narrower rectangle
    [InlineData("Bopple the robot", 40f, 2f, 200f)]    // drawn at another scale
    public void Another_text_or_rectangle_is_measured_again(string text, float size, float scale, float width)
    {
        var fit = new TextFit();
        var measure = new CountingMeasure();
        fit.Size("Bopple the robot", 40, false, 1, 200, measure);
        var before = measure.Calls;
        var fitted = fit.Size(text, size, false, scale, width, measure);
        // Only a rise is asserted, because the number of measurements one search takes is not
        // fixed here.
        Assert.True(measure.Calls > before);
        Assert.True(text.Length * fitted / 2 <= width);
    }

    [Fact]
    public void Text_that_fits_keeps_its_size()
    {
        var measure = new CountingMeasure();
        // Two characters at size 20 are 20 wide, well under 200, so one measurement settles it.
        Assert.Equal(20f, new TextFit().Size("Hi", 20, true, 1, 200, measure));
        Assert.Equal(1, measure.Calls);
    }
}
