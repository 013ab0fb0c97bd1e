namespace Quorvin.Game.Minigames.Slicing;

/// <summary>The juice a slice leaves behind: it keeps the colour it was given and fades out, then it is gone.</summary>
public sealed class Game10_Splat : Behaviour
{
    public GameObject? mesh;
    public Color color = Color.White;
    public const float DestroySpeed = 0.2f;

    public float destroySpeed = DestroySpeed;

    private MeshRenderer? renderer;

    protected override void OnReuse()
    {
        color = Color.White;
        destroySpeed = DestroySpeed;
        renderer = null;
    }

    protected override void Start()
    {
        renderer = mesh?.GetComponentInChildren<MeshRenderer>();
        if (renderer != null) color = renderer.Material.Color;
    }

    protected override void Update()
    {
        color = color with { A = color.A - destroySpeed * Time.DeltaTime };
        if (renderer != null) renderer.Material.Color = color;
        if (color.A <= 0f) Destroy(GameObject);
    }
}
