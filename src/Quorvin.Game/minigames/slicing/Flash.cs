namespace Quorvin.Game.Minigames.Slicing;

/// <summary>A burst that swells and fades over a moment, then removes itself: the bomb's blast.</summary>
public sealed class Flash : Behaviour
{
    public float seconds = 0.6f;
    public float from = 0.6f;
    public float to = 2.4f;

    private float age;

    protected override void OnReuse() => age = 0f;

    protected override void Update()
    {
        age += Time.DeltaTime;
        var t = Math.Clamp(age / seconds, 0f, 1f);
        // Swells fast at first and slows down; fades toward the end.
        var grow = 1f - (1f - t) * (1f - t);
        Transform.LocalScale = new Vector3(from + (to - from) * grow);
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = new Color(1f, 1f, 1f, 1f - t * t);
        if (t >= 1f) Destroy(GameObject);
    }
}
