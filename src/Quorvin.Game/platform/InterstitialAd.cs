using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Platform;

/// <summary>
/// A stand-in full-screen ad: a card for one of the game's own minigames with a close control, drawn over the
/// current scene once shown. Loads after a short wait like the banner.
/// </summary>
public sealed class InterstitialAd(string adUnitId)
{
    public const string ObjectName = "Interstitial";

    private GameObject? card;
    private bool loading;

    public string AdUnitId { get; } = adUnitId;
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }

    public event EventHandler<EventArgs>? OnAdLoaded;

    public bool IsShowing => card is { IsDestroyed: false };

    public void LoadAd(AdRequest request)
    {
        var scene = GameRuntime.CurrentOrNull?.ActiveScene;
        // With the stand-in ads switched off the full-screen ad never loads.
        if (IsDestroyed || loading || scene == null || !StandInAds.AreOnNow) return;
        loading = true;
        var loader = scene.CreateObject("InterstitialLoader");
        loader.AddComponent<StandInAdLoader>().Begin(DisplayAds.LoadSeconds, () =>
        {
            loading = false;
            IsLoaded = true;
            scene.Destroy(loader);
            if (!IsDestroyed) OnAdLoaded?.Invoke(this, EventArgs.Empty);
        });
    }

    /// <summary>Shows the card once per load.</summary>
    public void Show()
    {
        var scene = GameRuntime.CurrentOrNull?.ActiveScene;
        if (!IsLoaded || IsDestroyed || IsShowing || scene == null) return;
        IsLoaded = false;
        var kit = new SceneKit(scene);
        var root = kit.Canvas(ObjectName, 4800);
        var screen = scene.Runtime.Screen;
        kit.Image("Dim", root.Transform, UiPaths.Dim, 0, 0, screen.ReferenceWidth, screen.ReferenceHeight, raycastTarget: true);
        var panel = kit.Image("Panel", root.Transform, UiPaths.Window, 0, 0, 860, 1000, raycastTarget: true).Transform;
        kit.Text("WindowTitle", panel, "Sponsored", 0, 420, 700, 110, 56, Color.White);
        kit.Image("Tile", panel, UiPaths.MinigamesPipes, 0, 120, 360, 360);
        kit.Text("Title", panel, "Bopple Flight", 0, -130, 760, 100, 64, Palette.Ink);
        kit.Text("Line", panel, "Fly your robot between the rocks\nin the minigames!", 0, -260, 760, 150, 44, Palette.Ink, bold: false);
        card = root;
        kit.Button("Close", panel, UiPaths.Close, 370, 440, 110, 110, "InterstitialAd.Close", Close);
        // Taps on the card never reach the pet underneath.
        if (scene.Find("Character")?.GetComponent<BoxCollider>() is { Enabled: true } tap)
        {
            tap.Enabled = false;
            root.AddComponent<ColliderRestorer>().collider = tap;
        }
    }

    public void Close()
    {
        if (card is { IsDestroyed: false }) card.Scene.Destroy(card);
        card = null;
    }

    public void Destroy()
    {
        IsDestroyed = true;
        Close();
    }
}
