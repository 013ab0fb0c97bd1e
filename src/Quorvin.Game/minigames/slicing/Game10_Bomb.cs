namespace Quorvin.Game.Minigames.Slicing;

/// <summary>
/// A thrown bomb (tagged "Enemy"): it spins while it flies, is removed once it falls back out of the screen at no
/// cost, and ends the run when the blade touches it.
/// </summary>
public sealed class Game10_Bomb : Behaviour
{
    public const float Spin = 50f;

    public bool canBeDead;
    public Vector3 screen;
    public GameObject? player;
    /// <summary>Plays the blast where the bomb was; the scene's choice.</summary>
    public Prefab? blast;

    private bool hit;

    protected override void OnReuse()
    {
        canBeDead = false;
        screen = Vector3.Zero;
        player = null;
        hit = false;
    }

    protected override void Start() => player = Find("Player");

    protected override void Update()
    {
        if (Runtime.MainCamera is { } camera) screen = camera.WorldToScreenPoint(Transform.Position);
        if (canBeDead)
        {
            if (screen.Y < Game10_Fruit.LostBelow) Destroy(GameObject);
        }
        else if (screen.Y > Game10_Fruit.ArmedAbove) canBeDead = true;
        Game10_Fruit.Spin(Transform, Spin * Time.DeltaTime);
    }

    /// <summary>The blade touched it: no lives left, and the bomb is gone (with its blast, if the scene has one).</summary>
    public void Hit()
    {
        if (hit) return;
        hit = true;
        if (player?.GetComponent<Game10_Player>() is { } blade) blade.lives = 0;
        if (blast != null) Instantiate(blast, Transform.Position with { Z = -1f }, Quaternion.Identity);
        Destroy(GameObject);
        SliceSounds.Of(this)?.Blast();
    }
}
