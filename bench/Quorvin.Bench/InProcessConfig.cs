using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Quorvin.Bench;

/// <summary>BenchmarkDotNet's own statistics, run in this process (no generated project to build); --short for a quick look.</summary>
public sealed class InProcessConfig : ManualConfig
{
    public InProcessConfig() =>
        AddJob((BenchOptions.Short ? Job.ShortRun : Job.Default).WithToolchain(InProcessEmitToolchain.Instance));
}
