/*
 * Measures what is on screen as world-space boxes and checks that buttons, captions, cards and the
 * pet do not cover one another. Each test loads a scene, often at a set screen size and with ads
 * on or off, steps until windows and banners have settled, then compares WorldBox values. Y grows
 * upwards, so an object lies below another when its MaxY is at most the other's MinY. Several
 * tests first assert that the buttons they mean to compare were found, since an empty list would
 * pass unnoticed.
 */
using Quorvin.Assets.Ui;
using Quorvin.Game.Scenes;

namespace Quorvin.Game.Tests.Home;

/// <summary>What the screens' windows and cards leave in sight.</summary>
[Collection(GameStateCollection.Name)]
public class LayoutTests
{
    [Fact]
    public void The_buy_caption_keeps_clear_of_the_coin_and_of_the_check_badge_and_inside_the_pill()
    {
        var g = new GameFixture(s => s.SetInt("Wallet", 0)).Load("Main");
        g.Click("ShopButton");
        var buy = g.Find("Buy").Transform;
        var caption = buy.Find("Text")!.GameObject;
        var coin = buy.Find("Coin")!.GameObject;
        // BadgeX counts from the pill's left edge, so taking off half the width gives an offset
        // from its centre; dividing by 100 turns interface pixels into world units.
        var badgeRight = (ShopPill.BadgeX + ShopPill.BadgeRadius - ShopPill.Width / 2f) / 100f;
        // The caption must stop 12 pixels short of the pill's right end.
        var pillRight = buy.Position.X + (ShopPill.Width / 2f - 12) / 100f;
        for (var i = 0; i < 5; i++) // Purple Television, then three for sale, then the one in use
        {
            g.Click("Slot1");
            var text = caption.GetComponent<Text>()!.Value;
            var box = WorldBox.Of(caption);
            // The coin is hidden for some captions, and the space it leaves may then be used.
            if (coin.GetComponent<Image>()!.Enabled) Assert.True(box.MinX >= WorldBox.Of(coin).MaxX, $"\"{text}\" runs into the coin");
            if (text == "CURRENT") Assert.True(box.MinX >= buy.Position.X + badgeRight, "\"CURRENT\" runs into the check badge");
            Assert.True(box.MaxX <= pillRight, $"\"{text}\" runs off the pill");
        }
        Assert.Equal("CURRENT", caption.GetComponent<Text>()!.Value);
    }

    /// <summary>Every room at a phone's size and in a wide full screen's portrait area, with the banner above the top panels and without.</summary>
    public static TheoryData<string, int, int, bool> RoomScreens()
    {
        // Four rooms, two sizes and two ad settings give 16 cases.
        var data = new TheoryData<string, int, int, bool>();
        foreach (var room in new[] { "Main", "Kitchen", "Bathroom", "Bedroom" })
            foreach (var (width, height) in new[] { (540, 960), (607, 1080) })
                foreach (var ads in new[] { true, false })
                    data.Add(room, width, height, ads);
        return data;
    }

    [Theory]
    [MemberData(nameof(RoomScreens))]
    public void No_two_buttons_a_player_can_press_in_a_room_overlap(string room, int width, int height, bool ads)
    {
        // The setting goes into the store before the scene loads, because the room decides on its
        // banner as it starts.
        var g = new GameFixture(s => Quorvin.Game.Platform.StandInAds.Set(s, ads));
        g.Runtime.Screen.SetSize(width, height);
        // Long enough for the banner to load and move the top panels down.
        g.Load(room, 30);
        // With ads off the banner object may not exist at all; the fallback counts that as not
        // shown.
        Assert.Equal(ads, g.Scene.FindIncludingInactive(Quorvin.Game.Platform.BannerView.ObjectName)?.GetComponent<Canvas>()?.Enabled ?? false);
        // Closed windows can keep their buttons in the scene at zero scale, so a button counts
        // only if it is interactable, its image is visible and its overall scale is not zero.
        var shown = g.Scene.FindObjectsOfType<Button>()
            .Where(b => b.Interactable && b.GetComponent<Image>() is { IsVisible: true } && b.Transform.LossyScale.X != 0)
            .Select(b => (b.GameObject.Name, Box: WorldBox.Of(b.GameObject))).ToList();
        // The room's own buttons, the top panels' and the bottom bar's are all in the count.
        Assert.Contains(shown, b => b.Name == "SettingsButton");
        Assert.Contains(shown, b => b.Name == "PetNameTag");
        // Starting j after i compares each pair once and never a button with itself.
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
                Assert.False(shown[i].Box.Overlaps(shown[j].Box), $"{shown[i].Name} {shown[i].Box} overlaps {shown[j].Name} {shown[j].Box}");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(486, 864)]
    [InlineData(607, 1080)]
    public void The_bedroom_wall_switch_shows_clear_of_every_button(int width, int height)
    {
        var g = new GameFixture();
        g.Runtime.Screen.SetSize(width, height);
        g.Load("Bedroom", 30);
        var wallSwitch = WorldBox.Of(g.Find("WallSwitch"));
        var buttons = g.Scene.FindObjectsOfType<Button>().Where(b => b.GetComponent<Image>() is { IsVisible: true }).ToList();
        // Proves that the list holds the button most likely to matter here, the room's own light
        // button.
        Assert.Contains(buttons, b => b.GameObject.Name == "LightButton");
        foreach (var b in buttons)
            Assert.False(WorldBox.Of(b.GameObject).Overlaps(wallSwitch), $"{b.GameObject.Name} covers the wall switch");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_close_button_lies_inside_its_card_and_clear_of_the_room_buttons_beside_it(bool ads)
    {
        var g = new GameFixture(s => Quorvin.Game.Platform.StandInAds.Set(s, ads)).Load("Main", 30);
        g.Click(Quorvin.Game.Home.Settings.SettingsLayout.GearName);
        // Gives the window time to finish opening before its boxes are measured.
        g.Step(30);
        var window = g.Find(Quorvin.Game.Home.Settings.SettingsLayout.WindowName).Transform;
        var close = WorldBox.Of(window.Find("Panel")!.Find("Close")!.GameObject);
        var card = WorldBox.Of(window.Find("Panel")!.GameObject);
        const float Margin = 0.2f; // the card's rounded corner and rim
        Assert.True(close.MinX >= card.MinX + Margin && close.MaxX <= card.MaxX - Margin
            && close.MinY >= card.MinY + Margin && close.MaxY <= card.MaxY - Margin, $"close {close} is not well inside the card {card}");
        // The room's buttons the card hides wholly are out of sight; one that reaches past the card's edge shows there.
        var peeking = g.Scene.FindObjectsOfType<Button>()
            .Where(b => b.GetComponent<Image>() is { IsVisible: true } && !b.Transform.Path.StartsWith(window.Path + "/", StringComparison.Ordinal))
            .Select(b => (b.GameObject.Name, Box: WorldBox.Of(b.GameObject)))
            .Where(b => b.Box.MinX < card.MinX || b.Box.MaxX > card.MaxX || b.Box.MinY < card.MinY || b.Box.MaxY > card.MaxY).ToList();
        // Without a button reaching past the card, the loop below would check nothing and still
        // pass.
        Assert.NotEmpty(peeking);
        foreach (var (name, box) in peeking)
            Assert.False(box.Overlaps(close), $"the close button {close} sits over {name} {box}, which shows beside the card");
    }

    [Fact]
    public void Every_minigame_tile_and_its_title_lie_inside_the_window_under_its_title_band()
    {
        var g = new GameFixture().Load("Main");
        // The boxes are read without opening the window, so its layout must already be in place
        // when the room loads.
        var panel = WorldBox.Of(g.Find("MINIGAMES/Panel"));
        var band = WorldBox.Of(g.Find("MINIGAMES/Panel/WindowTitle"));
        const float edge = 0.3f; // the panel's border and a little air
        foreach (var (scene, _, _) in ScreenWindows.Minigames)
        {
            // Tiles are looked up by scene name, whether active or not.
            var tile = g.Scene.FindIncludingInactive(scene)!;
            var title = WorldBox.Of(tile.Transform.Find("Title")!.GameObject);
            var box = WorldBox.Of(tile);
            // A tile must end below the title band, and its own title must sit beside or beneath
            // it without touching.
            Assert.True(box.MaxY <= band.MinY && !box.Overlaps(title), $"tile {scene}: {box}");
            Assert.True(title.MinY >= panel.MinY + edge && title.MinX >= panel.MinX + edge && title.MaxX <= panel.MaxX - edge,
                $"title of {scene}: {title} in {panel}");
        }
    }

    [Fact]
    public void Picking_a_minigame_gives_the_window_way_to_the_loading_screen()
    {
        var g = new GameFixture().Load("Main");
        g.Runtime.SceneManager.SynchronousBaking = true;
        g.Click("MinigamesButton");
        g.Click("Game 10");
        g.Step(2);
        // Two frames after the pick the old room is still current, which is the moment when the
        // loading screen must cover it.
        Assert.Equal("Main", g.Scene.Name);
        Assert.True(g.Get<Canvas>("LoadingRaycaster").Enabled);
        Assert.False(g.Get<Canvas>("MINIGAMES").Enabled);
        // The pet must not take taps through the loading screen, even though the minigames window
        // has closed.
        Assert.False(g.Get<Quorvin.Engine.Physics3D.BoxCollider>("Character").Enabled);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)] // the last day of the baby stage, the pet grown by every day
    public void The_stats_card_leaves_a_young_pets_antennas_in_sight(int age)
    {
        // The birth date is the fixture's today in both cases; the stored Age is what sets the
        // pet's size.
        var g = new GameFixture(s =>
        {
            s.SetInt("FirstTimeOpening", 1);
            s.SetString("DateOfBirth", "14/03/2026");
            s.SetInt("Age", age);
        }).Load("Stats", frames: 2);
        var pet = WorldBox.OfMeshes(g.Find("Character").Transform);
        var card = WorldBox.Of(g.Find("Card"));
        // The card hangs above the pet, so the top of the pet's meshes, antennas included, must
        // stay under the card's lower edge.
        Assert.True(pet.MaxY < card.MinY, $"pet {pet}, card {card}");
        // The feet may dip up to 0.3 units below the button's top edge before this fails.
        Assert.True(pet.MinY > WorldBox.Of(g.Find("PlayButton")).MaxY - 0.3f, "the pet stands on the play button");
    }
}
