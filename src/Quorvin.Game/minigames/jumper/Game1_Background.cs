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
        Common.WrappedTexture.Lay(first, second, mainTextureOffset.X, size);
    }
}
