using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Mathematics.OutlierDetection;

namespace Quorvin.Bench;

/// <summary>
/// One frame per iteration, no outlier dropped and no forced collection between frames, so the worst frame and the
/// 99th percentile are those a player would meet; run in this process so a run starts in seconds.
/// <see cref="BenchOptions.Short"/> takes fewer frames.
/// </summary>
public sealed class FrameConfig : ManualConfig
{
    public FrameConfig()
    {
        var frames = BenchOptions.Short ? 200 : 2000;
        AddJob(Job.Default
            .WithToolchain(InProcessEmitToolchain.Instance)
            .WithInvocationCount(1)
            .WithUnrollFactor(1)
            .WithWarmupCount(BenchOptions.Short ? 20 : 100)
            .WithIterationCount(frames)
            .WithLaunchCount(1)
            .WithOutlierMode(OutlierMode.DontRemove)
            .WithGcForce(false)
            .WithId(BenchOptions.Short ? "ShortFrames" : "Frames"));
        AddColumn(StatisticColumn.Median, new PercentileColumn(99), StatisticColumn.Max, new AllocationColumn());
        HideColumns(Column.Error, Column.StdDev, Column.RatioSD);
        // Frames are tens to hundreds of microseconds: one unit for every row reads best.
        WithSummaryStyle(SummaryStyle.Default.WithTimeUnit(Perfolizer.Horology.TimeUnit.Microsecond));
    }
}
