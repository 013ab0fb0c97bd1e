namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Places rectangles on an atlas page in rows ("shelves"): each goes on the first shelf tall enough with room
/// left, else opens a new shelf below. Space given up is not reused; the page is dropped once it holds nothing.
/// </summary>
public sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> shelves = new();
    private int nextY;

    public int Width { get; } = width;
    public int Height { get; } = height;

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > Width || h > Height) return false;
        for (var i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            // A shelf much taller than the rectangle would waste its height: such rectangles open their own.
            if (h > s.Height || h < s.Height / 2 || s.Used + w > Width) continue;
            x = s.Used;
            y = s.Y;
            s.Used += w;
            return true;
        }
        if (nextY + h > Height) return false;
        shelves.Add(new Shelf(nextY, h) { Used = w });
        y = nextY;
        nextY += h;
        return true;
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;
        public int Height { get; } = height;
        public int Used { get; set; }
    }
}
