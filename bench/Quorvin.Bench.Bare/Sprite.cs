using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quorvin.Bench.Bare;

/// <summary>A listed quad as SpriteBatch draws it: position, rotation, scale and flips that put the texture on its corners.</summary>
public readonly record struct Sprite(Texture2D Texture, Vector2 Position, Rectangle Source, float Rotation, Vector2 Scale,
    SpriteEffects Effects, Color Color)
{
    public static Sprite From(QuadList.Quad q, Texture2D texture)
    {
        var c = q.Corners;
        var tl = new Vector2(c[0], c[1]);
        var tr = new Vector2(c[2], c[3]);
        var bl = new Vector2(c[4], c[5]);
        var across = tr - tl;
        var down = bl - tl;
        var effects = SpriteEffects.None;
        var (u0, u1, v0, v1) = (q.U0, q.U1, q.V0, q.V1);
        if (u1 < u0) { (u0, u1) = (u1, u0); effects ^= SpriteEffects.FlipHorizontally; }
        if (v1 < v0) { (v0, v1) = (v1, v0); effects ^= SpriteEffects.FlipVertically; }
        var position = tl;
        // Corners turning the other way are a mirror: draw from the bottom-left corner, the texture flipped.
        if (across.X * down.Y - across.Y * down.X < 0)
        {
            position = bl;
            effects ^= SpriteEffects.FlipVertically;
        }
        var src = new Rectangle((int)MathF.Round(u0 * q.Width), (int)MathF.Round(v0 * q.Height),
            Math.Max(1, (int)MathF.Round((u1 - u0) * q.Width)), Math.Max(1, (int)MathF.Round((v1 - v0) * q.Height)));
        var scale = new Vector2(across.Length() / src.Width, down.Length() / src.Height);
        var a = Math.Clamp(q.Alpha, 0f, 1f);
        return new Sprite(texture, position, src, MathF.Atan2(across.Y, across.X), scale, effects, Color.White * a);
    }

    public void Draw(SpriteBatch batch) =>
        batch.Draw(Texture, Position, Source, Color, Rotation, Vector2.Zero, Scale, Effects, 0f);
}
