using System.Globalization;
using System.Text.Json;

namespace Quorvin.Bench.Process;

/// <summary>
/// Per-frame times a program wrote. The bare program writes a CSV: the column whose header names a total (in
/// milliseconds) is taken, lines starting with # carry name=value figures, and the table ends at the first line of
/// another shape. The game writes JSON (<c>--frame-stats</c>): its <c>frames</c> array's <c>total_ms</c>, oldest first, and
/// <c>first_frame_ms</c> as a figure.
/// </summary>
public sealed record FrameStatsFile(double[] TotalMs, IReadOnlyDictionary<string, double> Figures)
{
    public static FrameStatsFile? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        if (File.ReadAllText(path).TrimStart().StartsWith('{')) return TryReadJson(path);
        var figures = new Dictionary<string, double>();
        var totals = new List<double>();
        var column = -1;
        var width = 0;
        foreach (var raw in File.ReadLines(path))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (line[0] == '#')
            {
                var eq = line.IndexOf('=');
                if (eq > 0 && double.TryParse(line[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                    figures[line[1..eq].Trim()] = v;
                continue;
            }
            var fields = line.Split(',', '\t');
            if (column < 0)
            {
                column = Array.FindIndex(fields, f => f.Contains("total", StringComparison.OrdinalIgnoreCase));
                if (column < 0) return null;
                width = fields.Length;
                continue;
            }
            // The table of frames ends at the first line not shaped like it (a summary may follow).
            if (fields.Length != width || !double.TryParse(fields[column], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms))
                break;
            totals.Add(ms);
        }
        return column < 0 ? null : new FrameStatsFile(totals.ToArray(), figures);
    }

    private static FrameStatsFile? TryReadJson(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (!doc.RootElement.TryGetProperty("frames", out var frames) || frames.ValueKind != JsonValueKind.Array) return null;
            var totals = frames.EnumerateArray()
                .Select(f => f.TryGetProperty("total_ms", out var t) && t.TryGetDouble(out var ms) ? ms : double.NaN)
                .Where(ms => !double.IsNaN(ms))
                .ToArray();
            var figures = new Dictionary<string, double>();
            if (doc.RootElement.TryGetProperty("first_frame_ms", out var first) && first.TryGetDouble(out var firstMs))
                figures["first_frame_ms"] = firstMs;
            return new FrameStatsFile(totals, figures);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The frame times past the first <paramref name="skip"/> frames (start-up and first bakes), sorted.</summary>
    public double[] Steady(int skip) => TotalMs.Skip(Math.Min(skip, TotalMs.Length / 2)).Order().ToArray();
}
