using SkiaSharp;

namespace Quorvin.Content.Minigames.Jumper;

/// <summary>
/// A floating platform (190 x 70): a rounded slab with a thick, lighter top layer, a few drips down its front and
/// a soft shadow beneath. The top of the slab sits 14 px above the sprite's middle.
/// </summary>
public static class PlatformArt
{
    public const int Width = 190;
    public const int Height = 70;

    /// <summary>The three kinds: mint grass, strawberry icing, honey.</summary>
    public static readonly (string Name, SKColor Body, SKColor Top)[] Kinds =
    [
        (JumperAssets.PlatformKinds[0], Palette.Hex("#B98A6A"), Palette.Hex("#6FE08A")),
        (JumperAssets.PlatformKinds[1], Palette.Hex("#FFC7DC"), Palette.Hex("#FF7AA8")),
        (JumperAssets.PlatformKinds[2], Palette.Hex("#C99A5A"), Palette.Hex("#FFB545")),
    ];

    public static void Draw(SKCanvas c, SKColor body, SKColor top)
    {
        using (var shade = Shapes.RoundRect(18, 46, Width - 36, 18, 9))
            SkiaPainter.Fill(c, shade, Palette.Alpha(Palette.ShadowPurple, 0.22f), 6f);
        using (var slab = Shapes.RoundRect(8, 21, Width - 16, 34, 17))
            SkiaPainter.Shape(c, slab, body, ShapeStyle.Prop with { Outline = 4.5f, OutlineDarken = 0.55f });
        // The top layer runs over the slab's edge in three rounded drips.
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(6, 14, Width - 6, 36), 12, 12);
        foreach (var (x, len) in new[] { (44f, 14f), (104f, 10f), (148f, 16f) })
            b.AddRoundRect(new SKRect(x - 9, 24, x + 9, 36 + len), 9, 9);
        using var raw = b.Detach();
        using var layer = raw.Simplify() ?? new SKPath(raw);
        SkiaPainter.Shape(c, layer, top, ShapeStyle.Prop with { Outline = 4f, OutlineDarken = 0.5f, TopLight = 0.4f, Crescent = 0.2f });
        using var shine = Shapes.RoundRect(22, 18, 70, 6, 3);
        SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.6f), 1f);
    }
}
