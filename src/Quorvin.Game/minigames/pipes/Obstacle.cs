namespace Quorvin.Game.Minigames.Pipes;

/// <summary>Drifts left at 3 world units per second of game time, so it speeds up with the game; may also grow downward.</summary>
public sealed class Obstacle : Behaviour
{
    public const float DriftSpeed = 3f;

    public Vector2 velocity = new(-3.6f, 0f);
    /// <summary>The most it is lowered when it starts.</summary>
    public float range = 4f;
    public bool scalePipe;
    public bool seen;
    public Vector2 position;

    protected override void Start()
    {
        if (GameplayUIManager.isPaused) return;
        Transform.Position -= new Vector3(0f, range * Random.Value, 0f);
    }

    protected override void FixedUpdate()
    {
        var t = Transform;
        if (scalePipe)
        {
            t.LocalScale += new Vector3(0f, 0.1f, 0f);
            t.Position -= new Vector3(0f, 0.3f, 0f);
        }
        if (GameplayUIManager.isPaused) return;
        t.Position += Vector3.Transform(new Vector3(-DriftSpeed * Time.FixedDeltaTime, 0f, 0f), t.Rotation);
    }
}
