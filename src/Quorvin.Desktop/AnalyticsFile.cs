using System.Collections.Concurrent;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Services;

namespace Quorvin.Desktop;

/// <summary>
/// analytics.jsonl in the data directory: the game's analytics records, one a line, written by a thread of its own
/// so a frame never waits for the disk. Turned over at <see cref="MaxBytes"/> with <see cref="Kept"/> older files
/// beside it; a file that cannot be written loses its lines, said once in the log, and the game goes on.
/// </summary>
public sealed class AnalyticsFile : IAnalyticsSink, IDisposable
{
    public const string Name = "analytics.jsonl";
    public const long MaxBytes = 1 << 20;
    public const int Kept = 3;
    // How long quitting waits for the records still queued.
    private static readonly TimeSpan DrainWait = TimeSpan.FromSeconds(2);

    private readonly BlockingCollection<string> queue = new();
    private readonly RotatingFile file;
    private readonly Thread writer;

    public AnalyticsFile(string dataDirectory, GameLog log)
    {
        file = new RotatingFile(Path.Combine(dataDirectory, Name), MaxBytes, Kept, m => log.Warning("Analytics: " + m));
        writer = new Thread(Drain) { IsBackground = true, Name = "Analytics file" };
        writer.Start();
    }

    public void Write(string record)
    {
        try { queue.Add(record); }
        catch (InvalidOperationException) { } // a record that comes after quitting has nowhere to go
    }

    private void Drain()
    {
        foreach (var record in queue.GetConsumingEnumerable()) file.AppendLine(record);
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        writer.Join(DrainWait);
        file.Dispose();
    }
}
