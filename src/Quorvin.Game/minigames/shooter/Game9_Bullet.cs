namespace Quorvin.Game.Minigames.Shooter;

/// <summary>A bullet: flies along its own up axis, damages the first enemy it meets and goes, or goes at the end of its life.</summary>
public sealed class Game9_Bullet : Behaviour
{
    public float speed = 14f;
    public float destroyTime = 1.6f;
    public const int Damage = 20;

    public int damage = Damage;

    private bool spent;
    // Made once per bullet object; fired bullets are reused, so their end costs nothing a shot.
    private Action? expire;

    protected override void OnReuse()
    {
        damage = Damage;
        spent = false;
    }

    /// <summary>The bullet goes once it has flown for its life, on game time.</summary>
    protected override void Start() => Invoke(expire ??= Expire, destroyTime);

    private void Expire() => Destroy(GameObject);

    protected override void Update() =>
        Transform.Position += Vector3.Transform(Vector3.UnitY, Transform.Rotation) * (speed * Time.DeltaTime);

    protected override void OnTriggerEnter(Engine.Physics3D.Collider other)
    {
        // One bullet, one hit: a second enemy touched in the same step is left alone.
        if (spent || other.GameObject.Tag != Game9_Player.EnemyTag) return;
        spent = true;
        other.GameObject.GetComponent<Game9_Enemy>()?.Hit(damage);
        Destroy(GameObject);
    }
}
