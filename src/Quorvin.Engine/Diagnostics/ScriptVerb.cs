namespace Quorvin.Engine.Diagnostics;

/// <summary>What a line of an input script does on a frame.</summary>
public enum ScriptVerb { Press, Move, Release, Drag, KeyDown, KeyUp, PadDown, PadUp, Stick, Quit }
