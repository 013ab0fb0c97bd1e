using Quorvin.Engine.Input;

namespace Quorvin.Game.Home;

/// <summary>Escape goes back: it closes the window on top (the stand-in video or full-screen ad first, then the shop, wallet, minigames).</summary>
public sealed class BackKey : Behaviour
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (Find("StandInVideo")?.GetComponent<Platform.StandInVideoPlayer>() is { } video) video.skip();
        else if (Scene.FindObjectOfType<Ads.AdmobInterstitial>()?.interstitial is { IsShowing: true } ad) ad.Close();
        else if (Windows.ScaleShown(Scene, "FurnitureUpgradeWindow")) Scene.FindObjectOfType<ShopTabs>()?.close();
        else if (Windows.CanvasShown(Scene, "WALLET")) Scene.FindObjectOfType<CommonUtils>()?.closeWalletWindow();
        else if (Windows.CanvasShown(Scene, "MINIGAMES")) Scene.FindObjectOfType<CommonUtils>()?.closeMinigamesWindow();
    }
}
