using Quorvin.Engine.Input;

namespace Quorvin.Engine.Diagnostics;

/// <summary>What a line of an input script does on a frame.</summary>
public enum ScriptVerb { Press, Move, Release, Drag, KeyDown, KeyUp, PadDown, PadUp, Stick, Quit }

/// <summary>A fixed screen point, or the name of an object whose screen centre is taken when its frame comes.</summary>
public readonly record struct ScriptPoint(string? ObjectName, System.Numerics.Vector2 Point);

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

public sealed class InputScriptException(string message) : Exception(message);
