using Quorvin.Engine.Core;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// The game's diagnostic lines. Keeps the recent lines for tests and hands each to the sinks (the log file, the
/// terminal): start, scene loads, warnings and errors always; debug lines (what the game's rules write about each
/// swipe, throw and catch) only when <see cref="Verbose"/>. A line that comes again and again in a row is handed on
/// once, and the number of times it came follows when another line does. Logging never throws into the game.
/// </summary>
public sealed class GameLog
{
    private const int Kept = 2000;
    // Sized for the lines it keeps, so a steady stream of lines never grows it.
    private readonly Queue<string> recent = new(Kept + 1);
    // Replaced, never changed, so a line hands it out without copying it under the lock.
    private Action<string>[] sinks = [];
    private readonly object gate = new();
    private readonly object sinkGate = new();
    private string? lastHandedOn;
    private int repeats;

    /// <summary>Debug lines reach the sinks too (the --verbose flag).</summary>
    public bool Verbose { get; set; }

    public void AddSink(Action<string> sink)
    {
        lock (gate) sinks = [.. sinks, sink];
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public void Info(string line) => Write(line, line);

    public void Warning(string line) => Info("WARNING " + line);

    public void Error(string line) => Info("ERROR " + line);

    /// <summary>
    /// A line for whoever is looking into the game's rules: kept in <see cref="Lines"/> as it is, written out (marked
    /// DEBUG) only when verbose. Quiet, it costs the game nothing beyond the line itself.
    /// </summary>
    public void Debug(string line) => Write(line, Verbose ? "DEBUG " + line : null);

    public void Exception(Behaviour? source, Exception ex)
    {
        var where = source == null ? "" : $" in {source.GetType().Name} on \"{(source.IsDestroyed ? "?" : source.Name)}\"";
        Error($"Exception{where}: {ex}");
    }

    /// <summary>Hands on the count of a line still repeating (at the end of a run).</summary>
    public void Flush()
    {
        lock (sinkGate)
        {
            if (repeats > 0) HandOn(Repeated(repeats));
            repeats = 0;
            lastHandedOn = null;
        }
    }

    private void Write(string kept, string? line)
    {
        lock (gate)
        {
            recent.Enqueue(kept);
            if (recent.Count > Kept) recent.Dequeue();
        }
        if (line == null) return;
        lock (sinkGate)
        {
            if (line == lastHandedOn)
            {
                repeats++;
                return;
            }
            if (repeats > 0) HandOn(Repeated(repeats));
            repeats = 0;
            lastHandedOn = line;
            HandOn(line);
        }
    }

    private static string Repeated(int n) => $"(the line before came {n} more time{(n == 1 ? "" : "s")})";

    private void HandOn(string line)
    {
        foreach (var s in sinks)
        {
            // A sink that fails loses its line; the game goes on.
            try { s(line); }
            catch (Exception) { }
        }
    }
}
