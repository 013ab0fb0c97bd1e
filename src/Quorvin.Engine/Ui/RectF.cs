namespace Quorvin.Engine.Ui;

/// <summary>A rectangle: its lower-left corner, width and height.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height);
