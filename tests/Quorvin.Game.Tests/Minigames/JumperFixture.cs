using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Jumper;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>The jumper scene, with helpers to hold the jumper still at a point and to read the overlay.</summary>
internal sealed class JumperFixture
{
    public JumperFixture(Action<Engine.Storage.ISettingsStore>? prepare = null) => Game = new GameFixture(prepare).Load("Game 1", 2);

    public GameFixture Game { get; }
    public Game1_Player Player => Game.Get<Game1_Player>("Player");
    public Transform Camera => Game.Find("Main Camera").Transform;
    public int Coins => Game.Store.GetInt("Wallet", 0);
    public GameObject[] Platforms => Game.Scene.FindObjectsOfType<Game1_Platform>().Select(p => p.GameObject).ToArray();

    /// <summary>Turns gravity off and puts the jumper at rest at a point, so a frame moves it only by steering.</summary>
    public JumperFixture Hover(float x, float y)
    {
        Player.gravity = 0f;
        Player.dir = Vector3.Zero;
        Player.Transform.Position = new Vector3(x, y, 0);
        return this;
    }

    public void Keys(bool down, params Key[] keys)
    {
        foreach (var k in keys) Game.Runtime.Input.FeedKey(k, down);
    }

    /// <summary>The world x whose screen x is the given number of pixels from the left edge, with the camera at x 0.</summary>
    public float WorldX(float pixels) => (pixels / Game.Runtime.Screen.Width - 0.5f) * 10.8f;

    public OverlayView Overlay => new(Game);

    /// <summary>Clicks the centre of an overlay rectangle given from the top-left, as the pointer sees it from the bottom-left.</summary>
    public void Click(RectF r)
    {
        var p = new Vector2(r.X + r.Width / 2, Game.Runtime.Screen.Height - (r.Y + r.Height / 2));
        Game.Gesture(p, p);
    }
}
