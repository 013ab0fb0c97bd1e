namespace Quorvin.Assets.Rooms;

/// <summary>
/// Where each room slot's item stands: the centre of its rectangle in the room canvas (reference pixels, x right, y up,
/// (0, 0) the screen centre) and the size it is drawn at. Every item of a slot is drawn to the same size.
/// </summary>
public static class FurnitureSlots
{
    private static readonly Dictionary<(string Room, string Slot), (float X, float Y, float Width, float Height)> Rects = new()
    {
        // Living room: rug under the pet, sideboard with the set on it to the right, chair and side table to the left.
        [("Main", "object01")] = (340, 26, 260, 260),
        [("Main", "object02")] = (-262, -166, 290, 280),
        [("Main", "object03")] = (-466, -216, 140, 170),
        [("Main", "object04")] = (340, -196, 320, 200),
        [("Main", "object05")] = (0, -372, 780, 260),
        // Kitchen, seen close up: fridge left, wall cupboard above, sink unit under the window, table across the front.
        // The fridge and the wall cupboard, and the bedroom's shelf and wall lamp, stay under the top-left panel as a banner moves it down.
        [("Kitchen", "object01")] = (170, 450, 160, 240),
        [("Kitchen", "object02")] = (-395, -296, 260, 380),
        [("Kitchen", "object03")] = (-150, 345, 250, 300),
        [("Kitchen", "object04")] = (0, -575, 1080, 300),
        [("Kitchen", "object05")] = (-410, 80, 250, 830),
        [("Kitchen", "object06")] = (315, 10, 450, 580),
        // Bathroom: mat under the pet, toilet right of it, wall cabinet above, the privacy curtain around the toilet.
        [("Bathroom", "object01")] = (-89, -400, 460, 170),
        [("Bathroom", "object02")] = (236, -170, 300, 440),
        [("Bathroom", "object03")] = (210, 300, 240, 260),
        [("Bathroom", "object04")] = (236, -75, 450, 720),
        // Bedroom, seen close up: bed along the back wall, night table right with its lamp or bear, shelf and wall lamp up left.
        [("Bedroom", "object01")] = (-440, 365, 140, 220),
        [("Bedroom", "object02")] = (440, -135, 200, 310),
        [("Bedroom", "object03")] = (-100, -40, 880, 520),
        [("Bedroom", "object04")] = (440, 108, 180, 220),
        [("Bedroom", "object05")] = (-230, 390, 260, 210),
    };

    /// <summary>Slots drawn over the pet rather than behind it.</summary>
    private static readonly HashSet<(string Room, string Slot)> Front = [("Kitchen", "object02"), ("Kitchen", "object04"), ("Bathroom", "object04")];

    public static (float X, float Y, float Width, float Height) Place(string room, string slot) =>
        Rects.TryGetValue((room, slot.ToLowerInvariant()), out var r) ? r : throw new ArgumentException($"No furniture slot {slot} in {room}.", nameof(slot));

    public static bool InFront(string room, string slot) => Front.Contains((room, slot.ToLowerInvariant()));

    public static IEnumerable<(string Room, string Slot)> Slots => Rects.Keys;

    /// <summary>How many slots the room has, numbered from 1; none for a scene that is not a room.</summary>
    public static int Count(string? room) => Rects.Keys.Count(k => k.Room == room);

    /// <summary>The slot's name as the catalogue writes it ("object01").</summary>
    public static string Slot(int number) => "object0" + number;

    /// <summary>The name of the room's object that holds the slot's item ("Object01").</summary>
    public static string ObjectName(int number) => "Object0" + number;
}
