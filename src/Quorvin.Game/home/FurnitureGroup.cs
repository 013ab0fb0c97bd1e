using Quorvin.Assets.Catalogue;

namespace Quorvin.Game.Home;

/// <summary>The furniture catalogue: every room's items per slot, in order; an item's index is its place in its slot.</summary>
public sealed class FurnitureGroup
{
    public readonly List<Furniture> furnitures = FurnitureCatalogue.Rows.Select(r => new Furniture(r)).ToList();

    /// <summary>The current room's rows of a slot, in catalogue order; the slot name is compared in lower case.</summary>
    public List<Furniture> getFurnitures(string objectName) => getFurnitures(GameRuntime.Current.ActiveScene?.Name, objectName);

    /// <summary>The rows of a slot of the named room.</summary>
    public List<Furniture> getFurnitures(string? scene, string objectName)
    {
        var slot = objectName.ToLowerInvariant();
        return furnitures.Where(f => f.sceneName == scene && f.objectName == slot).ToList();
    }
}
