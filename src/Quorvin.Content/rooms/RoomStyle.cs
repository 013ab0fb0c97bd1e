using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The colours and floor kind of one room background.</summary>
public sealed record RoomStyle(SKColor WallTop, SKColor WallBottom, SKColor Floor)
{
    /// <summary>Square floor tiles instead of boards.</summary>
    public bool TiledFloor { get; init; }
    /// <summary>Colour of the wall tiles below the rail, or null for wallpaper to the skirting.</summary>
    public SKColor? WallTiles { get; init; }
    /// <summary>Top of the wall tiles (pixels from the top).</summary>
    public float WallTilesTop { get; init; } = 900f;
    public SKColor Skirting { get; init; } = Palette.Hex("#FFF8F0");
    public uint Seed { get; init; } = 1;
    /// <summary>The dark tone of board seams and grain, kept in the floor's own hue.</summary>
    public SKColor FloorSeam { get; init; } = Palette.Hex("#9A5A40");
    /// <summary>Opacity of the thin light line at each wallpaper stripe's edge.</summary>
    public float StripeEdge { get; init; } = 0.35f;
    /// <summary>Height of a chair rail across the wall, or 0 for none.</summary>
    public float RailY { get; init; }

    public const int Width = 1080;
    public const int Height = 1920;
    /// <summary>Where the wall meets the floor: 62 % of the height from the top.</summary>
    public const float FloorY = 1190f;
    /// <summary>The floor's lines run toward this point above the room.</summary>
    public static readonly SKPoint Vanish = new(540f, -1700f);
}
