using Quorvin.Engine.Input;

namespace Quorvin.Game.Home;

/// <summary>
/// Escape goes back: it closes the open window drawn on top, whichever it is (the stand-in video, the full-screen ad,
/// the minigames, the wallet, the photo window or the shop); a window opened over another closes first.
/// </summary>
public sealed class BackKey : Behaviour
{
    private const string PhotoWindow = "VideoWindow";

    private GameObject? top;
    private Action? closeTop;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        var room = Scene.FindObjectOfType<CommonUtils>();
        if (Find("StandInVideo") is { } card && card.GetComponent<Platform.StandInVideoPlayer>() is { } video)
            Consider(card, video.skip);
        if (Scene.FindObjectOfType<Ads.AdmobInterstitial>()?.interstitial is { IsShowing: true } ad)
            Consider(Find(Platform.InterstitialAd.ObjectName), ad.Close);
        if (Windows.ScaleShown(Scene, "FurnitureUpgradeWindow") && Scene.FindObjectOfType<ShopTabs>() is { } shop)
            Consider(Find("FurnitureUpgradeWindow"), shop.close);
        if (room != null)
        {
            if (Windows.ScaleShown(Scene, PhotoWindow)) Consider(Find(PhotoWindow), () => room.closeGenericWindow(PhotoWindow));
            if (Windows.CanvasShown(Scene, "WALLET")) Consider(Find("WALLET"), room.closeWalletWindow);
            if (Windows.CanvasShown(Scene, "MINIGAMES")) Consider(Find("MINIGAMES"), room.closeMinigamesWindow);
        }
        var close = closeTop;
        top = null;
        closeTop = null;
        close?.Invoke();
    }

    private void Consider(GameObject? window, Action close)
    {
        if (window == null || (top != null && !DrawnAbove(window, top))) return;
        top = window;
        closeTop = close;
    }

    /// <summary>The camera's draw order: higher sorting order, then nearer, then made later is drawn over.</summary>
    private static bool DrawnAbove(GameObject a, GameObject b)
    {
        var byOrder = Canvas.SortingOrderOf(a).CompareTo(Canvas.SortingOrderOf(b));
        if (byOrder != 0) return byOrder > 0;
        var za = a.Transform.Position.Z;
        var zb = b.Transform.Position.Z;
        if (za != zb) return za < zb;
        return a.CreationIndex > b.CreationIndex;
    }
}
