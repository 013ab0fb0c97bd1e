using System.Numerics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// What the quads drawn into a picture put in each of its square tiles: nothing, opaque pixels only (every pixel
/// centre of the tile under a quad drawn without blending: nothing drawn over it then makes it see-through), or
/// anything else. Pixels are tracked one bit each, so opaque quads that meet inside a tile (the runs of a large
/// sprite's solid cells) make it opaque together.
/// </summary>
public sealed class TileCover
{
    public const int TileSize = 32;
    /// <summary>A pixel centre this close to a quad's edge is not counted as under it.</summary>
    private const float EdgeMargin = 1e-3f;

    private CellKind[] tiles = [];
    private bool[] touched = [];
    /// <summary>Per pixel row and tile column, a bit per pixel under an opaque quad.</summary>
    private uint[] opaqueBits = [];
    private int columns;
    private int rows;
    private int height;
    private Rectangle clip;

    /// <summary>Starts a picture of this size drawn clipped to <paramref name="area"/>, its tiles in <paramref name="into"/> (rows of tiles from the top).</summary>
    public void Begin(int width, int pictureHeight, Rectangle area, CellKind[] into)
    {
        columns = (width + TileSize - 1) / TileSize;
        rows = (pictureHeight + TileSize - 1) / TileSize;
        height = pictureHeight;
        clip = area;
        tiles = into;
        if (touched.Length < columns * rows) touched = new bool[columns * rows];
        if (opaqueBits.Length < columns * height) opaqueBits = new uint[columns * height];
        Array.Clear(touched);
        Array.Clear(opaqueBits);
    }

    public static int Columns(int width) => (width + TileSize - 1) / TileSize;
    public static int Rows(int height) => (height + TileSize - 1) / TileSize;

    /// <summary>A quad of these corners (a, b the top edge, c, d the bottom one) in window pixels.</summary>
    public void Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d, bool opaque)
    {
        var x0 = MathF.Max(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), clip.Left);
        var x1 = MathF.Min(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), clip.Right);
        var y0 = MathF.Max(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), clip.Top);
        var y1 = MathF.Min(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)), clip.Bottom);
        if (x1 <= x0 || y1 <= y0) return;
        var c0 = Math.Max(0, (int)MathF.Floor(x0 / TileSize));
        var c1 = Math.Min(columns - 1, (int)MathF.Ceiling(x1 / TileSize) - 1);
        var r0 = Math.Max(0, (int)MathF.Floor(y0 / TileSize));
        var r1 = Math.Min(rows - 1, (int)MathF.Ceiling(y1 / TileSize) - 1);
        for (var r = r0; r <= r1; r++)
            for (var col = c0; col <= c1; col++) touched[r * columns + col] = true;
        // Only an upright rectangle's box is the quad itself; a turned one's pixels are not all known from its box.
        var upright = (a.X == c.X && b.X == d.X && a.Y == b.Y && c.Y == d.Y) || (a.X == b.X && c.X == d.X && a.Y == c.Y && b.Y == d.Y);
        if (!opaque || !upright) return;
        // Pixels whose centre (x + 0.5) lies inside.
        var px0 = (int)MathF.Ceiling(x0 - 0.5f + EdgeMargin);
        var px1 = (int)MathF.Floor(x1 - 0.5f - EdgeMargin);
        var py0 = Math.Max(0, (int)MathF.Ceiling(y0 - 0.5f + EdgeMargin));
        var py1 = Math.Min(height - 1, (int)MathF.Floor(y1 - 0.5f - EdgeMargin));
        if (px1 < px0) return;
        for (var col = px0 / TileSize; col <= Math.Min(columns - 1, px1 / TileSize); col++)
        {
            var lo = Math.Max(px0, col * TileSize) - col * TileSize;
            var hi = Math.Min(px1, col * TileSize + TileSize - 1) - col * TileSize;
            var bits = Bits(lo, hi);
            for (var y = py0; y <= py1; y++) opaqueBits[y * columns + col] |= bits;
        }
    }

    /// <summary>Writes what each tile holds.</summary>
    public void Finish()
    {
        for (var r = 0; r < rows; r++)
        {
            for (var col = 0; col < columns; col++)
            {
                var i = r * columns + col;
                tiles[i] = !touched[i] ? CellKind.Empty : Solid(col, r) ? CellKind.Opaque : CellKind.Mixed;
            }
        }
    }

    /// <summary>Every pixel of the tile inside the clip is under an opaque quad.</summary>
    private bool Solid(int col, int row)
    {
        var x0 = Math.Max(col * TileSize, clip.Left);
        var x1 = Math.Min(col * TileSize + TileSize, clip.Right) - 1;
        var y0 = Math.Max(row * TileSize, clip.Top);
        var y1 = Math.Min(Math.Min(row * TileSize + TileSize, clip.Bottom), height) - 1;
        if (x1 < x0 || y1 < y0) return false;
        var want = Bits(x0 - col * TileSize, x1 - col * TileSize);
        for (var y = y0; y <= y1; y++)
            if ((opaqueBits[y * columns + col] & want) != want) return false;
        return true;
    }

    /// <summary>Bits lo to hi (0 to 31), both included.</summary>
    private static uint Bits(int lo, int hi) => (hi >= 31 ? uint.MaxValue : (1u << (hi + 1)) - 1) & ~((1u << lo) - 1);
}
