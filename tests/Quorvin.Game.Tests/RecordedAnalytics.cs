using System.Collections.Concurrent;
using System.Text.Json;
using Quorvin.Engine.Services;

namespace Quorvin.Game.Tests;

/// <summary>An analytics sink that keeps what it is given, from whichever thread.</summary>
internal sealed class RecordedAnalytics : IAnalyticsSink
{
    private readonly ConcurrentQueue<string> records = new();

    public void Write(string record) => records.Enqueue(record);

    /// <summary>The records so far, each read back as its fields.</summary>
    public IReadOnlyList<Dictionary<string, string>> Records =>
        records.Select(r => JsonSerializer.Deserialize<Dictionary<string, string>>(r)!).ToList();
}
