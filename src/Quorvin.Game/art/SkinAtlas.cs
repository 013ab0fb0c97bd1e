using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Game.Art;

/// <summary>
/// A skin is one 1024 x 512 texture holding all six body parts at fixed cells, so the wardrobe can put the same
/// texture on every part and each part shows its own cell.
/// </summary>
public static class SkinAtlas
{
    public const int Width = 1024;
    public const int Height = 512;

    private static readonly Dictionary<string, SKRectI> Cells = new()
    {
        ["head"] = new SKRectI(0, 0, 520, 440),
        ["body"] = new SKRectI(520, 0, 820, 300),
        ["left_arm"] = new SKRectI(520, 300, 630, 490),
        ["right_arm"] = new SKRectI(630, 300, 740, 490),
        ["left_antenna"] = new SKRectI(740, 300, 810, 440),
        ["right_antenna"] = new SKRectI(810, 300, 880, 440),
    };

    /// <summary>The part's cell in pixels from the atlas's top-left corner.</summary>
    public static SKRectI Cell(string part) => Cells[part];

    /// <summary>The part's cell as fractions of the atlas, for a mesh's texture rectangle.</summary>
    public static (float X, float Y, float Width, float Height) Uv(string part)
    {
        var c = Cells[part];
        return (c.Left / (float)Width, c.Top / (float)Height, c.Width / (float)Width, c.Height / (float)Height);
    }

    /// <summary>Draws every part into its cell; a skin passes its colours and may add its own details per part.</summary>
    public static void Draw(SKCanvas c, RobotColors colors, Action<SKCanvas, string>? decorate = null)
    {
        foreach (var part in RobotArt.Parts)
        {
            var cell = Cells[part];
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
        r.Register<Texture2D>("Textures/Pet/Skins/Default", () => Texture("Textures/Pet/Skins/Default", RobotColors.Default));
        r.Register<Texture2D>("Clothes/Skins/Empty", () => Texture("Clothes/Skins/Empty", RobotColors.Default));
    }
}
