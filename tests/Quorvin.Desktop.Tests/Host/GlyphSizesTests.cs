/*
 * Checks which glyph size a text is drawn from when its asked size changes between frames. One
 * GlyphSizes per test carries the history, so calls must come in frame order: a size asked again
 * in the next frame counts as at rest and gets its own glyphs.
 */
using Quorvin.Desktop.Rendering;

namespace Quorvin.Desktop.Tests.Host;

public class GlyphSizesTests
{
    [Fact]
    public void Text_at_rest_is_drawn_from_its_own_size_from_its_first_frame()
    {
        var sizes = new GlyphSizes();
        const string label = "Coins";
        for (var frame = 0; frame < 4; frame++) Assert.Equal(30, sizes.Choose(label, 30, frame));
        // A string not seen before gets its own 44, although 30 has already been made.
        Assert.Equal(44, sizes.Choose("Title", 44, 4));
    }

    [Fact]
    public void Growing_text_reuses_nearby_sizes_and_is_made_at_the_size_it_stops_at()
    {
        var sizes = new GlyphSizes();
        const string title = "MINIGAMES";
        // Each frame a step larger, as a window popping in: (asked, drawn from).
        (int Asked, int Drawn)[] growth = [(20, 20), (24, 20), (28, 20), (34, 34), (40, 34), (48, 34), (56, 56), (60, 56)];
        // 28 is 1.4 times the 20 in use and reuses it; 34 is 1.7 times and is made anew.
        for (var frame = 0; frame < growth.Length; frame++)
            Assert.Equal(growth[frame].Drawn, sizes.Choose(title, growth[frame].Asked, frame));
        // At rest at 60: its own glyphs from the second frame on, and for good.
        Assert.Equal(60, sizes.Choose(title, 60, growth.Length));
        Assert.Equal(60, sizes.Choose(title, 60, growth.Length + 1));
        Assert.True(sizes.Made(60));
        Assert.False(sizes.Made(24));
    }

    [Fact]
    public void One_string_drawn_at_two_sizes_each_frame_settles_on_both()
    {
        var sizes = new GlyphSizes();
        const string shared = "0";
        sizes.Choose(shared, 20, 0);
        Assert.Equal(20, sizes.Choose(shared, 26, 0));
        // Both sizes were asked in frame 0, so in frame 1 neither counts as a change.
        Assert.Equal(20, sizes.Choose(shared, 20, 1));
        Assert.Equal(26, sizes.Choose(shared, 26, 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(GlyphSizes.MaxTracked + 1)]
    public void Sizes_outside_the_tracked_range_are_drawn_as_asked(int size)
    {
        var sizes = new GlyphSizes();
        sizes.Choose("x", 10, 0);
        Assert.Equal(size, sizes.Choose("x", size, 1));
    }
}
