namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Places rectangles on an atlas page in rows ("shelves"): each goes into the first gap wide enough on a shelf of a
/// fitting height, else opens a new shelf below. A freed rectangle leaves a gap on its shelf that later ones reuse,
/// so a page whose scene was left fills again with the next scene's art instead of a new page being opened.
/// </summary>
public sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> shelves = new();

    public int Width { get; } = width;
    public int Height { get; } = height;

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > Width || h > Height) return false;
        foreach (var s in shelves)
        {
            // A shelf much taller than the rectangle would waste its height: such rectangles go elsewhere.
            if (h > s.Height || h < s.Height / 2 || !s.TryTake(w, out x)) continue;
            y = s.Y;
            return true;
        }
        var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        if (top + h > Height) return false;
        var shelf = new Shelf(top, h, Width);
        shelves.Add(shelf);
        shelf.TryTake(w, out x);
        y = top;
        return true;
    }

    /// <summary>Gives back a rectangle placed at (x, y) with width w.</summary>
    public void Free(int x, int y, int w)
    {
        foreach (var s in shelves)
            if (s.Y == y) s.Give(x, w);
        // Empty shelves at the bottom go, so their height can be shared out afresh.
        while (shelves.Count > 0 && shelves[^1].IsEmpty) shelves.RemoveAt(shelves.Count - 1);
    }

    private sealed class Shelf(int y, int height, int width)
    {
        // Free gaps as (start, length), in order and never touching.
        private readonly List<(int X, int W)> gaps = [(0, width)];

        public int Y { get; } = y;
        public int Height { get; } = height;
        public bool IsEmpty => gaps.Count == 1 && gaps[0].W == width;

        public bool TryTake(int w, out int x)
        {
            for (var i = 0; i < gaps.Count; i++)
            {
                var g = gaps[i];
                if (g.W < w) continue;
                x = g.X;
                if (g.W == w) gaps.RemoveAt(i);
                else gaps[i] = (g.X + w, g.W - w);
                return true;
            }
            x = 0;
            return false;
        }

        public void Give(int x, int w)
        {
            var i = 0;
            while (i < gaps.Count && gaps[i].X < x) i++;
            gaps.Insert(i, (x, w));
            if (i + 1 < gaps.Count && gaps[i].X + gaps[i].W == gaps[i + 1].X)
            {
                gaps[i] = (gaps[i].X, gaps[i].W + gaps[i + 1].W);
                gaps.RemoveAt(i + 1);
            }
            if (i > 0 && gaps[i - 1].X + gaps[i - 1].W == gaps[i].X)
            {
                gaps[i - 1] = (gaps[i - 1].X, gaps[i - 1].W + gaps[i].W);
                gaps.RemoveAt(i);
            }
        }
    }
}
