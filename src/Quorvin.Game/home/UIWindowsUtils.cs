using Quorvin.Game.Platform;

namespace Quorvin.Game.Home;

/// <summary>On a screen's windows: one rewarded ad per scene load, paying 100 coins and reloading the screen.</summary>
public sealed class UIWindowsUtils : Behaviour
{
    public RewardedAd? rewardedAd;
    /// <summary>The control that shows this ad; it shows itself spent once the ad is used.</summary>
    public BonusButton? bonusButton;

    protected override void Start()
    {
        rewardedAd = new RewardedAd(BuildSettings.RewardedAdUnitId);
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.LoadAd(AdRequest.Default());
        ShowBonusState();
    }

    public void ShowRewardedAd()
    {
        rewardedAd?.Show();
        ShowBonusState();
    }

    private void ShowBonusState() => bonusButton?.ShowSpent(rewardedAd is not { IsLoaded: true });

    public void HandleUserEarnedReward(object sender, Reward reward)
    {
        Wallet.increaseCoins(100);
        SceneManager.LoadScene(Scene.Name);
    }

    public void loadLevelAsync(string sceneName) => SceneManager.LoadScene(sceneName);
}
