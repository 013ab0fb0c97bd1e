using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>
/// A skin is one 1024 x 512 texture holding all six body parts at fixed cells, so the wardrobe can put the same
/// texture on every part and each part shows its own cell.
/// </summary>
public static class SkinAtlas
{
    public const int Width = SkinCells.Width;
    public const int Height = SkinCells.Height;

    /// <summary>The part's cell in pixels from the atlas's top-left corner.</summary>
    public static SKRectI Cell(string part)
    {
        var (l, t, r, b) = SkinCells.Cell(part);
        return new SKRectI(l, t, r, b);
    }

    /// <summary>Draws every part into its cell; a skin passes its colours and may add its own details per part.</summary>
    public static void Draw(SKCanvas c, RobotColors colors, Action<SKCanvas, string>? decorate = null)
    {
        foreach (var part in RobotArt.Parts)
        {
            var cell = Cell(part);
            c.Save();
            c.ClipRect(new SKRect(cell.Left, cell.Top, cell.Right, cell.Bottom));
            c.Translate(cell.Left, cell.Top);
            RobotArt.DrawPart(c, part, colors);
            decorate?.Invoke(c, part);
            c.Restore();
        }
    }

    public static Texture2D Texture(string path, RobotColors colors, Action<SKCanvas, string>? decorate = null) =>
        SkiaBaker.Texture(path, Width, Height, c => Draw(c, colors, decorate), Clothes.PetArtUnits.Magnification);

    /// <summary>The default look, which is also the wardrobe's "Empty" skin.</summary>
    public static void Register(ResourceRegistry r)
    {
        r.Register<Texture2D>(PetPaths.DefaultSkin, () => Texture(PetPaths.DefaultSkin, RobotColors.Default));
        var empty = ClothRow.ArtPathOf(ClothesCatalogue.Skins, ClothRow.EmptyTitle);
        r.Register<Texture2D>(empty, () => Texture(empty, RobotColors.Default));
    }
}
