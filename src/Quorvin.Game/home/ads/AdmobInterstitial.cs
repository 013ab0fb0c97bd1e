/*
 * Start requests one ad, whose load event shows it without further input, and OnDestroy destroys
 * the ad held in the field.
 */
using Quorvin.Game.Platform;

namespace Quorvin.Game.Home.Ads;

/// <summary>A full-screen ad shown as soon as it has loaded.</summary>
public sealed class AdmobInterstitial : Behaviour
{
    public string adUnitId = BuildSettings.InterstitialUnitId;
    public InterstitialAd? interstitial;

    protected override void Start()
    {
        DisplayAds.Initialize(_ => { });
        RequestInterstitial();
    }

    public void RequestInterstitial()
    {
        interstitial = new InterstitialAd(adUnitId);
        // Attached before loading starts, so a load that completes immediately still shows the ad.
        interstitial.OnAdLoaded += HandleOnAdLoaded;
        interstitial.LoadAd(AdRequest.Default());
    }

    /// <summary>
    /// Shows the ad the field holds now; the sender is ignored.
    /// </summary>
    public void HandleOnAdLoaded(object? sender, EventArgs args) => interstitial?.Show();

    protected override void OnDestroy() => interstitial?.Destroy();
}
