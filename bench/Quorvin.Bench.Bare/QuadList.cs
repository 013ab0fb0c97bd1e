using System.Globalization;

namespace Quorvin.Bench.Bare;

/// <summary>
/// The quads a frame of the game draws, one a line: texture id, texture width and height, the four corners in window
/// pixels (top-left, top-right, bottom-left, bottom-right), the texture coordinates u0 v0 u1 v1 and the alpha.
/// Lines starting with # are comments.
/// </summary>
public sealed record QuadList(IReadOnlyList<QuadList.Quad> Quads)
{
    public readonly record struct Quad(int Texture, int Width, int Height, float[] Corners, float U0, float V0, float U1, float V1, float Alpha);

    public static QuadList Read(string path)
    {
        var quads = new List<Quad>();
        foreach (var raw in File.ReadLines(path))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (f.Length != 16) throw new InvalidDataException($"{path}: a quad has 16 fields: {line}");
            float F(int i) => float.Parse(f[i], CultureInfo.InvariantCulture);
            var corners = new float[8];
            for (var i = 0; i < 8; i++) corners[i] = F(3 + i);
            quads.Add(new Quad(int.Parse(f[0], CultureInfo.InvariantCulture), int.Parse(f[1], CultureInfo.InvariantCulture),
                int.Parse(f[2], CultureInfo.InvariantCulture), corners, F(11), F(12), F(13), F(14), F(15)));
        }
        return new QuadList(quads);
    }
}
