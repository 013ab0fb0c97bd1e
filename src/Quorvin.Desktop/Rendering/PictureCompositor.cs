using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Shows still pictures on the back buffer texel for pixel, by their tiles, and knows what that costs: a picture is
/// shown only while that costs less than drawing its items.
/// </summary>
public sealed class PictureCompositor(QuadBatcher batcher)
{
    /// <summary>Tiles of the base picture under an opaque tile of a picture shown after it.</summary>
    private bool[] hidden = [];
    private Letterbox area;

    /// <summary>
    /// Marks the tiles under the opaque tiles of the pictures shown after the base: the base is not shown there, and
    /// pays when what is left of it costs less to show than its items.
    /// </summary>
    public void HideUnderPictures(StillLayers stills, int width, int height, Letterbox area)
    {
        this.area = area;
        if (stills.Planned == 0 || stills.PlannedAt(0) is not { IsBase: true } picture) return;
        var (columns, rows) = (TileCover.Columns(width), TileCover.Rows(height));
        if (hidden.Length != columns * rows) hidden = new bool[columns * rows];
        Array.Clear(hidden);
        for (var k = 1; k < stills.Planned; k++)
        {
            var over = stills.PlannedAt(k);
            if (!over.Pays || over.Tiles.Length != hidden.Length) continue;
            for (var i = 0; i < hidden.Length; i++) hidden[i] |= over.Tiles[i] == CellKind.Opaque;
        }
        double showing = 0;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
                if (!hidden[r * columns + c]) showing += TileArea(c, r);
        picture.Pays = picture.Cost >= PaysAbove * showing;
    }

    /// <summary>A picture costs this much less to show than its items to draw before it is shown instead of them.</summary>
    private const double PaysAbove = 1.25;

    /// <summary>
    /// A picture after the base costs less to show than its items did to draw: blended pixels cost about twice what
    /// overwritten ones do, and it overwrites its opaque tiles and blends its mixed ones.
    /// </summary>
    public bool Pays(StillPicture picture, Letterbox area)
    {
        this.area = area;
        return picture.Cost >= PaysAbove * (TilePixels(picture, CellKind.Opaque) + 2 * TilePixels(picture, CellKind.Mixed));
    }

    private double TilePixels(StillPicture picture, CellKind kind)
    {
        double sum = 0;
        for (var r = 0; r < picture.Rows; r++)
            for (var c = 0; c < picture.Columns; c++)
                if (picture.Tiles[r * picture.Columns + c] == kind) sum += TileArea(c, r);
        return sum;
    }

    private double TileArea(int column, int row)
    {
        var t = TileCover.TileSize;
        var w = Math.Min((column + 1) * t, area.X + area.Width) - Math.Max(column * t, area.X);
        var h = Math.Min((row + 1) * t, area.Y + area.Height) - Math.Max(row * t, area.Y);
        return w > 0 && h > 0 ? w * (double)h : 0;
    }

    /// <summary>
    /// Shows a picture texel for pixel: the base over the whole area without blending, another by the runs of tiles
    /// it reaches, its opaque ones without blending (they never overlap its mixed ones, so the order does not show).
    /// </summary>
    public void Show(StillPicture picture, Letterbox area)
    {
        this.area = area;
        if (picture.IsBase)
        {
            ShowTiles(picture, CellKind.Empty);
            return;
        }
        ShowTiles(picture, CellKind.Opaque);
        ShowTiles(picture, CellKind.Mixed);
    }

    /// <summary>The picture's tiles of a kind, by runs along each row; of the base (<see cref="CellKind.Empty"/>), the tiles not hidden.</summary>
    private void ShowTiles(StillPicture picture, CellKind kind)
    {
        var t = TileCover.TileSize;
        var opaque = kind != CellKind.Mixed;
        for (var r = 0; r < picture.Rows; r++)
        {
            var start = -1;
            for (var c = 0; c <= picture.Columns; c++)
            {
                var i = r * picture.Columns + c;
                var marked = c < picture.Columns && (kind == CellKind.Empty ? !hidden[i] : picture.Tiles[i] == kind);
                if (marked && start < 0) start = c;
                if (marked || start < 0) continue;
                ShowPart(picture.Target!, start * t, r * t, c * t, (r + 1) * t, opaque);
                start = -1;
            }
        }
    }

    private void ShowPart(Texture2D target, int x0, int y0, int x1, int y1, bool opaque)
    {
        x0 = Math.Max(x0, area.X);
        y0 = Math.Max(y0, area.Y);
        x1 = Math.Min(x1, Math.Min(area.X + area.Width, target.Width));
        y1 = Math.Min(y1, Math.Min(area.Y + area.Height, target.Height));
        if (x1 <= x0 || y1 <= y0) return;
        // Pictures are stored bottom row first.
        var (w, h) = ((float)target.Width, (float)target.Height);
        batcher.Add(target, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x0, y1), new Vector2(x1, y1),
            Microsoft.Xna.Framework.Color.White, x0 / w, 1 - y0 / h, x1 / w, 1 - y1 / h, opaque, exact: true);
    }
}
