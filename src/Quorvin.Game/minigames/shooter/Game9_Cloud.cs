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
        Common.WrappedTexture.Lay(first, second, mainTextureOffset.X, size);
    }
}
