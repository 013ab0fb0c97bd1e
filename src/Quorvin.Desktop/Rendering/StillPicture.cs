using Microsoft.Xna.Framework.Graphics;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// A run of still items of the draw list drawn once into a picture of the back buffer's size, and what is known
/// of it: the items it holds, the frame it was drawn on, the tiles its quads reach and whether showing it costs
/// less than drawing its items.
/// </summary>
public sealed class StillPicture : IDisposable
{
    public RenderTarget2D? Target { get; private set; }
    /// <summary>The items [Start, End) of the draw list it holds.</summary>
    public int Start { get; set; }
    public int End { get; set; }
    /// <summary>It holds the first items drawn, an opaque layer over the whole area among them: it is shown without blending.</summary>
    public bool IsBase { get; set; }
    /// <summary>The frame it was last drawn on; -1 before it holds anything.</summary>
    public long DrawnOn { get; set; } = -1;
    /// <summary>Showing it costs less than drawing its items.</summary>
    public bool Pays { get; set; }
    /// <summary>What drawing its items cost when it was drawn: pixels covered, blended ones counted twice.</summary>
    public double Cost { get; set; }
    /// <summary>
    /// Its tiles of <see cref="TileCover.TileSize"/> pixels in rows of <see cref="Columns"/>: what its quads put
    /// there (nothing, opaque pixels only, or anything).
    /// </summary>
    public CellKind[] Tiles { get; private set; } = [];
    public int Columns { get; private set; }
    public int Rows => Columns == 0 ? 0 : Tiles.Length / Columns;

    /// <summary>A target of this size to draw into, made anew when the size changed.</summary>
    public RenderTarget2D Ready(GraphicsDevice device, int width, int height)
    {
        if (Target != null && Target.Width == width && Target.Height == height) return Target;
        Target?.Dispose();
        Target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.DiscardContents);
        Columns = TileCover.Columns(width);
        Tiles = new CellKind[Columns * TileCover.Rows(height)];
        return Target;
    }

    /// <summary>Forgets what it holds; the target is kept for the next picture.</summary>
    public void Forget()
    {
        DrawnOn = -1;
        Pays = false;
        Cost = 0;
        Start = End = 0;
    }

    public void Dispose()
    {
        Target?.Dispose();
        Target = null;
        Forget();
    }
}
