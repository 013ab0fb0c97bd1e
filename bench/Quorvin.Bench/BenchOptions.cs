namespace Quorvin.Bench;

/// <summary>Options of this program that are not BenchmarkDotNet's own.</summary>
public static class BenchOptions
{
    /// <summary>`--short`: fewer frames and runs, for a quick look (the figures spread wider).</summary>
    public static bool Short { get; set; }
}
