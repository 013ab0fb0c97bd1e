namespace Quorvin.Desktop.Rendering;

/// <summary>
/// A large texture's baked pixels in square cells, each known to be empty, opaque or mixed, so a quad drawn from
/// it can skip its empty cells and overwrite its opaque ones without blending. A cell counts the texels one
/// outside it too, since bilinear samples near its edge reach them: an empty cell draws nothing there, an opaque
/// one samples only solid texels.
/// </summary>
public sealed class CellMap
{
    /// <summary>Texels on a cell's side.</summary>
    public const int CellSize = 32;
    /// <summary>Textures whose visible box is smaller than this on either side are drawn whole.</summary>
    public const int MinSide = 3 * CellSize;

    private readonly CellKind[] kinds;

    private CellMap(int columns, int rows, CellKind[] kinds)
    {
        Columns = columns;
        Rows = rows;
        this.kinds = kinds;
    }

    public int Columns { get; }
    public int Rows { get; }

    public CellKind At(int column, int row) => kinds[row * Columns + column];

    /// <summary>The map of RGBA8 rows from the top, or null when the texture is too small or has nothing to skip.</summary>
    public static CellMap? Of(ReadOnlySpan<byte> rgba, int width, int height, in PixelFacts facts)
    {
        if (facts.Opaque || facts.Visible.Width < MinSide || facts.Visible.Height < MinSide) return null;
        var columns = (width + CellSize - 1) / CellSize;
        var rows = (height + CellSize - 1) / CellSize;
        // Per texel row and cell column: whether any texel it reaches is visible, and whether any is not solid.
        var anyVisible = new bool[height * columns];
        var anySoft = new bool[height * columns];
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            for (var c = 0; c < columns; c++)
            {
                var x0 = Math.Max(0, c * CellSize - 1);
                var x1 = Math.Min(width, (c + 1) * CellSize + 1);
                bool visible = false, soft = false;
                for (var x = x0; x < x1 && !(visible && soft); x++)
                {
                    var a = row[x * 4 + 3];
                    visible |= a != 0;
                    soft |= a != 255;
                }
                anyVisible[y * columns + c] = visible;
                anySoft[y * columns + c] = soft;
            }
        }
        var kinds = new CellKind[columns * rows];
        var skippable = false;
        for (var r = 0; r < rows; r++)
        {
            var y0 = Math.Max(0, r * CellSize - 1);
            var y1 = Math.Min(height, (r + 1) * CellSize + 1);
            for (var c = 0; c < columns; c++)
            {
                bool visible = false, soft = false;
                for (var y = y0; y < y1; y++)
                {
                    visible |= anyVisible[y * columns + c];
                    soft |= anySoft[y * columns + c];
                }
                var kind = !visible ? CellKind.Empty : !soft ? CellKind.Opaque : CellKind.Mixed;
                kinds[r * columns + c] = kind;
                skippable |= kind != CellKind.Mixed;
            }
        }
        return skippable ? new CellMap(columns, rows, kinds) : null;
    }
}
