namespace Quorvin.Engine.Diagnostics;

/// <summary>A fixed screen point, or the name of an object whose screen centre is taken when its frame comes.</summary>
public readonly record struct ScriptPoint(string? ObjectName, System.Numerics.Vector2 Point);
