using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Quorvin.Bench.SceneFrameBench).Assembly).Run(args);
