namespace Quorvin.Game.Home;

/// <summary>
/// Escape goes back: it closes the open window drawn on top, whichever it is (the stand-in video, the full-screen ad,
/// the minigames, the wallet, the photo window or the shop); a window opened over another closes first. On the stats
/// card with no window open it leaves the card as "Let's play!" does, and in a room it opens the settings; an Escape that
/// ends typing the name only ends it.
/// </summary>
public sealed class BackKey : Behaviour
{
    private const string PhotoWindow = "VideoWindow";

    private bool editing;

    protected override void Update()
    {
        // The text field takes its Escape before this runs, so whether one was being typed in is last frame's news.
        var wasEditing = editing;
        editing = Runtime.Pointer.FocusedField != null;
        if (!Input.BackDown || wasEditing) return;
        CloseTop();
    }

    // Apart from Update, so the closure over the room is made only when Escape is pressed, not every frame.
    private void CloseTop()
    {
        GameObject? top = null;
        Action? closeTop = null;
        void Consider(GameObject? window, Action close)
        {
            if (window == null || (top != null && !DrawnAbove(window, top))) return;
            top = window;
            closeTop = close;
        }

        var room = Scene.FindObjectOfType<CommonUtils>();
        if (Find("StandInVideo") is { } card && card.GetComponent<Platform.StandInVideoPlayer>() is { } video)
            Consider(card, video.skip);
        if (Scene.FindObjectOfType<Ads.AdmobInterstitial>()?.interstitial is { IsShowing: true } ad)
            Consider(Find(Platform.InterstitialAd.ObjectName), ad.Close);
        if (Windows.ScaleShown(Scene, "FurnitureUpgradeWindow") && Scene.FindObjectOfType<ShopTabs>() is { } shop)
            Consider(Find("FurnitureUpgradeWindow"), shop.close);
        var settings = Scene.FindObjectOfType<SettingsDoor>();
        if (settings is { IsOpen: true }) Consider(Find(Home.Settings.SettingsLayout.WindowName), settings.close);
        if (room != null)
        {
            if (Windows.ScaleShown(Scene, PhotoWindow)) Consider(Find(PhotoWindow), () => room.closeGenericWindow(PhotoWindow));
            if (Windows.CanvasShown(Scene, "WALLET")) Consider(Find("WALLET"), room.closeWalletWindow);
            if (Windows.CanvasShown(Scene, "MINIGAMES")) Consider(Find("MINIGAMES"), room.closeMinigamesWindow);
        }
        // Nothing to close in a room (and no scene loading over it): the settings open.
        if (closeTop == null && settings != null && room is { async: null }) closeTop = settings.open;
        if (closeTop == null && Scene.Name == StatsCard.SceneName && Scene.FindObjectOfType<StatsCard>() is { } statsCard)
            closeTop = statsCard.play;
        closeTop?.Invoke();
    }

    private static bool DrawnAbove(GameObject a, GameObject b) => Engine.Rendering.DrawOrder.IsOver(
        Canvas.SortingOrderOf(a), a.Transform.Position.Z, a.CreationIndex,
        Canvas.SortingOrderOf(b), b.Transform.Position.Z, b.CreationIndex);
}
