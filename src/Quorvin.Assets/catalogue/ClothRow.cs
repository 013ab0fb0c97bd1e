namespace Quorvin.Assets.Catalogue;

/// <summary>One clothes item: a hat, a pair of glasses or a skin, and where its picture and template live.</summary>
public sealed record ClothRow(int Price, string Title, string Category)
{
    /// <summary>The row every category starts with: the pet wears nothing of it.</summary>
    public const string EmptyTitle = "Empty";

    /// <summary>The title without spaces, which names the item's template and picture.</summary>
    public string Name => Title.Replace(" ", "", StringComparison.Ordinal);

    /// <summary>The item's picture (for a skin, its atlas).</summary>
    public string ArtPath => ArtPathOf(Category, Name);

    public string TemplatePath => $"Clothes/{Category}/Prefabs/{Name}";

    public static string ArtPathOf(string category, string name) => $"Clothes/{category}/{name}";
}
