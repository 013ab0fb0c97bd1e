/*
 * Holds the furniture pictures and the slot layout to the furniture catalogue, whose rows supply
 * the cases for all the tests here. PathOf turns a row into its resource path, and
 * FurnitureSlots.Place gives the rectangle that a picture must fill. One test checks registration
 * before any drawing, one reads pixels and compares items that compete for the same slot, and one
 * checks the rectangles themselves.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests.Furniture;

public class FurnitureArtTests
{
    private static readonly (string Room, string Slot, string Name)[] Catalogue =
        [.. FurnitureCatalogue.Rows.Select(r => (r.Room, r.Slot, r.Name))];

    private static string PathOf((string Room, string Slot, string Name) item) => FurnitureRow.ArtPathOf(item.Room, item.Slot, item.Name);

    private static ResourceRegistry Registry()
    {
        var r = new ResourceRegistry();
        FurnitureArt.Register(r);
        return r;
    }

    [Fact]
    public void Exactly_the_catalogue_is_registered_lazily_at_each_slots_size()
    {
        var r = Registry();
        // The sorted lists must match exactly, so a catalogue row without art fails just as art
        // without a row does.
        Assert.Equal(Catalogue.Select(PathOf).OrderBy(p => p), r.Paths.OrderBy(p => p));
        foreach (var item in Catalogue)
        {
            var sprite = r.Load<Sprite>(PathOf(item)) ?? throw new Xunit.Sdk.XunitException($"No sprite at {PathOf(item)}");
            var (_, _, w, h) = FurnitureSlots.Place(item.Room, item.Slot);
            // Place returns floats, so the slot's width and height are cut to whole pixels before
            // the comparison.
            Assert.True((sprite.Texture.Width, sprite.Texture.Height) == ((int)w, (int)h), $"{PathOf(item)} is {sprite.Texture.Width}x{sprite.Texture.Height}");
            Assert.Equal(100f, sprite.PixelsPerUnit);
            Assert.False(sprite.Texture.IsBaked, $"{PathOf(item)} was drawn before its pixels were asked for");
        }
        var game = new ResourceRegistry();
        GameArt.Register(game);
        Assert.All(Catalogue, item => Assert.True(game.Contains(PathOf(item)), $"the game does not register {PathOf(item)}"));
    }

    [Fact]
    public void Every_item_is_drawn_and_the_items_of_a_slot_look_different()
    {
        var r = Registry();
        // Items are compared only within one room and slot; pictures in different slots may share
        // a colour.
        foreach (var slot in Catalogue.GroupBy(i => (i.Room, i.Slot)))
        {
            var means = new List<(string Name, float R, float G, float B)>();
            foreach (var item in slot)
            {
                var px = r.Load<Sprite>(PathOf(item))!.Texture.GetPixels();
                long opaque = 0, red = 0, green = 0, blue = 0;
                for (var i = 0; i < px.Length; i += 4)
                {
                    if (px[i + 3] < 250) continue;
                    opaque++;
                    red += px[i]; green += px[i + 1]; blue += px[i + 2];
                }
                // More than one pixel in twenty must be nearly solid, so thin furniture passes but
                // a blank picture fails before its mean is divided by zero.
                Assert.True(opaque > px.Length / 4 / 20, $"{PathOf(item)} is almost empty ({opaque} opaque pixels)");
                means.Add((item.Name, red / (float)opaque, green / (float)opaque, blue / (float)opaque));
            }
            for (var i = 0; i < means.Count; i++)
            {
                for (var j = i + 1; j < means.Count; j++)
                {
                    var (a, b) = (means[i], means[j]);
                    var d = MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
                    // The distance is Euclidean on 0 to 255 channels: means differing by 6 in red
                    // and 6 in green lie about 8.5 apart and just pass.
                    Assert.True(d > 8, $"{slot.Key}: {a.Name} and {b.Name} look alike (mean colours {d:0.0} apart)");
                }
            }
        }
    }

    [Fact]
    public void Slots_stand_on_screen_and_are_found_whatever_the_case_of_the_slot_name()
    {
        foreach (var (room, slot) in Catalogue.Select(i => (i.Room, i.Slot)).Distinct())
        {
            var (x, y, w, h) = FurnitureSlots.Place(room, slot);
            // x and y are the rectangle's centre, measured from the middle of the screen. With a
            // width of 200, x may reach 441 either way, because 441 + 100 = 541.
            Assert.True(MathF.Abs(x) + w / 2 <= 541 && y + h / 2 <= 960 && y - h / 2 >= -960, $"{room}/{slot} leaves the screen");
            // Rebuilds the name from its last two characters with a capital O, so "object01" is
            // looked up again as "Object01" and must give the same rectangle.
            Assert.Equal((x, y, w, h), FurnitureSlots.Place(room, "Object" + slot[^2..]));
        }
        // Assert.Throws accepts exactly ArgumentException, not a subclass. The two calls cover an
        // unknown slot in a room, then an unknown room.
        Assert.Throws<ArgumentException>(() => FurnitureSlots.Place("Main", "object06"));
        Assert.Throws<ArgumentException>(() => FurnitureSlots.Place("Garden", "object01"));
    }
}
