namespace Quorvin.Engine.Rendering;

/// <summary>What a draw item is: a textured rectangle or a text.</summary>
public enum DrawKind { Quad, Text }
