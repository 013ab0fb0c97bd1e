namespace Quorvin.Engine.Rendering;

/// <summary>A rectangle in whole texels: its corner, width and height.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height);
