using System.Collections;

namespace Quorvin.Game.Minigames.Shooter;

/// <summary>Sends an enemy down every <see cref="spawnSpeed"/> seconds, at x -2.0 to 2.0 in steps of 0.2, for as long as the scene runs.</summary>
public sealed class Game9_SpawnEnemy : Behaviour
{
    public float spawnSpeed = 1f;
    public List<Prefab> enemys = new();

    private WaitForSeconds? wait;

    protected override void Start() => StartCoroutine(Spawn());

    private IEnumerator Spawn()
    {
        while (true)
        {
            // Made again only when the interval changes, not for every enemy.
            if (wait == null || wait.Seconds != spawnSpeed) wait = new WaitForSeconds(spawnSpeed);
            yield return wait;
            // An empty list sends nothing.
            if (enemys.Count == 0) continue;
            var template = enemys[Random.Range(0, enemys.Count)];
            var k = Random.Range(-10, 11);
            Instantiate(template, new Vector3(0.2f * k, Transform.Position.Y, 1f), Quaternion.Identity);
        }
    }
}
