using Quorvin.Game.Minigames.Shooter;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>The shooter scene with its spawner stopped, and helpers to place still enemies, steer and read the overlay.</summary>
internal sealed class ShooterFixture
{
    public ShooterFixture(Action<Engine.Storage.ISettingsStore>? prepare = null, bool spawning = false)
    {
        Game = new GameFixture(prepare).Load("Game 9", 2);
        if (!spawning) Spawner.StopAllCoroutines();
    }

    public GameFixture Game { get; }
    public Game9_Player Player => Game.Get<Game9_Player>("Player");
    public Game9_SpawnEnemy Spawner => Game.Get<Game9_SpawnEnemy>("SpawnEnemy");
    public Transform Model => Player.mesh!.Transform;
    public int Coins => Game.Store.GetInt("Wallet", 0);
    public Game9_Enemy[] Enemies => Game.Scene.FindObjectsOfType<Game9_Enemy>().ToArray();
    public Game9_Bullet[] Bullets => Game.Scene.FindObjectsOfType<Game9_Bullet>().ToArray();
    public Game9_Explosion[] Explosions => Game.Scene.FindObjectsOfType<Game9_Explosion>().ToArray();
    public int Width => Game.Runtime.Screen.Width;
    public int Height => Game.Runtime.Screen.Height;

    /// <summary>An enemy of the scene's first kind held still at a point (its Start runs on the next frame).</summary>
    public Game9_Enemy Enemy(float x, float y, int score = 10)
    {
        var obj = Game.Scene.Instantiate(Spawner.enemys[0], new Vector3(x, y, 1f), Quaternion.Identity);
        var enemy = obj.GetComponent<Game9_Enemy>()!;
        enemy.speed = 0f;
        enemy.score = score;
        return enemy;
    }

    /// <summary>A bullet of the ship's at a point, standing still, so a test decides when it meets an enemy.</summary>
    public Game9_Bullet Bullet(float x, float y)
    {
        var bullet = Game.Scene.Instantiate(Player.bullet!, new Vector3(x, y, -9f), Quaternion.Identity).GetComponent<Game9_Bullet>()!;
        bullet.speed = 0f;
        return bullet;
    }

    /// <summary>The pointer at a screen point, with the fire button held or not.</summary>
    public void Pointer(float x, float y, bool fire)
    {
        Game.Runtime.Input.FeedPointer(new Vector2(x, y));
        Game.Runtime.Input.FeedButton(0, fire);
    }

    public OverlayView Overlay => new(Game);

    /// <summary>Clicks the centre of an overlay rectangle given from the top-left, as the pointer sees it from the bottom-left.</summary>
    public void Click(RectF r)
    {
        var p = new Vector2(r.X + r.Width / 2, Height - (r.Y + r.Height / 2));
        Game.Gesture(p, p);
    }
}
