/*
 * Lists the skins as rows of name, colours and painting method, and registers one texture for each
 * pair that ClothesPainters.Of yields from the catalogue and this list. Register hands over a
 * factory, so its loop does no painting itself.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>The wardrobe's skins: each is one robot atlas (see <see cref="SkinAtlas"/>) in its own colours and details.</summary>
public static class SkinArt
{
    /// <summary>
    /// Register takes its painters from this array, so a new skin needs a row here. The name is
    /// what links a row to ClothesCatalogue.Skins.
    /// </summary>
    public static readonly (string Name, RobotColors Colors, Action<SKCanvas, string> Decorate)[] Skins =
    [
        ("Bee", BeeSkin.Colors, BeeSkin.Decorate),
        ("Chocolate", ChocolateSkin.Colors, ChocolateSkin.Decorate),
        ("HipHop", HipHopSkin.Colors, HipHopSkin.Decorate),
        ("Karate", KarateSkin.Colors, KarateSkin.Decorate),
        ("Pirate", PirateSkin.Colors, PirateSkin.Decorate),
        ("Police", PoliceSkin.Colors, PoliceSkin.Decorate),
        ("SantaClaus", SantaClausSkin.Colors, SantaClausSkin.Decorate),
        ("Suit", SuitSkin.Colors, SuitSkin.Decorate),
        ("Vampire", VampireSkin.Colors, VampireSkin.Decorate),
        ("Zombie", ZombieSkin.Colors, ZombieSkin.Decorate),
    ];

    public static void Register(ResourceRegistry r)
    {
        foreach (var (name, (colors, decorate)) in ClothesPainters.Of(ClothesCatalogue.Skins, Skins.Select(s => (s.Name, (s.Colors, s.Decorate)))))
        {
            var path = ClothRow.ArtPathOf(ClothesCatalogue.Skins, name);
            // The loop variables are fresh on each pass, so every factory keeps its own path,
            // colours and painter.
            r.Register<Texture2D>(path, () => SkinAtlas.Texture(path, colors, decorate));
        }
    }
}
