using System.Globalization;

namespace Quorvin.Bench.Process;

/// <summary>Order statistics of a handful of runs or many frames.</summary>
public static class Figures
{
    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    /// <summary>The nearest-rank percentile (the worst value at 100).</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    /// <summary>Median, min and max, as one cell.</summary>
    public static string Spread(IEnumerable<double> values, string format)
    {
        var v = values.ToArray();
        var c = CultureInfo.InvariantCulture;
        return v.Length == 0 ? "-" : $"{Median(v).ToString(format, c)} ({v.Min().ToString(format, c)}..{v.Max().ToString(format, c)})";
    }
}
