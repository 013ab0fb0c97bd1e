using Quorvin.Assets.Paths;
using Quorvin.Game.Home;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>
/// The canvas windows of a pet screen, each a centred panel over a dimmed room: "WALLET" (the coins and the
/// rewarded videos) and "MINIGAMES" (the five games; one whose scene does not exist yet is shown disabled), and the
/// loading display "LoadingRaycaster".
/// </summary>
public static class ScreenWindows
{
    /// <summary>The minigames: their scene names and titles; the pipes game's scene is only named here.</summary>
    public static readonly (string Scene, string Title, string Tile)[] Minigames =
    {
        ("Pipes", "Bopple Flight", UiPaths.MinigamesPipes),
        ("FoodGame", "Food Catch", UiPaths.MinigamesFood),
        ("Game 1", "Jumper", UiPaths.MinigamesJumper),
        ("Game 9", "Shooter", UiPaths.MinigamesShooter),
        ("Game 10", "Fruit Slice", UiPaths.MinigamesSlicing),
    };

    public static IEnumerable<string> Assets => new[]
    {
        UiPaths.Dim, UiPaths.Window, UiPaths.Close, UiPaths.ButtonWide, BonusButton.SpentSprite, UiPaths.Play,
        UiPaths.ButtonCamera, UiPaths.CoinPill, PhotoPaths.ViewfinderCorner,
        UiPaths.LoadingBar, UiPaths.LoadingFill,
    }.Concat(Minigames.Select(m => m.Tile)).Concat(Platform.NoticeCard.Assets);

    public static void BuildWallet(SceneKit kit, CommonUtils room)
    {
        var (root, panel) = Window(kit, "WALLET", "Coins", 310, room.closeWalletWindow, "CommonUtils.closeWalletWindow");
        var windows = root.AddComponent<UIWindowsUtils>();
        kit.Image("CoinIcon", panel, UiPaths.Coin, -90, 250, 110, 110);
        kit.Text("WalletBottom", panel, "0", 60, 250, 300, 110, 72, Palette.Ink);
        kit.Text("Offer", panel, "Watch a short video\nand get 100 coins!", 0, 80, 800, 160, 46, Palette.Ink, bold: false);
        var video = kit.Button("WatchVideo", panel, UiPaths.ButtonWide, 0, -110, 600, 150,
            "CommonUtils.ShowRewardedAd", room.ShowRewardedAd);
        kit.Text("Text", video.Transform, "Watch a video", 0, 6, 560, 120, 50, Color.White);
        var bonus = kit.Button("WatchBonusAd", panel, UiPaths.ButtonWide, 0, -290, 600, 150,
            "UIWindowsUtils.ShowRewardedAd", windows.ShowRewardedAd);
        var bonusLook = bonus.GameObject.AddComponent<BonusButton>();
        bonusLook.caption = kit.Text("Text", bonus.Transform, BonusButton.ReadyCaption, 0, 6, 560, 120, 50, Color.White);
        bonusLook.reason = kit.Text("SpentReason", panel, BonusButton.SpentReason, 0, -410, 820, 60, 34, Palette.Ink, bold: false);
        bonusLook.reason.Enabled = false;
        windows.bonusButton = bonusLook;
    }

    public static void BuildMinigames(SceneKit kit, CommonUtils room)
    {
        var (_, panel) = Window(kit, "MINIGAMES", "Minigames", 320, room.closeMinigamesWindow, "CommonUtils.closeMinigamesWindow");
        var scenes = kit.Scene.Runtime.SceneManager;
        for (var i = 0; i < Minigames.Length; i++)
        {
            var (scene, title, tile) = Minigames[i];
            // Two columns of tiles, the fifth centred below; each title under its tile, all clear of the panel's edge.
            var x = i == 4 ? 0f : i % 2 == 0 ? -200f : 200f;
            var y = 225f - (i / 2) * 250f;
            var button = kit.Button(scene, panel, tile, x, y, 190, 190, "Windows.SetCanvas(MINIGAMES, false)", () => Windows.SetCanvas(kit.Scene, "MINIGAMES", false));
            // The window gives way to the loading screen; the pet's taps stay off until the game's scene replaces the room.
            button.OnClick.Bind($"CommonUtils.loadLevelAsync({scene})", () => room.loadLevelAsync(scene));
            button.Interactable = scenes.Exists(scene);
            kit.Text("Title", button.Transform, button.Interactable ? title : title + " (soon)", 0, -125, 380, 50, 32, Palette.Ink);
        }
    }

    /// <summary>
    /// The photo window "VideoWindow" (a scale window over the whole screen) and the camera button that opens it: a
    /// viewfinder the booth lays out round the pet as it opens, with the dim round it, the corner brackets, the hint
    /// and close button above the frame and the shutter ("RecordButton") below.
    /// </summary>
    public static void BuildPhoto(SceneKit kit, Transform canvas, CommonUtils room)
    {
        // Under the coins, so it moves down with the top-left panel when a banner takes the top edge.
        var left = kit.Scene.FindIncludingInactive("Left")?.Transform;
        kit.Button("PhotoButton", left ?? canvas, UiPaths.ButtonCamera, left == null ? 0 : -110, left == null ? 850 : -150, 130, 130,
            "CommonUtils.openGenericWindow(VideoWindow)", () => room.openGenericWindow("VideoWindow"));
        var window = kit.Node("VideoWindow", canvas, 0, 0, 1080, 1920);
        window.Transform.LocalScale = Vector3.Zero;
        var booth = window.AddComponent<PhotoBooth>();
        booth.roomControls = kit.Scene.Find(RoomProps.ControlsName);
        // The dim takes the taps outside the frame; inside it the room shows as the picture will.
        Image Dim(string name) => kit.Image(name, window.Transform, UiPaths.Dim, 0, 0, 0, 0, raycastTarget: true);
        (booth.dimTop, booth.dimBottom, booth.dimLeft, booth.dimRight) = (Dim("DimTop"), Dim("DimBottom"), Dim("DimLeft"), Dim("DimRight"));
        // The parts round the frame pop in together as the window opens.
        var panel = kit.Node("Panel", window.Transform, 0, 0, 1080, 1920).Transform;
        var mirrors = new[] { (1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f) };
        for (var i = 0; i < 4; i++)
        {
            var corner = kit.Image("Corner", panel, PhotoPaths.ViewfinderCorner, 0, 0, 120, 120).Transform;
            corner.LocalScale = new Vector3(mirrors[i].Item1, mirrors[i].Item2, 1);
            booth.corners[i] = corner;
        }
        var hint = kit.Image("Hint", panel, UiPaths.CoinPill, 0, 0, 330, 100);
        kit.Text("Offer", hint.Transform, "Say cheese!", 0, 3, 290, 80, 44, Palette.Ink);
        booth.hint = hint.Transform;
        booth.close = kit.Button("Close", panel, UiPaths.Close, 0, 0, 110, 110, "CommonUtils.closeGenericWindow(VideoWindow)",
            () => room.closeGenericWindow("VideoWindow")).Transform;
        booth.shutter = kit.Button("RecordButton", panel, UiPaths.ButtonCamera, 0, 0, 190, 190, "PhotoBooth.snap", booth.snap).Transform;
        // Low over the floor, clear of the pet and the top bar.
        var notice = Platform.NoticeCard.Build(kit.Scene, canvas, "PhotoSaved", "Photo saved", 0, -560, 520, 120, 52).Root;
        notice.SetActive(false);
        booth.notice = notice;
    }

    public static void BuildLoading(SceneKit kit)
    {
        var root = kit.Canvas("LoadingRaycaster", 400);
        root.GetComponent<Canvas>()!.Enabled = false;
        var dim = kit.Image("Dim", root.Transform, UiPaths.Dim, 0, 0, 1080, 1920, raycastTarget: true);
        dim.Color = new Color(1, 1, 1, 0.9f);
        kit.Image("LoadingBack", root.Transform, UiPaths.LoadingBar, 0, -200, 700, 60);
        var fill = kit.Image("Loading", root.Transform, UiPaths.LoadingFill, 0, -200, 680, 44);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        kit.Text("LoadingText", root.Transform, "0%", 0, -110, 400, 90, 56, Color.White);
    }

    private static (GameObject Root, Transform Panel) Window(SceneKit kit, string name, string title, int order, Action close,
        string closeDescription)
    {
        var root = kit.Canvas(name, order);
        root.GetComponent<Canvas>()!.Enabled = false;
        kit.Image("Dim", root.Transform, UiPaths.Dim, 0, 0, 1080, 1920, raycastTarget: true);
        var panel = kit.Image("Panel", root.Transform, UiPaths.Window, 0, 0, 900, 1000, raycastTarget: true).Transform;
        kit.Text("WindowTitle", panel, title, 0, 420, 700, 110, 60, Color.White);
        kit.Button("Close", panel, UiPaths.Close, 390, 440, 110, 110, closeDescription, close);
        return (root, panel);
    }
}
