using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests.Furniture;

public class FurnitureArtTests
{
    // The shop's catalogue: every item the rooms can show, by room and slot.
    private static readonly (string Room, string Slot, string Name)[] Catalogue =
    [
        ("Main", "object01", "PinkTelevision"), ("Main", "object01", "PurpleTelevision"), ("Main", "object01", "Gramophone"),
        ("Main", "object01", "RedTelephone"), ("Main", "object01", "YellowTelephone"),
        ("Main", "object02", "RedArmChair"), ("Main", "object02", "CheckerArmChair01"), ("Main", "object02", "CheckerArmChair02"),
        ("Main", "object02", "YellowArmChair"), ("Main", "object02", "PinkChair"), ("Main", "object02", "PurpleChair"), ("Main", "object02", "WoodChair"),
        ("Main", "object03", "BedTable"),
        ("Main", "object04", "BlueCabinet"), ("Main", "object04", "PinkCabinet"), ("Main", "object04", "PurpleCabinet"),
        ("Main", "object04", "GreenCabinet"), ("Main", "object04", "YellowCabinet"),
        ("Main", "object05", "BlueCarpet"), ("Main", "object05", "PinkCarpet"), ("Main", "object05", "GreenCarpet"),
        ("Main", "object05", "PurpleCarpet"), ("Main", "object05", "YellowCarpet"),
        ("Kitchen", "object01", "Flower"),
        ("Kitchen", "object02", "Blender"), ("Kitchen", "object02", "CookingPot"), ("Kitchen", "object02", "GlassCup"),
        ("Kitchen", "object02", "Floorplant"), ("Kitchen", "object02", "BookPile"),
        ("Kitchen", "object03", "KitchenCabinet"),
        ("Kitchen", "object04", "RedDiningTableCloth"), ("Kitchen", "object04", "BlueDiningTableCloth"),
        ("Kitchen", "object04", "GreenDiningTableCloth"), ("Kitchen", "object04", "YellowDiningTableCloth"),
        ("Kitchen", "object05", "PinkFridge"), ("Kitchen", "object05", "BlueFridge"), ("Kitchen", "object05", "RedFridge"),
        ("Kitchen", "object05", "PurpleFridge"), ("Kitchen", "object05", "GreenFridge"),
        ("Kitchen", "object06", "KitchenCabinetSink"),
        ("Bathroom", "object01", "BlueCarpet"), ("Bathroom", "object01", "PinkCarpet"), ("Bathroom", "object01", "GreenCarpet"),
        ("Bathroom", "object01", "BlackCarpet"), ("Bathroom", "object01", "RedCarpet"), ("Bathroom", "object01", "PurpleCarpet"),
        ("Bathroom", "object02", "BlueToilet"), ("Bathroom", "object02", "PinkToilet"), ("Bathroom", "object02", "GreenToilet"),
        ("Bathroom", "object02", "OrangeToilet"), ("Bathroom", "object02", "PurpleToilet"), ("Bathroom", "object02", "YellowToilet"),
        ("Bathroom", "object03", "BlueCabinet"), ("Bathroom", "object03", "PinkCabinet"), ("Bathroom", "object03", "PurpleCabinet"),
        ("Bathroom", "object03", "GreenCabinet"), ("Bathroom", "object03", "YellowCabinet"), ("Bathroom", "object03", "RedCabinet"),
        ("Bathroom", "object04", "Curtain"),
        ("Bedroom", "object01", "Lamp"),
        ("Bedroom", "object02", "Bedtable"),
        ("Bedroom", "object03", "BlueBed"), ("Bedroom", "object03", "PinkBed"), ("Bedroom", "object03", "GreenBed"),
        ("Bedroom", "object03", "PurpleBed"), ("Bedroom", "object03", "RedBed"),
        ("Bedroom", "object04", "RedTableLamp"), ("Bedroom", "object04", "GreenTableLamp"), ("Bedroom", "object04", "YellowTableLamp"),
        ("Bedroom", "object04", "TeddyBear"), ("Bedroom", "object04", "BlueTeddyBear"), ("Bedroom", "object04", "YellowTeddyBear"),
        ("Bedroom", "object05", "BookAndClock"),
    ];

    private static string PathOf((string Room, string Slot, string Name) item) => $"Textures/Furnitures/{item.Room}/{item.Slot}/{item.Name}";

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
        Assert.Equal(Catalogue.Select(PathOf).OrderBy(p => p), r.Paths.OrderBy(p => p));
        foreach (var item in Catalogue)
        {
            var sprite = r.Load<Sprite>(PathOf(item)) ?? throw new Xunit.Sdk.XunitException($"No sprite at {PathOf(item)}");
            var (_, _, w, h) = FurnitureSlots.Place(item.Room, item.Slot);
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
                Assert.True(opaque > px.Length / 4 / 20, $"{PathOf(item)} is almost empty ({opaque} opaque pixels)");
                means.Add((item.Name, red / (float)opaque, green / (float)opaque, blue / (float)opaque));
            }
            for (var i = 0; i < means.Count; i++)
            {
                for (var j = i + 1; j < means.Count; j++)
                {
                    var (a, b) = (means[i], means[j]);
                    var d = MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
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
            Assert.True(MathF.Abs(x) + w / 2 <= 541 && y + h / 2 <= 960 && y - h / 2 >= -960, $"{room}/{slot} leaves the screen");
            Assert.Equal((x, y, w, h), FurnitureSlots.Place(room, "Object" + slot[^2..]));
        }
        Assert.Throws<ArgumentException>(() => FurnitureSlots.Place("Main", "object06"));
        Assert.Throws<ArgumentException>(() => FurnitureSlots.Place("Garden", "object01"));
    }
}
