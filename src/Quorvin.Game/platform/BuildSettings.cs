namespace Quorvin.Game.Platform;

/// <summary>The identifiers the advertising and store services are addressed by; one place for all of them.</summary>
public static class BuildSettings
{
    public const string VideoAdsGameId = "quorvin-desktop";
    public const string RewardedVideoPlacement = "rewardedVideo";
    public const string RewardedAdUnitId = "quorvin-rewarded";
    public const bool VideoAdsTestMode = false;
    public const string RoomBannerUnitId = "quorvin-room-banner";
    public const string MinigameBannerUnitId = "quorvin-minigame-banner";
    public const string InterstitialUnitId = "quorvin-interstitial";
    /// <summary>Seconds a stand-in video runs before it can be closed for its reward.</summary>
    public const float StandInVideoSeconds = 5f;
    /// <summary>Scheme and host of the app store's web pages that share links point to.</summary>
    public const string StoreBaseUrl = "https://store.brellwick.com";
}
