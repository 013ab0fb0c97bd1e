using System.Collections.Concurrent;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Quorvin.Bench;

/// <summary>
/// Managed bytes allocated per frame, averaged over the frames a benchmark's set-up stepped for it (the benchmarks
/// run in this process, so the set-up's figures are here when the table is printed).
/// </summary>
public sealed class AllocationColumn : IColumn
{
    private static readonly ConcurrentDictionary<(Type, string, string), double> Figures = new();

    /// <param name="bench">The benchmark's instance (in process, of a type emitted from the declared one).</param>
    public static void Record(object bench, string param, string method, double bytesPerFrame)
    {
        var type = bench.GetType();
        while (type.Namespace != typeof(AllocationColumn).Namespace && type.BaseType != null) type = type.BaseType;
        Figures[(type, param, method)] = bytesPerFrame;
    }

    public string Id => "BytesPerFrame";
    public string ColumnName => "B/frame";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "Managed bytes allocated per frame, over 600 frames stepped in the set-up";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var param = (benchmarkCase.Parameters.Items.Count > 0 ? benchmarkCase.Parameters.Items[0] : null)?.Value?.ToString() ?? "";
        var key = (benchmarkCase.Descriptor.Type, param, benchmarkCase.Descriptor.WorkloadMethod.Name);
        return Figures.TryGetValue(key, out var b) ? b.ToString("0.#", style.CultureInfo) : "NA";
    }

    public bool IsAvailable(Summary summary) => true;
    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
