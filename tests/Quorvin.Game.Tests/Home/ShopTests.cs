/*
 * Plays through the shop and wardrobe in a loaded room: browse an item, buy or select it, close
 * the shop, and compare the scene with the store. Browsing shows an item without saving it, so
 * closing or changing slot must bring back the saved one. The store keeps two kinds of key: the
 * index in use, such as Main_Object01_main, and an ownership flag for an item, such as
 * Main_Object01_2_main. Most tests start from a helper that fills the store, loads the scene and
 * opens the shop; small readers fetch the title, button caption and slot contents.
 */
using Quorvin.Game.Home;

namespace Quorvin.Game.Tests.Home;

/// <summary>
/// xUnit does not run tests of the same collection in parallel, so these never overlap with other
/// classes carrying this collection's name.
/// </summary>
[Collection(GameStateCollection.Name)]
public class ShopTests
{
    /// <summary>
    /// The store is filled before the scene loads, because saved items are put in place at the
    /// start. The extra callback runs after the wallet is set and so may replace the coins too. On
    /// return the shop is already open.
    /// </summary>
    private static GameFixture Room(string scene, int coins = 0, Action<Quorvin.Engine.Storage.ISettingsStore>? prepare = null)
    {
        var g = new GameFixture(s =>
        {
            s.SetInt("Wallet", coins);
            prepare?.Invoke(s);
        }).Load(scene);
        g.Click("ShopButton");
        return g;
    }

    private static string Caption(GameFixture g) => g.Find("Buy").Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value;
    private static string? ButtonSprite(GameFixture g) => g.Get<Image>("Buy").ActiveSprite?.ResourcePath;
    private static string Title(GameFixture g) => g.Get<Text>("title").Value;
    /// <summary>
    /// Takes the newest child that is still alive: an item just replaced can remain in the list,
    /// marked as destroyed. An empty slot gives null.
    /// </summary>
    private static string? InSlot(GameFixture g, string slot) =>
        g.Find(slot).Transform.Children.LastOrDefault(c => !c.IsDestroyed)?.GameObject.Name;

    [Fact]
    public void Browsing_a_slot_cycles_its_items_with_the_buy_control_for_each()
    {
        var g = Room("Main");
        // The sheet and the footer are shown and hidden by scale, one for visible and zero for
        // hidden, so opening the shop swaps the two.
        Assert.Equal(Vector3.One, g.Find("FurnitureUpgradeWindow").Transform.LocalScale);
        Assert.Equal(Vector3.Zero, g.Find("Footer").Transform.LocalScale);
        var seen = new List<(string, string, string?)>();
        // Five clicks on a slot of five items: browsing starts from item 0 in use, passes 1 to 4
        // and wraps to 0. An unowned free item reads SELECT, a priced one shows its price even
        // with no coins, and the one in use reads CURRENT.
        for (var i = 0; i < 5; i++)
        {
            g.Click("Slot1");
            seen.Add((Title(g), Caption(g), ButtonSprite(g)));
        }
        Assert.Equal(new (string, string, string?)[]
        {
            ("Purple Television", "SELECT", ShopButton.Select),
            ("Gramophone", "1000", ShopButton.BuySprite),
            ("Red Telephone", "2500", ShopButton.BuySprite),
            ("Yellow Telephone", "3500", ShopButton.BuySprite),
            ("Pink Television", "CURRENT", ShopButton.Selected),
        }, seen);
        Assert.Equal("PinkTelevision(Clone)", InSlot(g, "Object01"));
    }

    [Fact]
    public void Each_slot_button_shows_its_item_in_use_and_the_sheet_shows_the_coins_left_after_a_purchase()
    {
        var g = Room("Main", coins: 1500);
        Sprite? Icon(int slot) => g.Find("Slot" + slot).Transform.Find("Icon")!.GameObject.GetComponent<Image>()!.Sprite;
        Sprite? Art(string slot, string name) =>
            g.Runtime.Resources.Load<Sprite>(Quorvin.Assets.Catalogue.FurnitureRow.ArtPathOf("Main", slot, name));
        Assert.Same(Art("object01", "PinkTelevision"), Icon(1));
        Assert.Same(Art("object02", "RedArmChair"), Icon(2));
        Assert.Equal("1500", g.Get<Text>(Wallet.ShopDisplay).Value);
        g.Click("Slot1");
        g.Click("Slot1");
        // Browsing changes the room, not the button: it shows what is in use until it is bought, a little larger.
        Assert.Same(Art("object01", "PinkTelevision"), Icon(1));
        Assert.Equal((SlotIcons.BrowsedScale, 1f), (g.Find("Slot1").Transform.LocalScale.X, g.Find("Slot2").Transform.LocalScale.X));
        g.Click("Buy");
        Assert.Same(Art("object01", "Gramophone"), Icon(1));
        // The Gramophone costs 1000, which leaves 500 of the 1500 coins. The sheet's own display
        // must follow at once, without being reopened.
        Assert.Equal("500", g.Get<Text>(Wallet.ShopDisplay).Value);
        g.Load("Main", frames: 2);
        Assert.Same(Art("object01", "Gramophone"), Icon(1));
    }

    [Fact]
    public void A_free_item_is_taken_without_paying_and_a_single_item_slot_is_always_current()
    {
        var g = Room("Main", coins: 10);
        g.Click("Slot1");
        g.Click("Buy");
        // The first key is the index now in use, the second the ownership flag of item 1. The
        // fallback of -1 can match neither, so both must really have been written.
        Assert.Equal(1, g.Store.GetInt("Main_Object01_main", -1));
        Assert.Equal(1, g.Store.GetInt("Main_Object01_1_main", -1));
        Assert.Equal(10, g.Store.GetInt("Wallet", -1));
        Assert.Equal("CURRENT", Caption(g));
        g.Click("Slot3");
        Assert.Equal(("BedTable", "CURRENT"), (Title(g), Caption(g)));
        // Leaving slot 1 for slot 3 put slot 1's saved item back.
        Assert.Equal("PurpleTelevision(Clone)", InSlot(g, "Object01"));
    }

    [Fact]
    public void Short_of_coins_the_wallet_opens_and_closing_the_shop_brings_back_the_saved_item()
    {
        // One coin short of the Gramophone's 1000, the tightest case in which buying must fail.
        // The wallet opens, no coins are taken and no ownership is written.
        var g = Room("Main", coins: 999);
        g.Click("Slot1");
        g.Click("Slot1");
        Assert.Equal("Gramophone", Title(g));
        g.Click("Buy");
        Assert.True(g.Get<Canvas>("WALLET").Enabled);
        // With the wallet over the shop the pet must still not take taps.
        Assert.False(g.Get<Quorvin.Engine.Physics3D.BoxCollider>("Character").Enabled);
        Assert.Equal(999, g.Store.GetInt("Wallet", 0));
        Assert.False(g.Store.HasKey("Main_Object01_2_main"));
        g.Click("WALLET/Panel/Close");
        g.Click("CloseShop");
        g.Step();
        Assert.Equal("PinkTelevision(Clone)", InSlot(g, "Object01"));
        Assert.Equal(Vector3.One, g.Find("Footer").Transform.LocalScale);
    }

    [Fact]
    public void A_bought_item_stays_after_a_reload_and_is_chosen_again_for_free()
    {
        var g = Room("Main", coins: 1000);
        g.Click("Slot1");
        g.Click("Slot1");
        g.Click("Buy");
        // Exactly 1000 coins are enough for a price of 1000. The triple reads: no coins left, item
        // 2 owned, item 2 in use.
        Assert.Equal((0, 1, 2), (g.Store.GetInt("Wallet", -1), g.Store.GetInt("Main_Object01_2_main", 0), g.Store.GetInt("Main_Object01_main", 0)));
        Assert.Equal("CURRENT", Caption(g));
        g.Load("Main", frames: 2);
        Assert.Equal("Gramophone(Clone)", InSlot(g, "Object01"));
        g.Click("ShopButton");
        g.Click("Slot1"); // 3, 4, 0, 1, 2
        g.Click("Slot1");
        g.Click("Slot1");
        g.Click("Slot1");
        g.Click("Slot1");
        Assert.Equal(("Gramophone", "CURRENT"), (Title(g), Caption(g)));
        // From item 2 these presses pass 3 and 4 to reach 0. Taking item 0 and going on two more
        // returns to the Gramophone, which now reads SELECT and not 1000, since it stays owned
        // while another item is in use.
        g.Click("Slot1");
        g.Click("Slot1");
        g.Click("Slot1");
        Assert.Equal("Pink Television", Title(g));
        g.Click("Buy");
        g.Click("Slot1"); g.Click("Slot1");
        Assert.Equal(("Gramophone", "SELECT"), (Title(g), Caption(g)));
    }

    [Fact]
    public void Wardrobe_browsing_stops_at_the_ends_and_a_tried_on_hat_comes_off_when_the_shop_closes()
    {
        var g = Room("Main", coins: 0);
        g.Click("WardrobeTab");
        // Already at row 0, so stepping back stays there. Furniture slots wrap round instead.
        g.Click("HatsBack");
        Assert.Equal(("Empty", "CURRENT"), (Title(g), Caption(g)));
        g.Click("HatsNext");
        Assert.Equal(("Beret", "SELECT"), (Title(g), Caption(g)));
        Assert.Equal("Beret(Clone)", g.Find("Hats").Transform.Children[^1].GameObject.Name);
        g.Click("CloseShop");
        g.Step();
        // Single also fails if a second live hat is left behind, so the Beret must be gone and not
        // merely covered.
        Assert.Equal("Empty(Clone)", g.Find("Hats").Transform.Children.Single(c => !c.IsDestroyed).GameObject.Name);
    }

    [Fact]
    public void Buying_a_skin_dresses_every_body_part_and_each_white_glasses_row_is_owned_by_itself()
    {
        // Skin 9 is worn at the start. The first step reaches row 10, the last, and the second
        // stays on it, which is why the purchase below saves 10.
        var g = Room("Main", coins: 20000, s => s.SetInt("Wardrobe_Skins_main", 9));
        g.Click("WardrobeTab");
        g.Click("SkinsNext");
        g.Click("SkinsNext");
        Assert.Equal(("Zombie", "20000"), (Title(g), Caption(g)));
        g.Click("Buy");
        Assert.Equal((0, 10), (g.Store.GetInt("Wallet", -1), g.Store.GetInt("Wardrobe_Skins_main", 0)));
        foreach (var part in new[] { "head", "body", "left_arm", "right_arm", "left_antenna", "right_antenna" })
            Assert.Equal("Clothes/Skins/Zombie", g.Get<MeshRenderer>(part).Material.MainTexture?.Name);

        var s = g.Store;
        // Ownership goes by row number, not by title: with row 5 marked as owned, row 22 must
        // still ask its price. The scene is loaded again after these writes so that the shop
        // starts from them.
        s.SetInt("Wardrobe_Glasses_5_main", 1);
        s.SetInt("Wallet", 0);
        g.Load("Main");
        g.Click("WardrobeButton");
        // Nothing is saved for the glasses in use, so browsing starts at row 0 and 22 steps end on
        // row 22.
        for (var i = 0; i < 22; i++) g.Click("GlassesNext");
        Assert.Equal(("White Glasses", "13000"), (Title(g), Caption(g)));
        g.Click("Buy");
        Assert.True(g.Get<Canvas>("WALLET").Enabled);
        Assert.Equal(0, s.GetInt("Wardrobe_Glasses_22_main", 0));
    }

    [Fact]
    public void The_pet_wears_its_saved_clothes_on_every_screen_that_shows_it()
    {
        foreach (var scene in new[] { "Main", "Kitchen", "Bathroom", "Bedroom", "Stats" })
        {
            var g = new GameFixture(s =>
            {
                s.SetInt("Wardrobe_Hats_main", 12);
                s.SetInt("Wardrobe_Glasses_main", 22);
                s.SetInt("Wardrobe_Skins_main", 7);
            }).Load(scene, frames: 2);
            // Single requires exactly one hat, so a default hat left beside the saved one would
            // fail too.
            Assert.Equal("PoliceHat(Clone)", g.Find("Hats").Transform.Children.Single().GameObject.Name);
            Assert.Equal("WhiteGlasses(Clone)", g.Find("Glasses").Transform.Children.Single().GameObject.Name);
            Assert.Equal("Clothes/Skins/SantaClaus", g.Get<MeshRenderer>("head").Material.MainTexture?.Name);
        }
    }

    /// <summary>
    /// Each case gives the key holding the bad index, that index, the control to press, the title
    /// expected and the ownership key of row 0. Both -3 and 99 are tried, and 99 is paired with
    /// HatsBack to show that stepping back does not start from the far end.
    /// </summary>
    [Theory]
    [InlineData("Main_Object01_main", -3, "Slot1", "Pink Television", "Main_Object01_0_main")]
    [InlineData("Main_Object01_main", 99, "Slot1", "Pink Television", "Main_Object01_0_main")]
    [InlineData("Wardrobe_Hats_main", -3, "HatsNext", "Empty", "Wardrobe_Hats_0_main")]
    [InlineData("Wardrobe_Hats_main", 99, "HatsBack", "Empty", "Wardrobe_Hats_0_main")]
    public void A_saved_index_outside_the_rows_means_no_item_so_browsing_starts_at_the_first_and_buys_it(
        string savedKey, int saved, string control, string first, string ownedKey)
    {
        var g = Room("Main", coins: 0, s => s.SetInt(savedKey, saved));
        // The hat controls belong to the wardrobe tab, while the shop opens on the furniture.
        if (savedKey.StartsWith("Wardrobe", StringComparison.Ordinal)) g.Click("WardrobeTab");
        g.Click(control);
        Assert.Equal((first, "SELECT"), (Title(g), Caption(g)));
        Assert.DoesNotContain(g.Runtime.Log.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        g.Click("Buy");
        Assert.Equal((0, 1, "CURRENT"), (g.Store.GetInt(savedKey, -1), g.Store.GetInt(ownedKey, 0), Caption(g)));
        // No ownership may be written under the bad index or the one after it. For -3 the keys
        // checked are Main_Object01_-3_main and Main_Object01_-2_main; for 99 they end in _99_main
        // and _100_main.
        Assert.False(g.Store.HasKey(savedKey.Replace("_main", $"_{saved}_main", StringComparison.Ordinal)));
        Assert.False(g.Store.HasKey(savedKey.Replace("_main", $"_{saved + 1}_main", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Main")]
    [InlineData("Kitchen")]
    [InlineData("Bathroom")]
    [InlineData("Bedroom")]
    public void The_shop_sheet_never_covers_the_slot_being_browsed_and_goes_back_when_it_closes(string room)
    {
        var g = Room(room);
        var sheet = g.Find("FurnitureUpgradeWindow");
        // Read with the shop open but before a slot is browsed. The sheet may move aside for a
        // slot, and closing must return it to this place.
        var home = sheet.Transform.LocalPosition;
        for (var i = 1; i <= Quorvin.Assets.Rooms.FurnitureSlots.Count(room); i++)
        {
            g.Click("Slot" + i);
            var slot = g.Find("Object0" + i);
            // A slot hidden by zero scale would have no extent to cover, and the overlap check
            // below would then prove nothing.
            Assert.NotEqual(Vector3.Zero, slot.Transform.LocalScale);
            Assert.False(WorldBox.Of(sheet).Overlaps(WorldBox.Of(slot)), $"the sheet covers slot {i} of {room}");
        }
        g.Click("CloseShop");
        Assert.Equal(home, sheet.Transform.LocalPosition);
        Assert.Equal(Vector3.One, g.Find("Right").Transform.LocalScale);
    }

    [Theory]
    [InlineData("Bedroom", "Slot3", true)] // the bed behind the close-view pet
    [InlineData("Kitchen", "Slot5", true)] // the fridge beside it
    [InlineData("Kitchen", "Slot2", false)] // the glass cup stands in front of the pet
    [InlineData("Bathroom", "Slot4", false)] // the curtain too, and it shows while browsed
    public void A_pet_standing_in_front_of_the_slot_being_browsed_fades_until_the_shop_closes(string room, string slot, bool fades)
    {
        var g = Room(room);
        // One body part stands for the whole pet here: its alpha is read while browsing and must
        // be back at exactly 1 after closing.
        var parts = g.Find("Character").GetComponentInChildren<MeshRenderer>()!;
        g.Click(slot);
        g.Click(slot);
        Assert.Equal(fades, parts.Material.Color.A < 0.5f);
        g.Click("CloseShop");
        Assert.Equal(1f, parts.Material.Color.A);
        // The curtain is visible only while browsed, so closing the shop must hide it again by
        // setting its scale to zero.
        if (room == "Bathroom") Assert.Equal(Vector3.Zero, g.Find("Object04").Transform.LocalScale);
    }
}
