namespace Quorvin.Game.Home;

/// <summary>The furniture catalogue: every room's items per slot, in order; an item's index is its place in its slot.</summary>
public sealed class FurnitureGroup
{
    public readonly List<Furniture> furnitures = new()
    {
        new("Main", 0, "Pink Television", "object01"),
        new("Main", 0, "Purple Television", "object01"),
        new("Main", 1000, "Gramophone", "object01"),
        new("Main", 2500, "Red Telephone", "object01"),
        new("Main", 3500, "Yellow Telephone", "object01"),
        new("Main", 0, "Red Arm Chair", "object02"),
        new("Main", 0, "Checker Arm Chair 01", "object02"),
        new("Main", 1000, "Checker Arm Chair 02", "object02"),
        new("Main", 2500, "Yellow Arm Chair", "object02"),
        new("Main", 2500, "Pink Chair", "object02"),
        new("Main", 2500, "Purple Chair", "object02"),
        new("Main", 3500, "Wood Chair", "object02"),
        new("Main", 0, "BedTable", "object03"),
        new("Main", 0, "Blue Cabinet", "object04"),
        new("Main", 0, "Pink Cabinet", "object04"),
        new("Main", 2500, "Purple Cabinet", "object04"),
        new("Main", 3000, "Green Cabinet", "object04"),
        new("Main", 5000, "Yellow Cabinet", "object04"),
        new("Main", 0, "Blue Carpet", "object05"),
        new("Main", 0, "Pink Carpet", "object05"),
        new("Main", 2000, "Green Carpet", "object05"),
        new("Main", 3000, "Purple Carpet", "object05"),
        new("Main", 5000, "Yellow Carpet", "object05"),
        new("Kitchen", 0, "Flower", "object01"),
        new("Kitchen", 0, "Blender", "object02"),
        new("Kitchen", 0, "Cooking Pot", "object02"),
        new("Kitchen", 1000, "Glass Cup", "object02"),
        new("Kitchen", 2500, "Floorplant", "object02"),
        new("Kitchen", 3500, "Book Pile", "object02"),
        new("Kitchen", 0, "Kitchen Cabinet", "object03"),
        new("Kitchen", 0, "Red Dining Table Cloth", "object04"),
        new("Kitchen", 0, "Blue Dining Table Cloth", "object04"),
        new("Kitchen", 2500, "Green Dining Table Cloth", "object04"),
        new("Kitchen", 3500, "Yellow Dining Table Cloth", "object04"),
        new("Kitchen", 0, "Pink Fridge", "object05"),
        new("Kitchen", 0, "Blue Fridge", "object05"),
        new("Kitchen", 1000, "Red Fridge", "object05"),
        new("Kitchen", 2500, "Purple Fridge", "object05"),
        new("Kitchen", 3500, "Green Fridge", "object05"),
        new("Kitchen", 0, "Kitchen Cabinet Sink", "object06"),
        new("Bathroom", 0, "Blue Carpet", "object01"),
        new("Bathroom", 0, "Pink Carpet", "object01"),
        new("Bathroom", 1000, "Green Carpet", "object01"),
        new("Bathroom", 2500, "Black Carpet", "object01"),
        new("Bathroom", 3500, "Red Carpet", "object01"),
        new("Bathroom", 4500, "Purple Carpet", "object01"),
        new("Bathroom", 0, "Blue Toilet", "object02"),
        new("Bathroom", 0, "Pink Toilet", "object02"),
        new("Bathroom", 1000, "Green Toilet", "object02"),
        new("Bathroom", 2500, "Orange Toilet", "object02"),
        new("Bathroom", 3500, "Purple Toilet", "object02"),
        new("Bathroom", 4500, "Yellow Toilet", "object02"),
        new("Bathroom", 0, "Blue Cabinet", "object03"),
        new("Bathroom", 0, "Pink Cabinet", "object03"),
        new("Bathroom", 2500, "Purple Cabinet", "object03"),
        new("Bathroom", 3000, "Green Cabinet", "object03"),
        new("Bathroom", 5000, "Yellow Cabinet", "object03"),
        new("Bathroom", 6000, "Red Cabinet", "object03"),
        new("Bathroom", 0, "Curtain", "object04"),
        new("Bedroom", 0, "Lamp", "object01"),
        new("Bedroom", 0, "Bedtable", "object02"),
        new("Bedroom", 0, "Blue Bed", "object03"),
        new("Bedroom", 0, "Pink Bed", "object03"),
        new("Bedroom", 1000, "Green Bed", "object03"),
        new("Bedroom", 2500, "Purple Bed", "object03"),
        new("Bedroom", 3500, "Red Bed", "object03"),
        new("Bedroom", 0, "Red Table Lamp", "object04"),
        new("Bedroom", 0, "Green Table Lamp", "object04"),
        new("Bedroom", 1000, "Yellow Table Lamp", "object04"),
        new("Bedroom", 3000, "Teddy Bear", "object04"),
        new("Bedroom", 3500, "Blue Teddy Bear", "object04"),
        new("Bedroom", 6000, "Yellow Teddy Bear", "object04"),
        new("Bedroom", 0, "Book And Clock", "object05"),
    };

    /// <summary>The current room's rows of a slot, in catalogue order; the slot name is compared in lower case.</summary>
    public List<Furniture> getFurnitures(string objectName) => getFurnitures(GameRuntime.Current.ActiveScene?.Name, objectName);

    /// <summary>The rows of a slot of the named room.</summary>
    public List<Furniture> getFurnitures(string? scene, string objectName)
    {
        var slot = objectName.ToLowerInvariant();
        return furnitures.Where(f => f.sceneName == scene && f.objectName == slot).ToList();
    }
}
