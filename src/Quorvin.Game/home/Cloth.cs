using Quorvin.Assets.Catalogue;

namespace Quorvin.Game.Home;

/// <summary>One clothes row: a hat, a pair of glasses or a skin.</summary>
public sealed class Cloth
{
    public Cloth(ClothRow row)
    {
        this.row = row;
        price = row.Price;
        title = row.Title;
        objectName = row.Category;
        prefabName = row.Name;
    }

    private readonly ClothRow row;

    public readonly int price;
    public readonly string title;
    /// <summary>The title without spaces; names the template or the skin texture.</summary>
    public readonly string prefabName;
    /// <summary>The category: "Hats", "Glasses" or "Skins".</summary>
    public readonly string objectName;

    public string TemplatePath => row.TemplatePath;
    /// <summary>The item's picture (for a skin, its atlas).</summary>
    public string SkinPath => row.ArtPath;
}
