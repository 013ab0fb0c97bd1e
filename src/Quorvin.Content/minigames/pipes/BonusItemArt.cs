/*
 * Paints the good pickups as vector art around the point (60, 60), one public method per item.
 * Nothing is kept between calls: a method builds its paths, draws them from back to front on the
 * caller's canvas and disposes its named paths on exit. Shadows go down before the shapes that
 * cast them, and details go on last. ItemPainter supplies the shared styles, which are copied with
 * small changes, so one item's tweak does not reach another. The two multiplier badges share Badge
 * and differ in text and colour.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>Good pickups: a heart, a burger, a gold star, a golden gem and the x2 / x3 badges.</summary>
public static class BonusItemArt
{
    public static void Life(SKCanvas c)
    {
        ItemPainter.Halo(c, Palette.Hex("#FF7A90"), 0.5f);
        using var heart = Shapes.Heart(60, 62, 96);
        // The shadow must come before the shape, or it would darken the heart itself.
        ItemPainter.Shadow(c, heart);
        SkiaPainter.Shape(c, heart, Palette.Hex("#FF4D6D"), ItemPainter.Body with { TopLight = 0.25f, CrescentDepth = 0.2f });
        ItemPainter.Shine(c, 38, 40, 11, 6.5f);
    }

    public static void Star(SKCanvas c)
    {
        ItemPainter.Halo(c, Palette.Hex("#FFE27A"), 0.65f);
        using var sharp = Shapes.Star(60, 64, 54, 25);
        // The corners are softened on a second path, and shadow and fill both use that path so
        // their edges agree.
        using var star = Shapes.Rounded(sharp, 7);
        ItemPainter.Shadow(c, star);
        SkiaPainter.Shape(c, star, Palette.Hex("#FFCC2E"), ItemPainter.Shiny with { OutlineDarken = 0.45f, TopLight = 0.45f, CrescentDepth = 0.2f });
        foreach (var (x, y) in new[] { (46f, 60f), (74f, 60f) })
        {
            using var eye = Shapes.Oval(x, y, 5, 7.5f);
            SkiaPainter.Fill(c, eye, Palette.Hex("#6A3A12"));
        }
        using var smile = Shapes.Curve(50, 74, 60, 82, 70, 74);
        SkiaPainter.Stroke(c, smile, Palette.Hex("#6A3A12"), 4f);
        ItemPainter.Sparkle(c, 104, 22, 11);
        ItemPainter.Sparkle(c, 16, 100, 8);
    }

    /// <summary>
    /// The burger is stacked from the bottom up, so upper layers hide the flat top edges of the
    /// ones below. Reordering the blocks would expose those edges.
    /// </summary>
    public static void Burger(SKCanvas c)
    {
        using var bottomBun = Shapes.RoundRect(18, 84, 84, 22, 11);
        ItemPainter.Shadow(c, bottomBun, 5);
        SkiaPainter.Shape(c, bottomBun, Palette.Hex("#EFA14A"), ItemPainter.Trim);
        using var patty = Shapes.RoundRect(14, 68, 92, 22, 11);
        SkiaPainter.Shape(c, patty, Palette.Hex("#8A4B2E"), ItemPainter.Trim with { OutlineDarken = 0.45f });
        using var cheese = new SKPathBuilder();
        // The points at (84, 80) and (38, 82) are the melted drips hanging over the patty; the
        // straight top edge at 62 is later covered by the lettuce and the bun.
        cheese.MoveTo(14, 62); cheese.LineTo(106, 62); cheese.LineTo(96, 72);
        cheese.LineTo(84, 80); cheese.LineTo(76, 70); cheese.LineTo(46, 70); cheese.LineTo(38, 82); cheese.LineTo(28, 70);
        cheese.Close();
        using var slice = cheese.Detach();
        using var cheeseRound = Shapes.Rounded(slice, 4);
        SkiaPainter.Shape(c, cheeseRound, Palette.Hex("#FFD23F"), ItemPainter.Trim with { Outline = 3.5f });
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(10, 60);
        // Six scallops run left to right, with the last ending at 25 + 5 * 17 = 110, exactly where
        // the closing side starts. Changing the count or the step means moving that side too. The
        // control points at 72 pull the curve down to 66, halfway from 60.
        for (var i = 0; i < 6; i++) leaf.QuadTo(17 + i * 17, 72, 25 + i * 17, 60);
        leaf.LineTo(110, 54); leaf.LineTo(10, 54);
        leaf.Close();
        using var lettuce = leaf.Detach();
        SkiaPainter.Shape(c, lettuce, Palette.Hex("#7ED957"), ItemPainter.Trim with { Outline = 3.5f });
        using var top = new SKPathBuilder();
        top.MoveTo(14, 58);
        // With its ends at 58 and its control points at 18, the dome peaks at 0.25 * 58 + 0.75 *
        // 18 = 28, which limits how high the seeds can sit.
        top.CubicTo(14, 18, 106, 18, 106, 58);
        top.QuadTo(106, 62, 100, 62);
        top.LineTo(20, 62);
        top.QuadTo(14, 62, 14, 58);
        top.Close();
        using var bun = top.Detach();
        SkiaPainter.Shape(c, bun, Palette.Hex("#F5A53C"), ItemPainter.Shiny with { TopLight = 0.3f });
        using var seed = new SKPaint { IsAntialias = true, Color = Palette.Hex("#FFF4D6") };
        foreach (var (x, y, a) in new[] { (44f, 36f, -20f), (60f, 30f, 0f), (76f, 36f, 20f), (52f, 47f, -10f), (70f, 46f, 15f), (88f, 48f, 30f), (32f, 48f, -30f) })
        {
            c.Save();
            // Turning about the seed's own centre tilts it without moving it.
            c.RotateDegrees(a, x, y);
            c.DrawOval(new SKRect(x - 4, y - 2.2f, x + 4, y + 2.2f), seed);
            c.Restore();
        }
    }

    /// <summary>A brilliant-cut gold gem: a table and crown above the girdle, a deep pavilion to the point.</summary>
    public static void Gem(SKCanvas c)
    {
        ItemPainter.Halo(c, Palette.Hex("#FFE27A"), 0.6f);
        // These named corners are shared by the silhouette, the facets and the edge lines, so
        // moving one here keeps all three aligned. The girdle lies at y = 48, and top is the
        // midpoint between tl and tr.
        SKPoint tl = new(34, 22), tr = new(86, 22), gl = new(10, 48), gr = new(110, 48), tip = new(60, 110);
        SKPoint ml = new(42, 48), mr = new(78, 48), top = new(60, 22);
        using var whole = Shapes.Polygon(tl, tr, gr, tip, gl);
        ItemPainter.Shadow(c, whole, 5);
        SKColor pale = Palette.Hex("#FFF6C2"), light = Palette.Hex("#FFE066"), mid = Palette.Hex("#FFC21A"), dark = Palette.Hex("#E8921A");
        (SKPoint[] Points, SKColor Top, SKColor Bottom)[] facets =
        [
            ([tl, ml, gl], light, mid), ([tl, top, ml], pale, light), ([top, mr, ml], SKColors.White, pale), ([top, tr, mr], light, mid),
            ([tr, gr, mr], mid, dark), ([gl, ml, tip], light, mid), ([ml, mr, tip], pale, mid), ([mr, gr, tip], mid, dark),
        ];
        // The five crown and three pavilion facets tile the silhouette without overlapping. Facet
        // fits its gradient to the bounds of the path it gets, so the shading restarts in each
        // one; lighter tones at the upper left and darker ones at the right suggest the light's
        // direction.
        foreach (var (points, a, b) in facets)
        {
            using var f = Shapes.Polygon(points);
            ColumnPainter.Facet(c, f, a, b);
        }
        // Just the inner edges are traced here, which also covers the antialiased seams between
        // neighbouring facets. The heavier outline follows, so it hides the ends of these lines at
        // the rim.
        using var edges = new SKPathBuilder();
        edges.MoveTo(gl); edges.LineTo(gr);
        edges.MoveTo(tl); edges.LineTo(ml); edges.LineTo(top); edges.LineTo(mr); edges.LineTo(tr);
        edges.MoveTo(ml); edges.LineTo(tip); edges.LineTo(mr);
        using var lines = edges.Detach();
        var edge = Palette.Outline(dark, 0.45f);
        SkiaPainter.Stroke(c, lines, Palette.Alpha(edge, 0.5f), 2.5f);
        SkiaPainter.Outline(c, whole, edge, 5f);
        ItemPainter.Sparkle(c, 48, 32, 10);
        ItemPainter.Sparkle(c, 100, 16, 9);
    }

    public static void TimesTwo(SKCanvas c) => Badge(c, "x2", Palette.Hex("#2FBF71"));

    public static void TimesThree(SKCanvas c) => Badge(c, "x3", Palette.Hex("#B650E6"));

    /// <summary>A scalloped rosette with a raised inner disc and the multiplier in bold white.</summary>
    private static void Badge(SKCanvas c, string text, SKColor color)
    {
        var parts = new List<SKPath> { Shapes.Circle(60, 60, 46) };
        // Fourteen bumps sit 45 from the centre, about 20 apart. Their diameter is 22, so
        // neighbours just overlap, and they reach 45 + 11 = 56 from the middle.
        for (var i = 0; i < 14; i++)
        {
            var a = i * MathF.Tau / 14;
            parts.Add(Shapes.Circle(60 + 45 * MathF.Cos(a), 60 + 45 * MathF.Sin(a), 11));
        }
        // Merging the circles into one path lets the outline follow the scalloped edge instead of
        // crossing the inside of the badge.
        using var rosette = Shapes.Union([.. parts]);
        ItemPainter.Shadow(c, rosette);
        SkiaPainter.Shape(c, rosette, color, ItemPainter.Body with { TopLight = 0.3f });
        using var disc = Shapes.Circle(60, 60, 38);
        SkiaPainter.Shape(c, disc, Palette.Lighter(color, 0.12f), ItemPainter.Shiny with { Outline = 3.5f, OutlineDarken = 0.4f, TopLight = 0.35f });
        // The ring's radius of 31 keeps it inside the disc of 38, leaving a plain band between the
        // two.
        using var ring = Shapes.Circle(60, 60, 31);
        SkiaPainter.Stroke(c, ring, Palette.Alpha(SKColors.White, 0.5f), 2.5f);
        ItemPainter.Label(c, text, 61, 76, 46, Palette.Outline(color, 0.6f));
    }
}
