/*
 * Builds a table of painters once, then turns matching catalogue rows into sprite factories.
 * Register looks up a row by room, slot and name, asks FurnitureSlots for the slot size and hands
 * the registry a factory under the row's art path. Nothing is painted at that point: when the
 * factory runs, SkiaBaker supplies a canvas, Fit maps the item's design box onto the slot and the
 * item's Draw action paints in its own coordinates. The table is filled by static initialisers, so
 * Items has to stand above Painters in the source.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;
using static Quorvin.Content.Furniture.ItemColors;

namespace Quorvin.Content.Furniture;

/// <summary>
/// Every row of the furniture catalogue as a lazy sprite at its art path, sized to its slot (see
/// <see cref="FurnitureSlots"/>). Each painter, found by the row's room, slot and name, draws in its own design box;
/// the box is fitted into the slot, centred across and resting on the bottom edge.
/// </summary>
public static class FurnitureArt
{
    /// <summary>
    /// Width and Height are the design box that Draw paints in, not the size of the finished
    /// sprite. Fit divides by both, so they must be above zero.
    /// </summary>
    private sealed record Item(string Room, string Slot, string Name, float Width, float Height, Action<SKCanvas> Draw);

    /// <summary>
    /// These helpers fix the room, slot and design box for a family of items, so a table row gives
    /// only a name and what varies. The box must agree with the coordinates the painter uses,
    /// because Fit scales by it and does not clip to it.
    /// </summary>
    private static Item Tv(string name, SKColor c) => new("Main", "object01", name, TelevisionScreen.ArtWidth, TelevisionScreen.ArtHeight, k => TelevisionArt.Draw(k, c));
    private static Item Phone(string name, SKColor c) => new("Main", "object01", name, 260, 260, k => TelephoneArt.Draw(k, c));
    private static Item Arm(string name, SKColor c, int checks) => new("Main", "object02", name, 290, 280, k => ArmChairArt.Draw(k, c, checks));
    private static Item Chair(string name, SKColor c, bool wood) => new("Main", "object02", name, 290, 280, k => ChairArt.Draw(k, c, wood));
    private static Item Sideboard(string name, SKColor c) => new("Main", "object04", name, 320, 200, k => CabinetArt.Draw(k, c));
    private static Item Rug(string name, SKColor c, int motif) => new("Main", "object05", name, 780, 260, k => CarpetArt.Draw(k, c, motif));
    /// <summary>
    /// Takes a finished draw action instead of a colour, since the items sharing this slot are
    /// drawn by different classes.
    /// </summary>
    private static Item Counter(string name, Action<SKCanvas> d) => new("Kitchen", "object02", name, 260, 380, d);
    private static Item Table(string name, SKColor c, int print) => new("Kitchen", "object04", name, 1080, 300, k => DiningTableArt.Draw(k, c, print));
    private static Item Fridge(string name, SKColor c) => new("Kitchen", "object05", name, 250, 830, k => FridgeArt.Draw(k, c));
    private static Item Mat(string name, SKColor c) => new("Bathroom", "object01", name, 460, 170, k => BathMatArt.Draw(k, c));
    private static Item Toilet(string name, SKColor c) => new("Bathroom", "object02", name, 300, 440, k => ToiletArt.Draw(k, c));
    private static Item WallCab(string name, SKColor c) => new("Bathroom", "object03", name, 240, 260, k => WallCabinetArt.Draw(k, c));
    private static Item Bed(string name, SKColor c) => new("Bedroom", "object03", name, 880, 520, k => BedFrameArt.Draw(k, c));
    private static Item OnTable(string name, Action<SKCanvas> d) => new("Bedroom", "object04", name, 180, 220, d);

    /// <summary>
    /// Names may repeat between rooms: BlueCarpet is a rug in Main object05 and a mat in Bathroom
    /// object01. Only the full room, slot and name must be unique.
    /// </summary>
    private static readonly Item[] Items =
    [
        Tv("PinkTelevision", Pink), Tv("PurpleTelevision", Purple),
        new("Main", "object01", "Gramophone", 260, 260, GramophoneArt.Draw),
        Phone("RedTelephone", Red), Phone("YellowTelephone", Yellow),
        Arm("RedArmChair", Red, 0), Arm("CheckerArmChair01", Palette.Hex("#4FB6C8"), 1), Arm("CheckerArmChair02", Palette.Hex("#E05A7A"), 2),
        Arm("YellowArmChair", Yellow, 0),
        Chair("PinkChair", Pink, false), Chair("PurpleChair", Purple, false), Chair("WoodChair", Wood, true),
        new("Main", "object03", "BedTable", 140, 170, SideTableArt.Draw),
        Sideboard("BlueCabinet", Blue), Sideboard("PinkCabinet", Pink), Sideboard("PurpleCabinet", Purple),
        Sideboard("GreenCabinet", Green), Sideboard("YellowCabinet", Yellow),
        Rug("BlueCarpet", Blue, 0), Rug("PinkCarpet", Pink, 1), Rug("GreenCarpet", Green, 2), Rug("PurpleCarpet", Purple, 3), Rug("YellowCarpet", Yellow, 4),

        new("Kitchen", "object01", "Flower", 160, 240, FlowerArt.Draw),
        Counter("Blender", BlenderArt.Draw), Counter("CookingPot", CookingPotArt.Draw), Counter("GlassCup", GlassCupArt.Draw),
        Counter("Floorplant", FloorplantArt.Draw), Counter("BookPile", BookPileArt.Draw),
        new("Kitchen", "object03", "KitchenCabinet", 250, 300, KitchenCabinetArt.Draw),
        Table("RedDiningTableCloth", Red, 0), Table("BlueDiningTableCloth", Blue, 1), Table("GreenDiningTableCloth", Green, 2),
        Table("YellowDiningTableCloth", Yellow, 3),
        Fridge("PinkFridge", Pink), Fridge("BlueFridge", Blue), Fridge("RedFridge", Red), Fridge("PurpleFridge", Purple), Fridge("GreenFridge", Green),
        new("Kitchen", "object06", "KitchenCabinetSink", SinkTap.ArtWidth, SinkTap.ArtHeight, SinkCabinetArt.Draw),

        Mat("BlueCarpet", Blue), Mat("PinkCarpet", Pink), Mat("GreenCarpet", Green), Mat("BlackCarpet", Black), Mat("RedCarpet", Red),
        Mat("PurpleCarpet", Purple),
        Toilet("BlueToilet", Blue), Toilet("PinkToilet", Pink), Toilet("GreenToilet", Green), Toilet("OrangeToilet", Orange),
        Toilet("PurpleToilet", Purple), Toilet("YellowToilet", Yellow),
        WallCab("BlueCabinet", Blue), WallCab("PinkCabinet", Pink), WallCab("PurpleCabinet", Purple), WallCab("GreenCabinet", Green),
        WallCab("YellowCabinet", Yellow), WallCab("RedCabinet", Red),
        new("Bathroom", "object04", "Curtain", 450, 720, ShowerCurtainArt.Draw),

        new("Bedroom", "object01", "Lamp", 140, 220, WallLampArt.Draw),
        new("Bedroom", "object02", "Bedtable", 200, 310, NightTableArt.Draw),
        Bed("BlueBed", Blue), Bed("PinkBed", Pink), Bed("GreenBed", Green), Bed("PurpleBed", Purple), Bed("RedBed", Red),
        OnTable("RedTableLamp", k => TableLampArt.Draw(k, Red)), OnTable("GreenTableLamp", k => TableLampArt.Draw(k, Green)),
        OnTable("YellowTableLamp", k => TableLampArt.Draw(k, Yellow)),
        OnTable("TeddyBear", k => TeddyArt.Draw(k, Brown)), OnTable("BlueTeddyBear", k => TeddyArt.Draw(k, Blue)),
        OnTable("YellowTeddyBear", k => TeddyArt.Draw(k, Yellow)),
        new("Bedroom", "object05", "BookAndClock", 260, 210, BookClockArt.Draw),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, and inside a static initialiser that makes the whole
    /// class unusable, so a duplicated row fails at first use instead of silently replacing
    /// another.
    /// </summary>
    private static readonly Dictionary<(string Room, string Slot, string Name), Item> Painters = Items.ToDictionary(i => (i.Room, i.Slot, i.Name));

    /// <summary>Registers every catalogue row that has a painter; a row without one shows nothing.</summary>
    public static void Register(ResourceRegistry registry)
    {
        foreach (var row in FurnitureCatalogue.Rows)
        {
            if (!Painters.TryGetValue((row.Room, row.Slot, row.Name), out var item)) continue;
            var path = row.ArtPath;
            var (_, _, w, h) = FurnitureSlots.Place(item.Room, item.Slot);
            // The lambda captures this row's path, item and slot size, so later rows cannot change
            // them. The casts drop any fraction of a unit for the sprite size, while Fit still
            // works with the uncut values.
            registry.Register<Sprite>(path, () => SkiaBaker.Sprite(path, (int)w, (int)h, c => Fit(c, item, w, h)));
        }
    }

    private static void Fit(SKCanvas c, Item item, float w, float h)
    {
        // The smaller ratio keeps the proportions and fits both sides. A 260 x 380 item in a 130 x
        // 380 slot gets min(0.5, 1) = 0.5 and is drawn 130 x 190.
        var s = MathF.Min(w / item.Width, h / item.Height);
        c.Save();
        // The translation comes before the scale so that it is measured in slot units. In the same
        // example it is (0, 190), which puts all the spare height above the item.
        c.Translate((w - item.Width * s) / 2, h - item.Height * s);
        c.Scale(s);
        item.Draw(c);
        c.Restore();
    }
}
