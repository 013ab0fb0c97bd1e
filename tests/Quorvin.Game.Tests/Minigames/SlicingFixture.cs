using Quorvin.Engine.Input;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>
/// The slicing scene with its spawner stopped, so a test throws or places what it needs; helpers to hold things
/// still in the air, to put the finger (the pointer with the left button held) on a world point, and to read the overlay.
/// </summary>
internal sealed class SlicingFixture
{
    public SlicingFixture(Action<Engine.Storage.ISettingsStore>? prepare = null, bool spawning = false)
    {
        Game = new GameFixture(prepare).Load("Game 10", 2);
        if (!spawning) Spawner.StopAllCoroutines();
    }

    public GameFixture Game { get; }
    public Game10_Player Player => Game.Get<Game10_Player>("Player");
    public Game10_SpawnFruit Spawner => Game.Get<Game10_SpawnFruit>("Spawner");
    public SphereCollider Blade => Game.Get<SphereCollider>("Player");
    public int Coins => Game.Store.GetInt("Wallet", 0);
    public int Width => Game.Runtime.Screen.Width;
    public int Height => Game.Runtime.Screen.Height;
    public GameObject[] Tagged(string tag) => Game.Scene.FindAllWithTag(tag).Where(o => !o.IsDestroyed).ToArray();
    public Game10_Fruit[] Halves => Game.Scene.FindObjectsOfType<Game10_Fruit>().Where(f => f.GameObject.Tag != "Fruit").ToArray();
    public Game10_Splat[] Splats => Game.Scene.FindObjectsOfType<Game10_Splat>().ToArray();

    /// <summary>A copy of a thrown template at a world point, without gravity so it stays there.</summary>
    public GameObject Place(Prefab template, float x, float y)
    {
        var obj = Game.Scene.Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity);
        obj.GetComponent<Rigidbody>()!.UseGravity = false;
        return obj;
    }

    public GameObject Fruit(float x, float y) => Place(Spawner.apple!, x, y);
    public GameObject Bomb(float x, float y) => Place(Spawner.bomb!, x, y);

    /// <summary>The screen point, in pixels from the bottom-left, of a world point seen by the fixed camera.</summary>
    public Vector2 ScreenOf(float x, float y) => new((x / 10.8f + 0.5f) * Width, (y / 19.2f + 0.5f) * Height);

    /// <summary>The world height of a screen height in pixels.</summary>
    public float WorldY(float pixels) => (pixels / Height - 0.5f) * 19.2f;

    /// <summary>Puts the pointer on a world point with the left button held (or lifted) from the next frame on.</summary>
    public void Finger(float x, float y, bool down = true)
    {
        Game.Runtime.Input.FeedPointer(ScreenOf(x, y));
        Game.Runtime.Input.FeedButton(0, down);
    }

    public void Touches(params Vector2[] points)
    {
        for (var i = 0; i < points.Length; i++) Game.Runtime.Input.FeedTouch(new Touch(i, points[i], Vector2.Zero, TouchPhase.Stationary));
    }

    public OverlayView Overlay => new(Game);


    /// <summary>Clicks the centre of an overlay rectangle given from the top-left, as the pointer sees it from the bottom-left.</summary>
    public void Click(RectF r)
    {
        var p = new Vector2(r.X + r.Width / 2, Height - (r.Y + r.Height / 2));
        Game.Gesture(p, p);
    }
}
