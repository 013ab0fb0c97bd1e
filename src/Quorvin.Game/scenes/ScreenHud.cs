using Quorvin.Assets.Paths;
using Quorvin.Game.Home;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>
/// The top panels of a pet screen: "Left" with the coins ("WalletTop") that open the wallet window, "Right" with the
/// shop, wardrobe and minigames buttons. Under the coins, beside the camera, the pet's name tag opens its stats card.
/// </summary>
public static class ScreenHud
{

    public static IEnumerable<string> Assets => new[]
    {
        UiPaths.CoinPill, UiPaths.Coin, UiPaths.ButtonShop, UiPaths.ButtonWardrobe,
        UiPaths.ButtonMinigames, UiPaths.NameTag, Platform.BannerView.Art,
    };

    public static void Build(SceneKit kit, Transform canvas, CommonUtils room, ShopTabs shop)
    {
        var left = kit.Node("Left", canvas, -330, 850, 360, 120);
        var pill = kit.Button("CoinPill", left.Transform, UiPaths.CoinPill, 40, 0, 300, 100,
            "CommonUtils.openWalletWindow", room.openWalletWindow);
        kit.Text("WalletTop", pill.Transform, "0", 25, 2, 220, 90, 52, Palette.Ink);
        kit.Image("CoinIcon", left.Transform, UiPaths.Coin, -110, 0, 110, 110);
        // In the top-left panel, so a banner moves it down with the coins; right of the camera button.
        var card = room.GameObject.AddComponent<StatsCard>();
        var tag = kit.Button("PetNameTag", left.Transform, UiPaths.NameTag, 145, -150, 340, 90, "StatsCard.open", card.open);
        var name = kit.Text("PetNameTagText", tag.Transform, "", -24, 4, 232, 60, 36, Palette.Ink);
        name.ShrinkToFit = true;
        tag.GameObject.AddComponent<PetNameTag>().label = name;

        var right = kit.Node("Right", canvas, 300, 850, 480, 150);
        kit.Button("ShopButton", right.Transform, UiPaths.ButtonShop, -160, 0, 150, 150,
            "ShopTabs.openFurniture", shop.openFurniture);
        kit.Button("WardrobeButton", right.Transform, UiPaths.ButtonWardrobe, 0, 0, 150, 150,
            "ShopTabs.openWardrobe", shop.openWardrobe);
        kit.Button("MinigamesButton", right.Transform, UiPaths.ButtonMinigames, 160, 0, 150, 150,
            "CommonUtils.openMinigamesWindow", room.openMinigamesWindow);
    }
}
