using Quorvin.Assets.Catalogue;
using Quorvin.Engine.Resources;
using Quorvin.Game.Home;

namespace Quorvin.Game.Scenes;

/// <summary>
/// The object templates of the shops: each furniture row as an image sized like its art (its slot object places it),
/// each hat and pair of glasses as a sprite at the pet's scale; "Empty" clothes are an empty object.
/// </summary>
public static class ShopTemplates
{
    public static void Register(ResourceRegistry res)
    {
        foreach (var item in new FurnitureGroup().furnitures)
        {
            var art = item.ArtPath;
            res.Register(item.TemplatePath, () => new Prefab(item.textureName, o => Furniture(o, res, art)));
        }
        foreach (var cloth in new ClothesGroup().clothes.Where(c => c.objectName != ClothesCatalogue.Skins).DistinctBy(c => c.TemplatePath))
        {
            var art = cloth.SkinPath;
            res.Register(cloth.TemplatePath, () => new Prefab(cloth.prefabName, o => Cloth(o, res, art)));
        }
    }

    private static void Furniture(GameObject root, ResourceRegistry res, string art)
    {
        var sprite = res.Load<Sprite>(art);
        var rect = root.AddComponent<UiRect>();
        rect.Size = sprite == null ? Vector2.Zero : new Vector2(sprite.Rect.Width, sprite.Rect.Height);
        var image = root.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
    }

    private static void Cloth(GameObject root, ResourceRegistry res, string art)
    {
        var sprite = res.Load<Sprite>(art);
        if (sprite == null) return; // "Empty": nothing worn
        root.AddComponent<SpriteRenderer>().Sprite = sprite;
    }
}
