/*
 * Start creates the banner and asks for an ad, the load event then shows it, and OnDestroy
 * destroys it with the object.
 */
using Quorvin.Game.Platform;

namespace Quorvin.Game.Home.Ads;

/// <summary>The minigames' banner at the top edge, shown once it has loaded.</summary>
public sealed class AdmobBannerMinigames : Behaviour
{
    public string adUnitId = BuildSettings.MinigameBannerUnitId;
    public BannerView? bannerView;

    protected override void Start()
    {
        DisplayAds.Initialize(_ => { });
        bannerView = new BannerView(adUnitId, AdSize.Banner, AdPosition.Top);
        // Subscribed before LoadAd, so even a load that finishes at once reaches the handler.
        bannerView.OnAdLoaded += HandleOnAdLoaded;
        bannerView.LoadAd(AdRequest.Default());
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args) => bannerView?.Show();

    /// <summary>
    /// The view is still null if Start has not run.
    /// </summary>
    protected override void OnDestroy() => bannerView?.Destroy();
}
