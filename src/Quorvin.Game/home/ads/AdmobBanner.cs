using System.Text.Json;
using Quorvin.Engine.Diagnostics;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Home.Ads;

/// <summary>
/// The room screens' banner: at the top edge, it moves the top panels "Left" and "Right" down by its height the
/// first time it loads, and steps aside while the shop, wallet or minigames window is open.
/// </summary>
public sealed class AdmobBanner : Behaviour, IDumpState
{
    public string adUnitId = BuildSettings.RoomBannerUnitId;
    public BannerView? bannerView;
    public Vector3 leftPosition;
    public Vector3 rightPosition;
    public bool didMove;
    public bool isAdHidden = true;

    private static readonly AdRequest Request = AdRequest.Default();

    // The windows the banner steps aside for; a room builds them once, so they are looked up once.
    private Transform? shop;
    private Canvas? wallet;
    private Canvas? minigames;
    private Canvas? settings;

    protected override void Start()
    {
        DisplayAds.Initialize(_ => { });
        bannerView = new BannerView(adUnitId, AdSize.Banner, AdPosition.Top);
        bannerView.OnAdLoaded += HandleOnAdLoaded;
        bannerView.LoadAd(AdRequest.Default());
        shop = Find("FurnitureUpgradeWindow")?.Transform;
        wallet = Find("WALLET")?.GetComponent<Canvas>();
        minigames = Find("MINIGAMES")?.GetComponent<Canvas>();
        settings = Find(Home.Settings.SettingsLayout.WindowName)?.GetComponent<Canvas>();
    }

    protected override void Update()
    {
        if (bannerView == null) return;
        if (!StandInAds.AreOn(base.Settings))
        {
            StepOut();
            return;
        }
        // Switched back on: the banner loads if it never did, and takes its place again once it has.
        if (!didMove)
        {
            if (bannerView.IsLoaded) HandleOnAdLoaded(this, EventArgs.Empty);
            else bannerView.LoadAd(Request);
        }
        var windowOpen = shop is { LocalScale.X: > 0f } || wallet is { Enabled: true } || minigames is { Enabled: true }
            || settings is { Enabled: true };
        if (windowOpen && !isAdHidden)
        {
            bannerView.Hide();
            isAdHidden = true;
        }
        else if (!windowOpen && isAdHidden)
        {
            bannerView.Show();
            isAdHidden = false;
        }
    }

    /// <summary>With the ads switched off: the banner hides and the panels go back up to the top edge.</summary>
    private void StepOut()
    {
        if (!isAdHidden)
        {
            bannerView!.Hide();
            isAdHidden = true;
        }
        if (!didMove) return;
        var height = new Vector3(0, bannerView!.GetHeightInPixels(), 0);
        if (Find("Left") is { } left) left.Transform.LocalPosition += height;
        if (Find("Right") is { } right) right.Transform.LocalPosition += height;
        didMove = false;
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args)
    {
        if (didMove || bannerView == null) return;
        // The panels live on a canvas laid out in reference pixels, the unit the banner's height is given in.
        var height = bannerView.GetHeightInPixels();
        if (Find("Left") is { } left)
        {
            leftPosition = left.Transform.LocalPosition - new Vector3(0, height, 0);
            left.Transform.LocalPosition = leftPosition;
        }
        if (Find("Right") is { } right)
        {
            rightPosition = right.Transform.LocalPosition - new Vector3(0, height, 0);
            right.Transform.LocalPosition = rightPosition;
        }
        didMove = true;
        bannerView.Show();
        isAdHidden = false;
    }

    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteBoolean("didMove", didMove);
        writer.WriteBoolean("isAdHidden", isAdHidden);
        writer.WriteBoolean("loaded", bannerView?.IsLoaded ?? false);
    }

    protected override void OnDestroy()
    {
        if (bannerView == null) return;
        bannerView.Destroy();
        didMove = false;
    }
}
