using Quorvin.Engine.Input;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// One scripted action on a frame. A drag's moves are one action: from its frame on, one step a frame for
/// <see cref="Steps"/> frames, the pointer goes an even part of the way further from Point to To.
/// </summary>
public readonly record struct ScriptAction(ScriptVerb Verb, ScriptPoint Point, ScriptPoint To = default)
{
    public int Frame { get; init; }
    /// <summary>The script line it came from; actions of one frame run in line order.</summary>
    public int Line { get; init; }
    public Key Key { get; init; }
    public PadButton PadButton { get; init; }
    /// <summary>For a stick line: which stick; its position is <see cref="Point"/>'s point.</summary>
    public PadStick Stick { get; init; }
    public int Steps { get; init; }
}
