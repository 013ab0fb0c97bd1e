namespace Quorvin.Game.Minigames.Shooter;

/// <summary>
/// A strip of clouds that scrolls without end: its texture's horizontal offset is the game time times
/// <see cref="scrollSpeed"/>. Two quads wrap the texture at that offset: the first shows it from the offset to its
/// right edge, the second the rest, so the strip reads as one endless picture. Turned on its side, the strip runs
/// down the screen.
/// </summary>
public sealed class Game9_Cloud : Behaviour
{
    public float scrollSpeed = 0.5f;
    /// <summary>The texture offset of this frame, in texture widths (x) and heights (y).</summary>
    public Vector2 mainTextureOffset;
    public MeshRenderer? first;
    public MeshRenderer? second;
    /// <summary>Width and height of the whole strip in local units.</summary>
    public Vector2 size = new(19.2f, 10.8f);

    protected override void Update()
    {
        mainTextureOffset = new Vector2(Time.GameTime * scrollSpeed, 0f);
        Lay(mainTextureOffset.X);
    }

    private void Lay(float offset)
    {
        if (first == null || second == null) return;
        var f = offset - MathF.Floor(offset);
        var w = size.X;
        first.Pivot = new Vector2(0f, 0.5f);
        first.Size = new Vector2(w * (1f - f), size.Y);
        first.UvRect = new Engine.Ui.RectF(f, 0f, 1f - f, 1f);
        first.Transform.LocalPosition = first.Transform.LocalPosition with { X = -w / 2f };
        second.Pivot = new Vector2(0f, 0.5f);
        second.Size = new Vector2(w * f, size.Y);
        second.UvRect = new Engine.Ui.RectF(0f, 0f, f, 1f);
        second.Transform.LocalPosition = second.Transform.LocalPosition with { X = -w / 2f + w * (1f - f) };
        second.Enabled = f > 0f;
    }
}
