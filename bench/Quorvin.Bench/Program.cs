using BenchmarkDotNet.Running;
using Quorvin.Bench;
using Quorvin.Bench.Process;

var rest = new List<string>(args);
BenchOptions.Short = rest.Remove("--short");
// "process ..." runs the whole-process comparisons with the bare MonoGame program; everything else is BenchmarkDotNet's.
if (rest.Count > 0 && rest[0] == "process") return ProcessBench.Run(rest.Skip(1).ToList());
BenchmarkSwitcher.FromAssembly(typeof(SceneFrameBench).Assembly).Run(rest.ToArray());
return 0;
