/*
 * Steps each coroutine's iterators by hand and keeps unfinished ones between frames. Start runs
 * the first step immediately and parks what is left in a waiting list; RunDue merges that list
 * into the running one, steps each coroutine whose wait is over, then removes the finished.
 * Stopping only sets IsDone, so the lists keep their shape while a step is executing.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Quorvin.Engine.Core;

/// <summary>Runs coroutines: the first step at once, then one step whenever the current wait is over.</summary>
public sealed class CoroutineRunner
{
    private readonly List<Coroutine> running = new();
    /// <summary>
    /// Coroutines started from inside a step land here, so the list RunDue is walking does not grow
    /// under it.
    /// </summary>
    private readonly List<Coroutine> added = new();
    private readonly GameRuntime runtime;

    internal CoroutineRunner(GameRuntime runtime) => this.runtime = runtime;

    public int RunningCount => running.Count(c => !c.IsDone) + added.Count(c => !c.IsDone);

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine, NameOf(routine));
        Step(c);
        if (!c.IsDone) added.Add(c);
        return c;
    }

    internal void Stop(Behaviour owner, string? name)
    {
        foreach (var c in running) if (c.Owner == owner && (name == null || c.Name == name)) c.IsDone = true;
        foreach (var c in added) if (c.Owner == owner && (name == null || c.Name == name)) c.IsDone = true;
    }

    internal void Stop(Coroutine c) => c.IsDone = true;

    internal void Clear()
    {
        running.Clear();
        added.Clear();
    }

    internal void RunDue()
    {
        if (added.Count > 0) { running.AddRange(added); added.Clear(); }
        var frame = runtime.Time.FrameCount;
        var n = running.Count;
        for (var i = 0; i < n; i++)
        {
            var c = running[i];
            if (c.IsDone || c.ResumeFrame > frame) continue;
            if (c.Owner.IsDestroyed) { c.IsDone = true; continue; }
            // The small tolerance absorbs rounding in the clock: a wait ending at 2.0 is over at
            // 1.999995.
            if (runtime.Time.PreciseGameTime + 1e-5 < c.WaitUntilGameTime) continue;
            if (runtime.Time.PreciseRealtime + 1e-5 < c.WaitUntilRealTime) continue;
            // A coroutine that was stopped or threw also counts as done, so its waiter goes on.
            if (c.WaitingFor is { IsDone: false }) continue;
            if (c.Condition != null && !runtime.Guarded(c.Owner, c.Condition, true)) continue;
            Step(c);
        }
        running.RemoveAll(c => c.IsDone);
    }

    private void Step(Coroutine c)
    {
        // Old waits are wiped first, since RunDue tests all four kinds and a leftover one would
        // still block.
        c.WaitUntilGameTime = double.NegativeInfinity;
        c.WaitUntilRealTime = double.NegativeInfinity;
        c.Condition = null;
        c.WaitingFor = null;
        // Loops without giving up the frame when a nested iterator begins or ends: the inner one's
        // first step runs at once, and the outer one continues as soon as it finishes.
        while (c.Top != null)
        {
            var top = c.Top;
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                // A throw at any depth ends the whole coroutine, including the outer iterators.
                runtime.Log.Exception(c.Owner, ex);
                c.IsDone = true;
                return;
            }
            if (!moved)
            {
                c.Top = c.Outer is { Count: > 0 } outer ? outer.Pop() : null;
                continue;
            }
            // Any wait resumes on a later frame at the earliest.
            c.ResumeFrame = runtime.Time.FrameCount + 1;
            // Any other yielded value, null included, simply waits for the next frame.
            switch (top.Current)
            {
                case WaitForSeconds w: c.WaitUntilGameTime = runtime.Time.PreciseGameTime + w.Seconds; break;
                case WaitForSecondsRealtime w: c.WaitUntilRealTime = runtime.Time.PreciseRealtime + w.Seconds; break;
                case WaitUntil w: c.Condition = w.Condition; break;
                case Coroutine other: c.WaitingFor = other; break;
                case IEnumerator nested:
                    (c.Outer ??= new Stack<IEnumerator>()).Push(top);
                    c.Top = nested;
                    continue;
            }
            return;
        }
        c.IsDone = true;
    }

    // Iterator classes by the names of their methods, worked out once per class.
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    /// <summary>The iterator method's name, from the compiler's "&lt;Name&gt;d__N" class.</summary>
    internal static string NameOf(IEnumerator routine) => Names.GetOrAdd(routine.GetType(), static t => NameOf(t.Name));

    /// <summary>
    /// "&lt;Blink&gt;d__4" gives "Blink"; a name without the brackets is returned whole.
    /// </summary>
    private static string NameOf(string n)
    {
        var open = n.IndexOf('<');
        var close = n.IndexOf('>');
        return open >= 0 && close > open ? n.Substring(open + 1, close - open - 1) : n;
    }
}
