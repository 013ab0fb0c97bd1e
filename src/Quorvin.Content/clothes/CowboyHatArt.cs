using SkiaSharp;
using static Quorvin.Content.Clothes.HatPainter;

namespace Quorvin.Content.Clothes;

/// <summary>Wide-brimmed western hats with curled sides and a pinched crown, in three looks, plus the sheriff's with its star.</summary>
public static class CowboyHatArt
{
    /// <summary>Brown leather with a dark band and a silver buckle.</summary>
    public static void Brown(SKCanvas c) => Draw(c, Fabric.Of("#A8653A", "#6E3C20"), Fabric.Of("#5A3522", "#3A2014"), curl: 46, crownHeight: 168,
        s =>
        {
            using var buckle = Shapes.RoundRect(Cx + 62, 306, 34, 34, 6);
            SkiaPainter.Shape(s, buckle, Palette.Hex("#DDE2EE"), ShapeStyle.Shiny with { Outline = 3.5f });
        });

    /// <summary>Black felt, taller crown, flatter brim, a band of silver studs.</summary>
    public static void Black(SKCanvas c) => Draw(c, Fabric.Of("#3C3450", "#211B34", gloss: true), Fabric.Of("#9AA0B8", "#62687E"), curl: 28, crownHeight: 196,
        s =>
        {
            for (var x = Cx - 140; x <= Cx + 140; x += 28)
            {
                using var stud = Shapes.Circle(x, 326 + 10 * (1 - MathF.Pow((x - Cx) / 150f, 2)), 7);
                SkiaPainter.Shape(s, stud, Palette.Hex("#EEF1F8"), ShapeStyle.Shiny with { Outline = 2.5f });
            }
        });

    /// <summary>Cream straw with a red band and a woven texture, brim curled high.</summary>
    public static void Straw(SKCanvas c) => Draw(c, Fabric.Of("#F2DCA2", "#C9A460"), Fabric.Of("#E0424C", "#A42234"), curl: 60, crownHeight: 160,
        null, weave: true);

    /// <summary>Tan felt with a gold sheriff's star on the crown.</summary>
    public static void Sheriff(SKCanvas c) => Draw(c, Fabric.Of("#D6A462", "#9C6A34"), Fabric.Of("#6A4226", "#48281A"), curl: 40, crownHeight: 180,
        s =>
        {
            using var star = Shapes.Star(Cx, 246, 40, 18);
            using var soft = Shapes.Rounded(star, 4);
            Fabric.Of("#FFD54A", "#D9901A", gloss: true).Paint(s, soft, 4.5f);
            foreach (var i in Enumerable.Range(0, 5))
            {
                var a = (-90 + i * 72) * MathF.PI / 180f;
                using var ball = Shapes.Circle(Cx + 40 * MathF.Cos(a), 246 + 40 * MathF.Sin(a), 6);
                SkiaPainter.Shape(s, ball, Palette.Hex("#FFE27A"), ShapeStyle.Detail with { Outline = 2.5f });
            }
        });

    private static void Draw(SKCanvas c, Fabric felt, Fabric band, float curl, float crownHeight, Action<SKCanvas>? trim, bool weave = false)
    {
        ContactShadow(c, Brow + 2, 210);
        using var crown = Block(344, 150, 124, crownHeight, 48, 12, 36);
        using var brim = Brim(346, 256, 36, curl);
        felt.Paint(c, brim);
        felt.Paint(c, crown);
        if (weave)
            Inside(c, crown, felt, s =>
            {
                for (var y = 344 - crownHeight; y < 344; y += 16)
                {
                    using var row = Shapes.Curve(Cx - 170, y, Cx, y + 16, Cx + 170, y);
                    SkiaPainter.Stroke(s, row, Palette.Alpha(felt.Edge, 0.22f), 3f);
                }
            });
        using var ring = Band(310, 340, 150);
        Inside(c, crown, felt, s => band.Paint(s, ring, 0));
        // The pinch lines down the front of the crown.
        foreach (var side in new[] { -1f, 1f })
        {
            using var pinch = Shapes.Curve(Cx + side * 50, 344 - crownHeight + 30, Cx + side * 30, 344 - crownHeight * 0.6f, Cx + side * 40, 300);
            SkiaPainter.Stroke(c, pinch, Palette.Alpha(felt.Edge, 0.35f), 5f);
        }
        trim?.Invoke(c);
    }
}
