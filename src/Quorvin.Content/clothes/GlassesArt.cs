/*
 * Holds the table of glasses and registers a sprite for each one the catalogue also names.
 * Register walks the rows that ClothesPainters.Of matches by name, derives the art path, and gives
 * the registry a factory that bakes the look through GlassesPainter.Draw.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using static Quorvin.Content.Clothes.GlassesLook;
using static Quorvin.Content.Clothes.LensShape;

namespace Quorvin.Content.Clothes;

/// <summary>The wardrobe's glasses as sprites in the pet's native units, pivoted between the lenses.</summary>
public static class GlassesArt
{
    /// <summary>
    /// Names must equal the catalogue's row names, or the entry is skipped without an error. They
    /// must also be unique, because the lookup built from this table throws on a repeated key. The
    /// number is the front frame's width in art pixels; a back colour adds a second frame 10 px
    /// wider, so GreenFront has a 14 px front over a 24 px back.
    /// </summary>
    public static readonly (string Name, GlassesLook Look)[] Glasses =
    [
        ("BlueAviators", Sun(Aviator, "#E8B530", "#3B8CEB", 10f, FrameFinish.Gold)),
        ("CatEyeBlue", Clear(CatEye, "#3B7CE0", 17f)),
        ("CatEyeGreen", Clear(CatEye, "#3FAE5A", 17f)),
        ("CatEyeSunglasses", Sun(CatEye, "#3A3048", "#7A3E8C", 17f)),
        ("WhiteGlasses", Clear(Round, "#FAFAFF", 16f)),
        ("GreenBack", Clear(Wayfarer, "#3A3048", 12f, back: "#4CC85A")),
        ("GreenFront", Clear(Wayfarer, "#4CC85A", 14f, back: "#3A3048")),
        ("OrangeSunglasses", Sun(Wayfarer, "#FF9A2E", "#B8521A", 16f)),
        ("OvalGlasses", Clear(Oval, "#6A4FB8", 11f)),
        ("OvalSunglasses", Sun(Oval, "#2E2842", "#4A4A6E", 13f)),
        ("RedBackAviators", Sun(Aviator, "#E8B530", "#4A4458", 9f, FrameFinish.Gold, back: "#E23B45")),
        ("RedFront", Clear(Wayfarer, "#E83A46", 14f, back: "#3A3048")),
        ("SpaceAviators", Space(Aviator, "#C0C8DC", 10f, FrameFinish.Chrome)),
        ("SunglassesWoodFront", Sun(Wayfarer, "#B07442", "#2E2842", 14f, FrameFinish.Wood, back: "#2A2438")),
        ("SunglassesAllBlackRED", Sun(Wayfarer, "#2A2438", "#C8202E", 17f)),
        ("SunglassesGreen", Sun(Wayfarer, "#3FAE5A", "#1E7A3A", 16f)),
        ("SunglassesBlue", Sun(Wayfarer, "#3B7CE0", "#1E4AA0", 16f)),
        ("SunglassesRed", Sun(Wayfarer, "#E83A46", "#A01E2E", 16f)),
        ("SunglassesSpace", Space(Wayfarer, "#2A2438", 16f)),
        ("ThinGold", Clear(Thin, "#E8B530", 6f, FrameFinish.Gold)),
        ("ThinRimChrome", Clear(Oval, "#C0C8DC", 6f, FrameFinish.Chrome)),
        ("WhiteSunglasses", Sun(Wayfarer, "#FAFAFF", "#2E2842", 16f)),
        ("WoodenAviators", Sun(Aviator, "#B07442", "#C27A2A", 13f, FrameFinish.Wood)),
    ];

    /// <summary>
    /// Sprites are registered in catalogue order, not table order.
    /// </summary>
    public static void Register(ResourceRegistry r)
    {
        foreach (var (name, look) in ClothesPainters.Of(ClothesCatalogue.Glasses, Glasses))
        {
            // The path serves both as the registry key and as the name given to the baker, so the
            // two stay in step.
            var path = ClothRow.ArtPathOf(ClothesCatalogue.Glasses, name);
            r.Register<Sprite>(path, () => SkiaBaker.Sprite(path, GlassesPainter.Width, GlassesPainter.Height, c => GlassesPainter.Draw(c, look),
                GlassesPainter.Pivot, PetArtUnits.PixelsPerUnit, PetArtUnits.Magnification));
        }
    }
}
