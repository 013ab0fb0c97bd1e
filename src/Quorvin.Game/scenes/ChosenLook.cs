using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Rooms;
using Quorvin.Game.Home;

namespace Quorvin.Game.Scenes;

/// <summary>
/// The pictures of what the player chose for a screen, read from the saved settings the way the screen puts them
/// in place: the furniture in use in each slot of a room, and the pet's hat, glasses and skin where the pet is.
/// </summary>
public static class ChosenLook
{
    private static readonly string[] PetScenes = RoomKind.All.Select(r => r.Scene).Concat(new[] { StatsScene.Name, BorningScene.Name, Food.FoodScene.Name }).ToArray();
    private static readonly FurnitureGroup Furniture = new();
    private static readonly ClothesGroup Clothes = new();

    public static IEnumerable<string> Assets(Engine.Storage.ISettingsStore settings, string scene)
    {
        var paths = new List<string>();
        if (RoomKind.All.Any(r => r.Scene == scene))
        {
            for (var slot = 1; slot <= FurnitureSlots.Count(scene); slot++)
            {
                var rows = Furniture.getFurnitures(scene, FurnitureSlots.ObjectName(slot));
                var index = Windows.SavedIndex(settings, CommonUtils.SavedKeyIn(scene, FurnitureSlots.ObjectName(slot)), rows.Count);
                if (index >= 0) paths.Add(rows[index].ArtPath);
            }
        }
        if (PetScenes.Contains(scene))
        {
            foreach (var category in new[] { ClothesCatalogue.Hats, ClothesCatalogue.Glasses, ClothesCatalogue.Skins })
            {
                var rows = Clothes.getClothes(category);
                var index = Windows.SavedIndex(settings, WardrobeUtils.SavedKey(category), rows.Count);
                if (index >= 0) paths.Add(rows[index].SkinPath);
            }
        }
        return paths;
    }
}
