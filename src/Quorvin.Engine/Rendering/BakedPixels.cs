namespace Quorvin.Engine.Rendering;

/// <summary>Baked pixels of a texture: Width x Height RGBA8 premultiplied, rows from the top, at the scale they were made for.</summary>
public sealed record BakedPixels(int Width, int Height, float Scale, byte[] Rgba);
