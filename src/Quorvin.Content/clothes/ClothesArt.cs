using Quorvin.Engine.Resources;

namespace Quorvin.Content.Clothes;

/// <summary>The wardrobe's hats, glasses and skins.</summary>
public static class ClothesArt
{
    public static void Register(ResourceRegistry r)
    {
        HatArt.Register(r);
        GlassesArt.Register(r);
        SkinArt.Register(r);
    }
}
