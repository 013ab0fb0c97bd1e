namespace Quorvin.Engine.Rendering;

/// <summary>The object an item came from, for diagnostics.</summary>
public readonly record struct GameObjectRef(string Name);
