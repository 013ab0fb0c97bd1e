namespace Quorvin.Engine.Core;

/// <summary>Delayed and repeating calls on game time, identified by the called method's name.</summary>
public sealed class Invoker
{
    private readonly List<Entry> entries = new();
    private readonly List<Entry> added = new();
    // Finished entries are kept for the next call: a call scheduled every half second must not leave garbage.
    private readonly Stack<Entry> spare = new();
    private readonly GameRuntime runtime;
    private long sequence;

    internal Invoker(GameRuntime runtime) => this.runtime = runtime;

    public int PendingCount => entries.Count(e => !e.Cancelled) + added.Count(e => !e.Cancelled);

    internal void Add(Behaviour owner, Action method, float delay, float every)
    {
        var e = spare.Count > 0 ? spare.Pop() : new Entry();
        e.Set(owner, method, method.Method.Name, runtime.Time.PreciseGameTime + Math.Max(0, delay), every, sequence++);
        added.Add(e);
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
        RemoveCancelled();
    }

    private void RemoveCancelled()
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Cancelled)
            {
                e.Set(null!, null!, "", 0, 0, 0);
                spare.Push(e);
            }
            else entries[kept++] = e;
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    private void Merge()
    {
        if (added.Count == 0) return;
        entries.AddRange(added);
        added.Clear();
    }

    private sealed class Entry
    {
        public Behaviour Owner { get; private set; } = null!;
        public Action Method { get; private set; } = null!;
        public string Name { get; private set; } = "";
        public double Due { get; set; }
        public float Every { get; private set; }
        public long Sequence { get; private set; }
        public bool Cancelled { get; set; }
        public bool Matches(Behaviour owner, string? name) => Owner == owner && (name == null || Name == name);

        public void Set(Behaviour owner, Action method, string name, double due, float every, long sequence)
        {
            Owner = owner;
            Method = method;
            Name = name;
            Due = due;
            Every = every;
            Sequence = sequence;
            Cancelled = false;
        }
    }
}
