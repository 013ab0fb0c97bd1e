using Quorvin.Assets.Catalogue;

namespace Quorvin.Game.Home;

/// <summary>One catalogue row: an item for one slot of one room.</summary>
public sealed class Furniture
{
    public Furniture(FurnitureRow row)
    {
        sceneName = row.Room;
        price = row.Price;
        title = row.Title;
        objectName = row.Slot;
        textureName = row.Name;
    }

    public readonly int price;
    public readonly string sceneName;
    public readonly string title;
    /// <summary>The title without spaces; names the item's object template.</summary>
    public readonly string textureName;
    /// <summary>The slot, in lower case ("object01" to "object06").</summary>
    public readonly string objectName;

    /// <summary>The item's picture.</summary>
    public string ArtPath => FurnitureRow.ArtPathOf(sceneName, objectName, textureName);

    /// <summary>The item's object template.</summary>
    public string TemplatePath => FurnitureRow.TemplatePathOf(sceneName, objectName, textureName);
}
