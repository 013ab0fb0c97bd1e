namespace Quorvin.Assets.Catalogue;

/// <summary>One furniture item for one slot ("object01" to "object06") of one room, and where its picture and template live.</summary>
public sealed record FurnitureRow(string Room, int Price, string Title, string Slot)
{
    public const string Root = "Textures/Furnitures/";

    /// <summary>The title without spaces, which names the item's picture and template.</summary>
    public string Name => Title.Replace(" ", "", StringComparison.Ordinal);

    public string ArtPath => ArtPathOf(Room, Slot, Name);

    public string TemplatePath => TemplatePathOf(Room, Slot, Name);

    public static string ArtPathOf(string room, string slot, string name) => $"{Root}{room}/{slot}/{name}";

    public static string TemplatePathOf(string room, string slot, string name) => $"{Root}{room}/{slot}/Prefabs/{name}";
}
