namespace Quorvin.Game.Minigames.Shooter;

/// <summary>
/// An enemy drifting down its own down axis. Hits flash it red for 0.1 s, during which it takes no more; when its
/// points run out it bursts, adds its score to the ship's and the ship's new total is credited in coins. Below
/// height -10 it simply goes.
/// </summary>
public sealed class Game9_Enemy : Behaviour
{
    public const float FlashTime = 0.1f;
    public const float Bottom = -10f;
    public const int Hp = 100;

    public GameObject? mesh;
    public float speed = 2f;
    public int hp = Hp;
    public Prefab? explosion;
    public int score = 10;
    public Game9_Player? player;
    public bool canBeHit = true;
    public AudioClip? audioHit;

    private AudioSource? sounds;
    // Made once per enemy object; enemies are reused, so a flash costs nothing a hit.
    private Action? endFlash;

    protected override void OnReuse()
    {
        hp = Hp;
        canBeHit = true;
        player = null;
        sounds = null;
    }

    protected override void Start()
    {
        player = Find("Player")?.GetComponent<Game9_Player>();
        sounds = Find("AudioManager")?.GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        Transform.Position += Vector3.Transform(-Vector3.UnitY, Transform.Rotation) * (speed * Time.DeltaTime);
        if (Transform.Position.Y < Bottom) Destroy(GameObject);
    }

    public void Hit(int damage)
    {
        if (!canBeHit) return;
        Flash();
        hp -= damage;
        if (hp > 0)
        {
            if (audioHit != null) sounds?.PlayOneShot(audioHit);
            return;
        }
        if (explosion != null) Instantiate(explosion, Transform.Position, Quaternion.Identity);
        player?.AddScore(score);
        Destroy(GameObject);
    }

    /// <summary>Red and safe from hits for <see cref="FlashTime"/> of game time.</summary>
    private void Flash()
    {
        canBeHit = false;
        Tint(new Color(1f, 0f, 0f, 1f));
        Invoke(endFlash ??= EndFlash, FlashTime);
    }

    private void EndFlash()
    {
        Tint(Color.White);
        canBeHit = true;
    }

    /// <summary>The colour of the model's sprite or material.</summary>
    private void Tint(Color color)
    {
        if (mesh == null) return;
        if (mesh.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = color;
        else if (mesh.GetComponent<MeshRenderer>() is { } quad) quad.Material.Color = color;
    }
}
