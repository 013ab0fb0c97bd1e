using Quorvin.Desktop.Rendering;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>The cells a large texture is drawn by: empty ones skipped, opaque ones drawn without blending.</summary>
public class CellMapTests
{
    private const int S = CellMap.CellSize;

    /// <summary>A texture of whole cells, each filled with one alpha from the rows given (one digit a cell: 0, 9 solid, else soft).</summary>
    private static byte[] Cells(params string[] rows)
    {
        var (w, h) = (rows[0].Length * S, rows.Length * S);
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var d = rows[y / S][x / S];
                px[(y * w + x) * 4 + 3] = (byte)(d == '9' ? 255 : (d - '0') * 25);
            }
        return px;
    }

    private static CellMap? Map(byte[] px, int w, int h) => PixelFacts.Of(px, w, h).Cells;

    [Fact]
    public void Cells_are_empty_opaque_or_mixed_counting_the_texels_just_outside()
    {
        var px = Cells("0099", "0099", "0000", "5000");
        var map = Map(px, 4 * S, 4 * S)!;
        Assert.Equal((4, 4), (map.Columns, map.Rows));
        // Far from anything visible: empty; solid all round: opaque.
        Assert.Equal(CellKind.Empty, map.At(0, 0));
        Assert.Equal(CellKind.Opaque, map.At(3, 0));
        // An empty cell beside solid texels is sampled into at its edge; a solid cell beside empty ones blends there.
        Assert.Equal(CellKind.Mixed, map.At(1, 0));
        Assert.Equal(CellKind.Mixed, map.At(2, 0));
        Assert.Equal(CellKind.Mixed, map.At(2, 1));
        Assert.Equal(CellKind.Mixed, map.At(3, 1));
        Assert.Equal(CellKind.Mixed, map.At(0, 3));
        Assert.Equal(CellKind.Mixed, map.At(0, 2));
        Assert.Equal(CellKind.Empty, map.At(3, 3));
    }

    [Fact]
    public void One_visible_texel_on_a_cell_edge_makes_its_neighbour_mixed()
    {
        var (w, h) = (5 * S, 4 * S);
        var px = Cells("99000", "99000", "99000", "00000");
        // A faint texel in the first column of cell (4, 3).
        px[((3 * S + 5) * w + 4 * S) * 4 + 3] = 10;
        var map = Map(px, w, h)!;
        Assert.Equal(CellKind.Mixed, map.At(4, 3));
        Assert.Equal(CellKind.Mixed, map.At(3, 3));
        Assert.Equal(CellKind.Empty, map.At(3, 2));
        Assert.Equal(CellKind.Empty, map.At(4, 2));
    }

    [Theory]
    [InlineData(2, 4)]   // too narrow to be worth splitting
    [InlineData(4, 2)]   // too low
    public void Small_textures_have_no_map(int columns, int rows)
    {
        var px = Cells(Enumerable.Repeat(new string('9', columns - 1) + "0", rows).ToArray());
        Assert.Null(Map(px, columns * S, rows * S));
    }

    [Fact]
    public void Textures_with_nothing_to_skip_or_overwrite_have_no_map()
    {
        Assert.Null(Map(Cells("9999", "9999", "9999"), 4 * S, 3 * S));   // opaque: drawn solid whole
        Assert.Null(Map(Cells("5555", "5555", "5555"), 4 * S, 3 * S));   // soft all over: blended whole
    }
}
