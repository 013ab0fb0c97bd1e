namespace Quorvin.Assets.Pet;

/// <summary>
/// A skin is one 1024 x 512 texture holding all six body parts at fixed cells, so the wardrobe can put the same
/// texture on every part and each part shows its own cell.
/// </summary>
public static class SkinCells
{
    public const int Width = 1024;
    public const int Height = 512;

    private static readonly Dictionary<string, (int Left, int Top, int Right, int Bottom)> Cells = new()
    {
        ["head"] = (0, 0, 520, 440),
        ["body"] = (520, 0, 820, 300),
        ["left_arm"] = (520, 300, 630, 490),
        ["right_arm"] = (630, 300, 740, 490),
        ["left_antenna"] = (740, 300, 810, 440),
        ["right_antenna"] = (810, 300, 880, 440),
    };

    /// <summary>The part's cell in pixels from the atlas's top-left corner.</summary>
    public static (int Left, int Top, int Right, int Bottom) Cell(string part) => Cells[part];

    /// <summary>The part's cell as fractions of the atlas, for a mesh's texture rectangle.</summary>
    public static (float X, float Y, float Width, float Height) Uv(string part)
    {
        var c = Cells[part];
        return (c.Left / (float)Width, c.Top / (float)Height, (c.Right - c.Left) / (float)Width, (c.Bottom - c.Top) / (float)Height);
    }
}
