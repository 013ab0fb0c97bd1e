using System.Globalization;
using System.Text;

namespace Quorvin.Bench.Bare;

/// <summary>
/// Each frame's update, draw and total time, kept in arrays made at start so recording allocates nothing, and written
/// at exit as CSV (frame,update_ms,draw_ms,total_ms) after comment lines with the run's own figures.
/// </summary>
public sealed class FrameLog(int frames)
{
    private readonly double[] update = new double[frames];
    private readonly double[] draw = new double[frames];
    private readonly double[] total = new double[frames];

    public int Count { get; private set; }

    public void Add(double updateMs, double drawMs, double totalMs)
    {
        if (Count == update.Length) return;
        update[Count] = updateMs;
        draw[Count] = drawMs;
        total[Count] = totalMs;
        Count++;
    }

    public void Write(string path, IEnumerable<(string Name, double Value)> figures)
    {
        var sb = new StringBuilder();
        foreach (var (name, value) in figures) sb.Append(CultureInfo.InvariantCulture, $"# {name}={value:0.###}\n");
        sb.Append("frame,update_ms,draw_ms,total_ms\n");
        for (var i = 0; i < Count; i++)
            sb.Append(CultureInfo.InvariantCulture, $"{i + 1},{update[i]:0.####},{draw[i]:0.####},{total[i]:0.####}\n");
        File.WriteAllText(path, sb.ToString());
    }
}
