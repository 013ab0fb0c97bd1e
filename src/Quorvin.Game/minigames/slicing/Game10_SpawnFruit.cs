using System.Collections;
using Quorvin.Engine.Physics3D;

namespace Quorvin.Game.Minigames.Slicing;

/// <summary>
/// The spawner below the screen: every <see cref="spawnTime"/> seconds it throws a fruit, or three times in ten a bomb,
/// up and toward the vertical centre line. It never stops, also after the run has ended.
/// </summary>
public sealed class Game10_SpawnFruit : Behaviour
{
    /// <summary>Chance in a hundred that a throw is a bomb.</summary>
    public const int BombChance = 30;

    public float spawnTime = 1.2f;
    public Prefab? apple;
    public Prefab? bomb;
    public float upForce = 750f;
    public float leftRightForce = 200f;
    public float maxX = 3.5f;
    public float minX = -4.5f;

    private WaitForSeconds? wait;

    protected override void Start() => StartCoroutine(Spawn());

    /// <summary>The throwing sequence: wait, throw, and start over.</summary>
    private IEnumerator Spawn()
    {
        while (true)
        {
            if (wait == null || wait.Seconds != spawnTime) wait = new WaitForSeconds(spawnTime);
            yield return wait;
            Throw();
        }
    }

    /// <summary>One throw from a random place along the spawner, turned a little, pushed up and inward.</summary>
    public GameObject? Throw()
    {
        var template = Random.Range(0, 100) < BombChance ? bomb : apple;
        var x = Random.Range(minX, maxX + 1f);
        if (template == null) return null;
        var turn = Random.Range(-50, 50);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        var obj = Instantiate(template, new Vector3(x, Transform.Position.Y, 0f), rotation);
        obj.GetComponent<Rigidbody>()?.AddForce(Push(x, upForce, leftRightForce));
        return obj;
    }

    /// <summary>Always up, and sideways toward the centre line: left from the right half, right from x 0 and below.</summary>
    public static Vector3 Push(float x, float up, float sideways) => new(x > 0f ? -sideways : sideways, up, 0f);
}
