using System.Collections;

namespace Quorvin.Engine.Core;

/// <summary>A running timed sequence.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine, string name)
    {
        Owner = owner;
        Name = name;
        Top = routine;
    }

    public Behaviour Owner { get; }
    public string Name { get; }
    public bool IsDone { get; internal set; }
    /// <summary>The innermost running iterator; the ones it was started from wait under it (made only when one nests).</summary>
    internal IEnumerator? Top { get; set; }
    internal Stack<IEnumerator>? Outer { get; set; }
    internal double WaitUntilGameTime { get; set; } = double.NegativeInfinity;
    internal double WaitUntilRealTime { get; set; } = double.NegativeInfinity;
    internal Func<bool>? Condition { get; set; }
    internal Coroutine? WaitingFor { get; set; }
    internal int ResumeFrame { get; set; }
}
