namespace Quorvin.Game.Minigames.Shooter;

/// <summary>
/// A sprite-sheet explosion: after every frame, once <see cref="speed"/> seconds have gathered, the sheet's texture
/// moves on by one frame (<see cref="offset"/> of its width); at frame <see cref="maxIndex"/> the object goes.
/// </summary>
public sealed class Game9_Explosion : Behaviour
{
    public const string MainTexture = "_MainTex";

    public GameObject? main;
    public float speed = 0.05f;
    public float tmpSpeed;
    public float offset = 0.125f;
    public int index;
    public int maxIndex = 7;
    public string textureName = MainTexture;
    /// <summary>The offset of the animated texture, in texture widths (x) and heights (y).</summary>
    public Vector2 textureOffset;
    /// <summary>The quad showing the sheet; its shown width is one frame.</summary>
    public MeshRenderer? sheet;

    protected override void OnReuse()
    {
        tmpSpeed = 0f;
        index = 0;
        textureName = MainTexture;
        textureOffset = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (tmpSpeed < speed)
        {
            tmpSpeed += Time.DeltaTime;
            return;
        }
        if (index == maxIndex && main != null) Destroy(main);
        tmpSpeed = 0f;
        textureOffset = new Vector2(offset * index, 0f);
        // A material here has its main texture only; another property name has nothing to move.
        if (sheet != null && textureName == MainTexture)
            sheet.UvRect = sheet.UvRect with { X = textureOffset.X, Y = 0f };
        index++;
    }
}
