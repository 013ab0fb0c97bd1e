/*
 * Paints one named part of the robot at a time as a suit. Decorate chooses the fabrics for the
 * part and leaves the base shape to SkinPainter; for the body it also passes Front, which layers
 * the shirt, tie, lapels, buttons and pocket. A part name without a case, such as an antenna,
 * draws nothing here.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Suit: a dark jacket with lapels over a white shirt and a red tie, shirt cuffs, black shoes and gloves.</summary>
public static class SuitSkin
{
    private static readonly Fabric Jacket = Fabric.Of("#3A3F5C", "#22253A");
    private static readonly Fabric Shirt = Fabric.Of("#FFFFFF", "#D4DAEA");
    private static readonly Fabric Tie = Fabric.Of("#E8404C", "#A81E32", gloss: true);
    private static readonly Fabric Shoe = Fabric.Of("#2A2438", "#15111F", gloss: true);
    /// <summary>
    /// Keep this below the fabrics: static initialisers run in textual order, and this one reads
    /// Jacket and Shoe.
    /// </summary>
    public static readonly RobotColors Colors = new(Jacket.Color, Jacket.Shade, Shoe.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Shoe);
                SkinPainter.Head(c, Jacket, null, Palette.Hex("#DADDEA"));
                break;
            case "body":
                SkinPainter.Body(c, Jacket, Front);
                SkinPainter.Feet(c, Shoe);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Jacket, Shoe, s =>
                {
                    using var cuff = Shapes.RoundRect(30, 112, 50, 22, 0);
                    Shirt.Paint(s, cuff, 3.5f);
                });
                break;
        }
    }

    private static void Front(SKCanvas c)
    {
        // Later pieces cover earlier ones, so the blocks run from the shirt outward to the lapels
        // and pocket.
        using var v = new SKPathBuilder();
        v.MoveTo(88, -10); v.LineTo(150, 176); v.LineTo(212, -10); v.Close();
        using var shirt = v.Detach();
        Shirt.Paint(c, shirt, 4f);
        using var t = new SKPathBuilder();
        // At y = 138 the tie spans 130 to 170 while the V is only about 137 to 163 wide, so its
        // corners reach past the shirt.
        t.MoveTo(138, 44); t.LineTo(162, 44); t.LineTo(170, 138); t.LineTo(150, 160); t.LineTo(130, 138); t.Close();
        using var tie = t.Detach();
        Tie.Paint(c, tie, 4f);
        using var knot = Shapes.RoundRect(134, 32, 32, 24, 8);
        Tie.Paint(c, knot, 4f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var l = new SKPathBuilder();
            // Side mirrors the lapel about x = 150: the top corner falls at 88 or 212, exactly on
            // the V's corners, and the tip at 140 or 160.
            l.MoveTo(150 + side * 62, -10); l.LineTo(150 + side * 10, 176); l.LineTo(150 + side * 36, 96); l.LineTo(150 + side * 78, 74); l.Close();
            using var lapel = l.Detach();
            SkiaPainter.Shape(c, lapel, Palette.Darker(Jacket.Color, 0.12f), ShapeStyle.Detail with { OutlineDarken = 0.45f });
        }
        foreach (var y in new[] { 196f, 230f })
        {
            using var button = Shapes.Circle(150, y, 8);
            Shoe.Paint(c, button, 3f);
        }
        using var pocket = Shapes.RoundRect(198, 116, 40, 10, 4);
        SkiaPainter.Fill(c, pocket, Palette.Darker(Jacket.Color, 0.3f));
        using var hanky = new SKPathBuilder();
        // The base at y = 118 lies 2 units below the pocket's top edge at 116, so no gap shows
        // between them.
        hanky.MoveTo(204, 118); hanky.LineTo(212, 102); hanky.LineTo(220, 112); hanky.LineTo(228, 100); hanky.LineTo(234, 118); hanky.Close();
        using var h = hanky.Detach();
        SkiaPainter.Fill(c, h, Palette.Hex("#FFFFFF"));
    }
}
