using BenchmarkDotNet.Running;
using Quorvin.Bench;

var rest = new List<string>(args);
BenchOptions.Short = rest.Remove("--short");
BenchmarkSwitcher.FromAssembly(typeof(SceneFrameBench).Assembly).Run(rest.ToArray());
