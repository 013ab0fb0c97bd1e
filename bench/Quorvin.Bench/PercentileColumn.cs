/*
 * Adds a percentile column to the BenchmarkDotNet summary table, computed from each benchmark's
 * result statistics and shown in the summary's time unit.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Quorvin.Bench;

/// <summary>A percentile of the measured iterations (with one frame per iteration: of single frames).</summary>
public sealed class PercentileColumn(int percent) : IColumn
{
    /// <summary>
    /// The percentage is part of the id, so columns for different percentiles stay distinct.
    /// </summary>
    public string Id => "P" + percent;
    public string ColumnName => "P" + percent;
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Statistics;
    public int PriorityInCategory => 10;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => $"{percent}th percentile of the iterations";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var stats = summary[benchmarkCase]?.ResultStatistics;
        // A benchmark without a report or result statistics, such as one that failed to run, shows
        // NA instead of throwing.
        if (stats == null) return "NA";
        var ns = stats.Percentiles.Percentile(percent);
        var unit = style.TimeUnit ?? Perfolizer.Horology.TimeUnit.Microsecond;
        // Statistics are in nanoseconds and BaseUnits is the number of nanoseconds in the unit, so
        // 12,500 ns in microseconds is 12,500 / 1,000, printed as 12.50.
        var text = (ns / unit.BaseUnits).ToString("N2", style.CultureInfo);
        return style.PrintUnitsInContent ? text + " " + unit.Abbreviation : text;
    }

    public bool IsAvailable(Summary summary) => true;
    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
