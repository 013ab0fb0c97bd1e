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
        var badgeRight = (ShopPill.BadgeX + ShopPill.BadgeRadius - ShopPill.Width / 2f) / 100f;
        var pillRight = buy.Position.X + (ShopPill.Width / 2f - 12) / 100f;
        for (var i = 0; i < 5; i++) // Purple Television, then three for sale, then the one in use
        {
            g.Click("Slot1");
            var text = caption.GetComponent<Text>()!.Value;
            var box = WorldBox.Of(caption);
            if (coin.GetComponent<Image>()!.Enabled) Assert.True(box.MinX >= WorldBox.Of(coin).MaxX, $"\"{text}\" runs into the coin");
            if (text == "CURRENT") Assert.True(box.MinX >= buy.Position.X + badgeRight, "\"CURRENT\" runs into the check badge");
            Assert.True(box.MaxX <= pillRight, $"\"{text}\" runs off the pill");
        }
        Assert.Equal("CURRENT", caption.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Every_minigame_tile_and_its_title_lie_inside_the_window_under_its_title_band()
    {
        var g = new GameFixture().Load("Main");
        var panel = WorldBox.Of(g.Find("MINIGAMES/Panel"));
        var band = WorldBox.Of(g.Find("MINIGAMES/Panel/WindowTitle"));
        const float edge = 0.3f; // the panel's border and a little air
        foreach (var (scene, _, _) in ScreenWindows.Minigames)
        {
            var tile = g.Scene.FindIncludingInactive(scene)!;
            var title = WorldBox.Of(tile.Transform.Find("Title")!.GameObject);
            var box = WorldBox.Of(tile);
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
        Assert.Equal("Main", g.Scene.Name);
        Assert.True(g.Get<Canvas>("LoadingRaycaster").Enabled);
        Assert.False(g.Get<Canvas>("MINIGAMES").Enabled);
        Assert.False(g.Get<Quorvin.Engine.Physics3D.BoxCollider>("Character").Enabled);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)] // the last day of the baby stage, the pet grown by every day
    public void The_stats_card_leaves_a_young_pets_antennas_in_sight(int age)
    {
        var g = new GameFixture(s =>
        {
            s.SetInt("FirstTimeOpening", 1);
            s.SetString("DateOfBirth", "14/03/2026");
            s.SetInt("Age", age);
        }).Load("Stats", frames: 2);
        var pet = WorldBox.OfMeshes(g.Find("Character").Transform);
        var card = WorldBox.Of(g.Find("Card"));
        Assert.True(pet.MaxY < card.MinY, $"pet {pet}, card {card}");
        Assert.True(pet.MinY > WorldBox.Of(g.Find("PlayButton")).MaxY - 0.3f, "the pet stands on the play button");
    }
}
