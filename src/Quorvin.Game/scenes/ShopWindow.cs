/*
 * Builds the shop sheet's objects and binds its buttons to methods of the shop, room and wardrobe
 * objects passed in, which do the work after a click. The controls of the two tabs fill the same
 * rectangle, so one set must be off while the other shows; the sheet starts on furniture. Build
 * also stores the stage and the slot icons on the room, so code that reads them there needs Build
 * to have run first.
 */
using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Paths;
using Quorvin.Assets.Rooms;
using Quorvin.Assets.Ui;
using Quorvin.Game.Home;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>
/// The shop window "FurnitureUpgradeWindow": a sheet over the bottom of the room with two tabs. The furniture tab has
/// a control per slot; the wardrobe tab has back and next arrows per category; "Title" and "Buy" serve both.
/// </summary>
public static class ShopWindow
{
    public static IEnumerable<string> Assets => new[]
    {
        UiPaths.ShopPanel, UiPaths.Tab, UiPaths.TabSelected, UiPaths.SlotButton, UiPaths.Arrow,
        UiPaths.Close, ShopButton.Selected, ShopButton.BuySprite, ShopButton.Select,
    };

    public static void Build(SceneKit kit, Transform canvas, int slots, CommonUtils room, WardrobeUtils wardrobe, ShopTabs shop)
    {
        // Centred at -650 and 620 high, the sheet runs from -960 to -340, so it rests on the
        // bottom edge of a canvas 1920 high.
        var window = kit.Node("FurnitureUpgradeWindow", canvas, 0, -650, 1000, 620);
        // Zero scale keeps the sheet out of sight while its objects stay active; it shows once
        // something scales it up.
        window.Transform.LocalScale = Vector3.Zero;
        room.shopStage = window.AddComponent<ShopStage>();
        // The sheet leaves the room's buttons clickable; the keyboard focus still keeps to the sheet while it is open.
        window.AddComponent<FocusScope>();
        kit.Image("ShopPanel", window.Transform, UiPaths.ShopPanel, 0, 0, 1000, 620, raycastTarget: true);
        // This tab starts with the selected art and a white label to match the wardrobe controls
        // being switched off below; change the starting tab in all these places together.
        var furnitureTab = kit.Button("FurnitureTab", window.Transform, UiPaths.TabSelected, -170, 250, 300, 100,
            "ShopTabs.showFurnitureTab", shop.showFurnitureTab);
        kit.Text("Label", furnitureTab.Transform, "Furniture", 0, 4, 280, 90, 40, Color.White);
        var wardrobeTab = kit.Button("WardrobeTab", window.Transform, UiPaths.Tab, 170, 250, 300, 100,
            "ShopTabs.showWardrobeTab", shop.showWardrobeTab);
        kit.Text("Label", wardrobeTab.Transform, "Wardrobe", 0, 4, 280, 90, 40, Palette.Ink);
        kit.Button("CloseShop", window.Transform, UiPaths.Close, 430, 250, 110, 110, "ShopTabs.close", shop.close);

        var title = kit.Node("Title", window.Transform, 0, 150, 900, 90);
        title.AddComponent<Canvas>().Enabled = false;
        kit.Text("title", title.Transform, "", 0, 0, 900, 90, 54, Palette.Ink);

        var furniture = kit.Node("FurnitureControls", window.Transform, 0, 30, 900, 160);
        room.slotIcons = furniture.AddComponent<SlotIcons>();
        for (var i = 1; i <= slots; i++)
        {
            // Declared inside the loop so that each button's handler keeps its own slot name;
            // capturing i would give them all its final value.
            var slot = FurnitureSlots.ObjectName(i);
            // Centres the row on 0 with 150 between slots: four slots land at -225, -75, 75 and
            // 225. Six reach 445 from the centre and fit the sheet's half width of 500; seven
            // would reach 520.
            var x = (i - (slots + 1) / 2f) * 150;
            var b = kit.Button("Slot" + i, furniture.Transform, UiPaths.SlotButton, x, 0, 140, 140,
                $"CommonUtils.furnitureChange({slot})", () => room.furnitureChange(slot));
            var icon = kit.Image("Icon", b.Transform, null, 0, 2, SlotIcons.IconSize, SlotIcons.IconSize);
            var number = kit.Text("Number", b.Transform, i.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, 120, 120, 56, Palette.Ink);
            room.slotIcons.add(slot, icon, number);
        }

        var clothes = kit.Node("WardrobeControls", window.Transform, 0, 30, 900, 160);
        // Each arrow pair spans 140 to either side of its x, so centres 300 apart leave a gap of
        // 20 between categories.
        var categories = new[] { (ClothesCatalogue.Hats, -300f), (ClothesCatalogue.Glasses, 0f), (ClothesCatalogue.Skins, 300f) };
        foreach (var (category, x) in categories)
        {
            var back = kit.Button(category + "Back", clothes.Transform, UiPaths.Arrow, x - 85, 0, 110, 110,
                $"WardrobeUtils.previousCloth({category})", () => wardrobe.previousCloth(category));
            back.Transform.LocalScale = new Vector3(-1, 1, 1);
            kit.Button(category + "Next", clothes.Transform, UiPaths.Arrow, x + 85, 0, 110, 110,
                $"WardrobeUtils.nextCloth({category})", () => wardrobe.nextCloth(category));
            kit.Text(category + "Label", clothes.Transform, category, x, -85, 260, 50, 34, Palette.Ink);
        }
        clothes.SetActive(false);

        var buyCanvas = kit.Node("Buy", window.Transform, 0, -170, ShopPill.Width, ShopPill.Height);
        buyCanvas.AddComponent<Canvas>().Enabled = false;
        var buy = buyCanvas.AddComponent<Image>();
        // The starting look is one state: the select art, its caption placed for a pill without a
        // coin, and the coin image disabled.
        buy.Sprite = kit.Sprite(ShopButton.Select);
        buyCanvas.AddComponent<Button>().OnClick.Bind("ShopTabs.buy", shop.buy);
        kit.Text("Text", buyCanvas.Transform, "SELECT", ShopButton.CaptionAlone.X, 6, ShopButton.CaptionAlone.Width, 110, 46, Color.White);
        kit.Image("Coin", buyCanvas.Transform, UiPaths.Coin, -120, 4, 80, 80).Enabled = false;

        // The coins, while the top-left panel is hidden under the open sheet; they open the wallet as the top ones do.
        var pill = kit.Button("ShopCoinPill", window.Transform, UiPaths.CoinPill, -300, -170, 240, 80,
            "CommonUtils.openWalletWindow", room.openWalletWindow);
        // The text starts at -68 inside the pill, just right of the coin icon, whose right edge
        // falls at -76.
        kit.Text(Wallet.ShopDisplay, pill.Transform, "0", 20, 2, 176, 72, 42, Palette.Ink);
        kit.Image("ShopCoinIcon", window.Transform, UiPaths.Coin, -420, -170, 88, 88);
    }
}
