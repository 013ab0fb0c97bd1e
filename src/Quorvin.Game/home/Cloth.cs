namespace Quorvin.Game.Home;

/// <summary>One clothes row: a hat, a pair of glasses or a skin.</summary>
public sealed class Cloth
{
    public Cloth(int price, string title, string objectName)
    {
        this.price = price;
        this.title = title;
        this.objectName = objectName;
        prefabName = title.Replace(" ", "", StringComparison.Ordinal);
    }

    public readonly int price;
    public readonly string title;
    /// <summary>The title without spaces; names the template or the skin texture.</summary>
    public readonly string prefabName;
    /// <summary>The category: "Hats", "Glasses" or "Skins".</summary>
    public readonly string objectName;

    public string TemplatePath => $"Clothes/{objectName}/Prefabs/{prefabName}";
    /// <summary>The item's picture (for a skin, its atlas).</summary>
    public string SkinPath => $"Clothes/{objectName}/{prefabName}";
}
