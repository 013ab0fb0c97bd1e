namespace Quorvin.Game.Platform;

/// <summary>A rewarded ad of the display-ads service: created for an ad unit, loaded, shown once; it pays by an event.</summary>
public sealed class RewardedAd(string adUnitId)
{
    public string AdUnitId { get; } = adUnitId;
    public bool IsLoaded { get; private set; }

    /// <summary>Raised when the viewer watched to the end.</summary>
    public event Action<object, Reward>? OnUserEarnedReward;

    public void LoadAd(AdRequest request) => IsLoaded = true;

    public void Show()
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        StandInVideo.Open(result =>
        {
            if (result == ShowResult.Finished) OnUserEarnedReward?.Invoke(this, new Reward("coins", 100));
        });
    }
}
