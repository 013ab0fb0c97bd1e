using Quorvin.Assets.Paths;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Platform;

/// <summary>
/// A stand-in banner: a strip the game draws at the top or bottom of the screen, on its own canvas above the
/// interface. It "loads" a moment after being asked to and then raises its loaded event; show and hide switch it.
/// </summary>
public sealed class BannerView
{
    /// <summary>The stand-in banner's strip, for the asset list of a screen that shows one.</summary>
    public const string Art = UiPaths.AdBanner;
    public const string ObjectName = "AdBanner";

    private readonly GameObject? strip;
    private bool loading;

    public BannerView(string adUnitId, AdSize size, AdPosition position)
    {
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
        var scene = GameRuntime.CurrentOrNull?.ActiveScene;
        if (scene != null) strip = Build(scene);
    }

    public string AdUnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public bool IsLoaded { get; private set; }
    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }
    public int ShowCalls { get; private set; }
    public int HideCalls { get; private set; }

    public event EventHandler<EventArgs>? OnAdLoaded;

    /// <summary>The banner's height in the game's reference pixels.</summary>
    public float GetHeightInPixels() => Size.Height * AdSize.PixelsPerPoint;

    public void LoadAd(AdRequest request)
    {
        // With the stand-in ads switched off no banner ever loads, as when a network has none to give.
        if (IsDestroyed || strip == null || loading || !StandInAds.AreOnNow) return;
        loading = true;
        strip.AddComponent<StandInAdLoader>().Begin(DisplayAds.LoadSeconds, Loaded);
    }

    public void Show()
    {
        ShowCalls++;
        IsShown = true;
        Apply();
    }

    public void Hide()
    {
        HideCalls++;
        IsShown = false;
        Apply();
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (strip is { IsDestroyed: false }) strip.Scene.Destroy(strip);
    }

    private void Loaded()
    {
        loading = false;
        IsLoaded = true;
        Apply();
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Only a loaded banner that was asked to show is on screen.</summary>
    private void Apply()
    {
        if (strip is { IsDestroyed: false } && strip.GetComponent<Canvas>() is { } canvas) canvas.Enabled = IsShown && IsLoaded && !IsDestroyed;
    }

    private GameObject Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        var root = kit.Canvas(ObjectName, 4500);
        root.GetComponent<Canvas>()!.Enabled = false;
        var screen = scene.Runtime.Screen;
        var w = Size.Width * AdSize.PixelsPerPoint;
        var h = GetHeightInPixels();
        var y = (Position == AdPosition.Top ? 1 : -1) * (screen.ReferenceHeight - h) / 2f;
        var back = kit.Image("Strip", root.Transform, Art, 0, y, w, h, raycastTarget: true);
        kit.Text("Label", back.Transform, "AD", -w / 2 + 60, 0, 80, 50, 30, Color.White);
        kit.Text("Message", back.Transform, HouseAds.Next(), 50, 0, w - 180, h - 20, 34, Color.White);
        return root;
    }
}
