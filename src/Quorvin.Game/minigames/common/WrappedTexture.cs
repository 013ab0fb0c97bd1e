namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// Shows a texture shifted sideways by an offset without end, on two quads side by side: the first draws the
/// texture from the offset's fraction to its right edge, the second the rest, so together they read as one
/// endless picture (the renderer clamps textures rather than repeating them).
/// </summary>
public static class WrappedTexture
{
    /// <summary>Places the two halves for an offset in texture widths over a picture of the given local size.</summary>
    public static void Lay(MeshRenderer? first, MeshRenderer? second, float offset, Vector2 size)
    {
        if (first == null || second == null) return;
        var f = offset - MathF.Floor(offset);
        var w = size.X;
        first.Pivot = new Vector2(0f, 0.5f);
        first.Size = new Vector2(w * (1f - f), size.Y);
        first.UvRect = new RectF(f, 0f, 1f - f, 1f);
        first.Transform.LocalPosition = first.Transform.LocalPosition with { X = -w / 2f };
        second.Pivot = new Vector2(0f, 0.5f);
        second.Size = new Vector2(w * f, size.Y);
        second.UvRect = new RectF(0f, 0f, f, 1f);
        second.Transform.LocalPosition = second.Transform.LocalPosition with { X = -w / 2f + w * (1f - f) };
        second.Enabled = f > 0f;
    }
}
