using Quorvin.Engine.Core;

namespace Quorvin.Engine.Diagnostics;

/// <summary>The game's diagnostic lines. Keeps the recent lines for tests and hands each to the sinks.</summary>
public sealed class GameLog
{
    private const int Kept = 2000;
    // Sized for the lines it keeps, so a steady stream of lines never grows it.
    private readonly Queue<string> recent = new(Kept + 1);
    // Replaced, never changed, so a line hands it out without copying it under the lock.
    private Action<string>[] sinks = [];
    private readonly object gate = new();

    public void AddSink(Action<string> sink)
    {
        lock (gate) sinks = [.. sinks, sink];
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public void Info(string line)
    {
        Action<string>[] targets;
        lock (gate)
        {
            recent.Enqueue(line);
            if (recent.Count > Kept) recent.Dequeue();
            targets = sinks;
        }
        foreach (var s in targets)
        {
            try { s(line); }
            catch (IOException) { }
        }
    }

    public void Error(string line) => Info("ERROR " + line);

    public void Exception(Behaviour? source, Exception ex)
    {
        var where = source == null ? "" : $" in {source.GetType().Name} on \"{(source.IsDestroyed ? "?" : source.Name)}\"";
        Error($"Exception{where}: {ex}");
    }
}
