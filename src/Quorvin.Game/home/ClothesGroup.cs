using Quorvin.Assets.Catalogue;

namespace Quorvin.Game.Home;

/// <summary>The clothes catalogue: hats, glasses and skins, in order; an item's index is its place in its category.</summary>
public sealed class ClothesGroup
{
    public readonly List<Cloth> clothes = ClothesCatalogue.Rows.Select(r => new Cloth(r)).ToList();

    /// <summary>The rows of a category ("Hats", "Glasses" or "Skins", case-sensitive), in catalogue order.</summary>
    public List<Cloth> getClothes(string objectName) => clothes.Where(c => c.objectName == objectName).ToList();
}
