using System.Numerics;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Receives the font's glyph quads (font pixels, y down) and sends each corner through the current text
/// transform into the batcher, so text rotates and scales with its object like any sprite.
/// </summary>
public sealed class GlyphSink(QuadBatcher batcher) : IFontStashRenderer2
{
    /// <summary>Font pixels to window pixels for the line being drawn.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public GraphicsDevice GraphicsDevice => batcher.Device;

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        var m = Transform;
        Move(ref topLeft, m);
        Move(ref topRight, m);
        Move(ref bottomLeft, m);
        Move(ref bottomRight, m);
        batcher.Add(texture, topLeft, topRight, bottomLeft, bottomRight);
    }

    private static void Move(ref VertexPositionColorTexture v, in Matrix4x4 m)
    {
        var p = Vector2.Transform(new Vector2(v.Position.X, v.Position.Y), m);
        v.Position = new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0);
    }
}
