namespace Quorvin.Game.Minigames.Jumper;

/// <summary>
/// The sky behind the climb, drifting sideways without end: its texture's horizontal offset is the game time times
/// <see cref="scrollSpeed"/>. The offset wraps the texture across the two halves of the background, so it shows as one
/// endless picture: the first half draws the texture from the offset to its right edge, the second the rest.
/// </summary>
public sealed class Game1_Background : Behaviour
{
    public float scrollSpeed = 0.5f;
    /// <summary>The texture offset of this frame, in texture widths (x) and heights (y).</summary>
    public Vector2 mainTextureOffset;
    public MeshRenderer? first;
    public MeshRenderer? second;
    /// <summary>Width and height of the whole background in local units.</summary>
    public Vector2 size = new(10.8f, 19.2f);

    protected override void Update()
    {
        mainTextureOffset = new Vector2(Time.GameTime * scrollSpeed, 0f);
        Lay(mainTextureOffset.X);
    }

    /// <summary>Places the two halves for an offset: the fraction f of a width shifts the picture left by f.</summary>
    private void Lay(float offset)
    {
        if (first == null || second == null) return;
        var f = offset - MathF.Floor(offset);
        var w = size.X;
        // The first half: texture from f to 1 over the left (1 - f) of the width; the second: 0 to f over the rest.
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
