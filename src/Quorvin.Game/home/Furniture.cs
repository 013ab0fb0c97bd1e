namespace Quorvin.Game.Home;

/// <summary>One catalogue row: an item for one slot of one room.</summary>
public sealed class Furniture
{
    public Furniture(string sceneName, int price, string title, string objectName)
    {
        this.sceneName = sceneName;
        this.price = price;
        this.title = title;
        this.objectName = objectName;
        textureName = title.Replace(" ", "", StringComparison.Ordinal);
    }

    public readonly int price;
    public readonly string sceneName;
    public readonly string title;
    /// <summary>The title without spaces; names the item's object template.</summary>
    public readonly string textureName;
    /// <summary>The slot, in lower case ("object01" to "object06").</summary>
    public readonly string objectName;

    /// <summary>The item's picture.</summary>
    public string ArtPath => $"Textures/Furnitures/{sceneName}/{objectName}/{textureName}";

    /// <summary>The item's object template.</summary>
    public string TemplatePath => $"Textures/Furnitures/{sceneName}/{objectName}/Prefabs/{textureName}";
}
