namespace Quorvin.Engine.Core;

/// <summary>Delayed and repeating calls on game time, identified by the called method's name.</summary>
public sealed class Invoker
{
    private readonly List<Entry> entries = new();
    private readonly List<Entry> added = new();
    private readonly GameRuntime runtime;
    private long sequence;

    internal Invoker(GameRuntime runtime) => this.runtime = runtime;

    public int PendingCount => entries.Count(e => !e.Cancelled) + added.Count(e => !e.Cancelled);

    internal void Add(Behaviour owner, Action method, float delay, float every)
    {
        added.Add(new Entry(owner, method, method.Method.Name, runtime.Time.PreciseGameTime + Math.Max(0, delay),
            every, sequence++));
    }

    internal void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in entries) if (e.Matches(owner, name)) e.Cancelled = true;
        foreach (var e in added) if (e.Matches(owner, name)) e.Cancelled = true;
    }

    /// <summary>Loops rather than queries: behaviours ask this every frame, and it should allocate nothing.</summary>
    internal bool IsInvoking(Behaviour owner, string? name)
    {
        foreach (var e in entries) if (!e.Cancelled && e.Matches(owner, name)) return true;
        foreach (var e in added) if (!e.Cancelled && e.Matches(owner, name)) return true;
        return false;
    }

    internal void Clear()
    {
        entries.Clear();
        added.Clear();
    }

    /// <summary>Runs every call whose time has come, earliest first; a repeating call may run more than once.</summary>
    internal void RunDue()
    {
        Merge();
        // A small tolerance so a call due at 10 s runs on the frame whose clock reads 10 s.
        var now = runtime.Time.PreciseGameTime + 1e-5;
        while (true)
        {
            Entry? next = null;
            foreach (var e in entries)
            {
                if (e.Cancelled || e.Due > now) continue;
                if (next == null || e.Due < next.Due || (e.Due == next.Due && e.Sequence < next.Sequence)) next = e;
            }
            if (next == null) break;
            if (next.Every > 0) next.Due += next.Every;
            else next.Cancelled = true;
            if (next.Owner.IsDestroyed) { next.Cancelled = true; continue; }
            runtime.Guard(next.Owner, next.Method);
            Merge();
        }
        entries.RemoveAll(e => e.Cancelled);
    }

    private void Merge()
    {
        if (added.Count == 0) return;
        entries.AddRange(added);
        added.Clear();
    }

    private sealed class Entry(Behaviour owner, Action method, string name, double due, float every, long sequence)
    {
        public Behaviour Owner { get; } = owner;
        public Action Method { get; } = method;
        public string Name { get; } = name;
        public double Due { get; set; } = due;
        public float Every { get; } = every;
        public long Sequence { get; } = sequence;
        public bool Cancelled { get; set; }
        public bool Matches(Behaviour owner, string? name) => Owner == owner && (name == null || Name == name);
    }
}
