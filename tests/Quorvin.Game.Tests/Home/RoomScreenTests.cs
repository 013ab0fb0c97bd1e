/*
 * Exercises the stats card and the room screens as a player would, by seeding the store, loading a
 * scene, clicking and stepping. The stats tests check how birth date, name, height and stage come
 * from stored values. The others cover the pet's size, when windows return its taps, rewarded
 * videos, the minigame list and the loading bar. What must outlast a scene goes through the store,
 * so several tests load again and look once more.
 */
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Home;

namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class RoomScreenTests
{
    [Fact]
    public void A_new_pets_first_stats_screen_shows_its_name_birth_date_height_age_and_stage()
    {
        var g = new GameFixture(s =>
        {
            s.SetInt("FirstTimeOpening", 1);
            s.SetString("DateOfBirth", "14/03/2026");
            s.SetInt("Age", 1);
        }).Load("Stats");
        Assert.Equal("My Robot", g.Get<InputField>("PetName").Text);
        // Height grows 0.04 m a day from 0.60 m, so an age of 1 gives 0.64 m.
        Assert.Equal(("14/03/2026", "0.64 m", "1 day(s)", "Baby"),
            (g.Get<Text>("DateOfBirth").Value, g.Get<Text>("Height").Value, g.Get<Text>("Age").Value, g.Get<Text>("Stage").Value));
    }

    /// <summary>
    /// Without a usable stored date, the birth is today less age - 1 days: age 3 on 14/03 gives
    /// 12/03. Ages too extreme for a calendar date must give the unknown text instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("01/03/2026", 9, "01/03/2026")] // the stored date wins over the age
    [InlineData("", 1, "14/03/2026")] // never born through the dialogue: the first day of its age is today
    [InlineData("", 3, "12/03/2026")]
    [InlineData("31/02/2026", 1, "14/03/2026")] // a damaged date
    [InlineData("1/3/2026", 0, "15/03/2026")] // not the fixed form, and an age of 0 from a clock set back: tomorrow
    [InlineData("", int.MaxValue, CommonUtils.UnknownBirth)]
    [InlineData("", int.MinValue, CommonUtils.UnknownBirth)]
    public void The_stats_card_names_a_birth_date_on_any_data(string stored, int age, string shown)
    {
        var g = new GameFixture(s =>
        {
            // An empty case leaves the key unset, as for a pet that never had a date stored.
            if (stored.Length > 0) s.SetString("DateOfBirth", stored);
            s.SetInt("Age", age);
        }).Load("Stats");
        // The expected dates rest on this day, so a changed fixture clock fails here first, with a
        // clear cause.
        Assert.Equal(new DateTime(2026, 3, 14), g.Runtime.Calendar.LocalNow.Date);
        Assert.Equal(shown, g.Get<Text>("DateOfBirth").Value);
    }

    [Fact]
    public void A_changed_name_is_stored_and_shown_the_next_time()
    {
        var g = new GameFixture().Load("Stats");
        var field = g.Get<InputField>("PetName");
        g.Click("PetName");
        Assert.True(field.IsFocused);
        // The click has selected the whole name, so the first Backspace empties the field and the
        // rest must do no harm to an empty one.
        for (var i = 0; i < "My Robot".Length; i++)
        {
            g.Runtime.Input.FeedKey(Engine.Input.Key.Back, true);
            g.Step();
            g.Runtime.Input.FeedKey(Engine.Input.Key.Back, false);
            g.Step();
        }
        Assert.Equal("", field.Text);
        foreach (var ch in "Bolt") g.Runtime.Input.FeedText(ch);
        g.Step();
        g.Runtime.Input.FeedKey(Engine.Input.Key.Enter, true);
        g.Step();
        Assert.Equal("Bolt", g.Store.GetString("PetName", ""));
        // A fresh card can know the new name only from the store.
        g.Load("Stats");
        Assert.Equal("Bolt", g.Get<InputField>("PetName").Text);
    }

    /// <summary>
    /// The rows sit on both sides of the stage changes: 4 is Baby and 5 Teen, 29 Teen and 30 Adult.
    /// Height has no upper limit in this range: 0.60 + 75 x 0.04 = 3.60.
    /// </summary>
    [Theory]
    [InlineData(0, "0.60 m", "Baby")]
    [InlineData(4, "0.76 m", "Baby")]
    [InlineData(5, "0.80 m", "Teen")]
    [InlineData(10, "1.00 m", "Teen")]
    [InlineData(29, "1.76 m", "Teen")]
    [InlineData(30, "1.80 m", "Adult")]
    [InlineData(75, "3.60 m", "Adult")]
    public void Height_and_stage_follow_the_age(int age, string height, string stage)
    {
        Assert.Equal(height, CommonUtils.HeightText(age));
        Assert.Equal(stage, CommonUtils.StageText(age));
    }

    /// <summary>
    /// The sizes fit 2000 plus 50 a day, with 3000 more in Kitchen and Bedroom. Growth stops at 60
    /// days: age 75 in Main gives 5000, not 5750.
    /// </summary>
    [Theory]
    [InlineData(1, "Main", 2050)]
    [InlineData(1, "Kitchen", 5050)]
    [InlineData(75, "Main", 5000)]
    [InlineData(60, "Bedroom", 8000)]
    [InlineData(0, "Bathroom", 2000)]
    public void The_pet_is_sized_by_age_and_room(int age, string scene, float expected)
    {
        Assert.Equal(expected, CommonUtils.PetSize(age, scene));
        var g = new GameFixture(s => s.SetInt("Age", age)).Load(scene);
        Assert.Equal(new Vector3(expected), g.Find("CharacterContainer").Transform.LocalScale);
    }

    [Fact]
    public void Canvas_windows_give_the_pet_its_taps_back_at_once_and_scale_windows_after_0_7_s()
    {
        var g = new GameFixture().Load("Main");
        var tap = g.Get<BoxCollider>("Character");
        g.Click("CoinPill");
        Assert.True(g.Get<Canvas>("WALLET").Enabled);
        Assert.False(tap.Enabled);
        g.Click("WALLET/Panel/Close");
        Assert.True(tap.Enabled);

        var screen = g.Get<CommonUtils>("ScreenControllers");
        screen.openGenericWindow("FurnitureUpgradeWindow");
        Assert.False(tap.Enabled);
        screen.closeGenericWindow("FurnitureUpgradeWindow");
        // The collider is still off after 34 frames and on after 36, which brackets the 0.7 s
        // delay at about 0.02 s a frame.
        g.Step(34);
        Assert.False(tap.Enabled);
        g.Step(2);
        Assert.True(tap.Enabled);
        // An unknown window name must not switch the taps off, since no window would be there to
        // give them back.
        screen.openGenericWindow("NoSuchWindow");
        Assert.True(tap.Enabled);
    }

    [Fact]
    public void A_finished_stand_in_video_pays_100_and_reloads_and_a_skipped_one_pays_nothing()
    {
        var g = new GameFixture(s => s.SetInt("Wallet", 5)).Load("Main");
        g.Click("CoinPill");
        g.Click("WatchVideo");
        Assert.NotNull(g.Scene.Find("VideoCard"));
        g.Click("VideoSkip");
        g.Step();
        // Skipping leaves the wallet at 5 and removes the card.
        Assert.Equal(5, g.Store.GetInt("Wallet", 0));
        Assert.Null(g.Scene.Find("VideoCard"));

        g.Click("WatchVideo");
        var before = g.Scene;
        g.Step(260); // the countdown runs out
        Assert.Contains("Reward earned", g.Get<Text>("VideoCountdown").Value);
        g.Click("VideoClose");
        g.Step();
        Assert.Equal(105, g.Store.GetInt("Wallet", 0));
        // The reward reloads the room, so the scene has the same name but is a new object, and its
        // wallet label is built from the stored 105.
        Assert.NotSame(before, g.Scene);
        Assert.Equal("Main", g.Scene.Name);
        Assert.Equal("105", g.Get<Text>("WalletTop").Value);
    }

    [Fact]
    public void The_bonus_button_shows_itself_spent_after_its_one_ad_until_the_screen_loads_again()
    {
        // Look gathers the four signs of the button's state in one tuple, so ready and spent are
        // each checked as a whole.
        var g = new GameFixture(s => s.SetInt("Wallet", 5)).Load("Main");
        (bool Pressable, string Caption, bool Reason, string? Sprite) Look() => (g.Get<Button>("WatchBonusAd").Interactable,
            g.Find("WatchBonusAd").Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value,
            g.Get<Text>("SpentReason").Enabled, g.Get<Image>("WatchBonusAd").ActiveSprite?.ResourcePath);
        g.Click("CoinPill");
        Assert.Equal((true, BonusButton.ReadyCaption, false, "Textures/UI/ButtonWide"), Look());
        g.Click("WatchBonusAd");
        g.Click("VideoSkip");
        g.Step();
        Assert.Equal((false, BonusButton.SpentCaption, true, BonusButton.SpentSprite), Look());
        // A click on the spent button must open no video and pay nothing.
        g.Click("WatchBonusAd");
        Assert.Null(g.Scene.Find("VideoCard"));
        Assert.Equal(5, g.Store.GetInt("Wallet", 0));
        // The spent state belongs to the loaded screen, so moving to another room makes the button
        // ready again.
        g.Load("Kitchen");
        g.Click("CoinPill");
        Assert.Equal((true, BonusButton.ReadyCaption, false, "Textures/UI/ButtonWide"), Look());
    }

    [Fact]
    public void The_minigames_window_lists_five_games_with_the_missing_ones_disabled()
    {
        var g = new GameFixture().Load("Main");
        g.Click("MinigamesButton");
        Assert.True(g.Get<Canvas>("MINIGAMES").Enabled);
        // The expected state comes from the scene manager, so a game that gains its scene becomes
        // pressable without a change here.
        foreach (var name in new[] { "Pipes", "FoodGame", "Game 1", "Game 9", "Game 10" })
            Assert.Equal(g.Runtime.SceneManager.Exists(name), g.Get<Button>(name).Interactable);
    }

    [Fact]
    public void A_background_load_fills_the_loading_bar_then_switches()
    {
        var g = new GameFixture().Load("Main");
        g.Runtime.SceneManager.SynchronousBaking = true;
        g.Get<CommonUtils>("ScreenControllers").loadLevelAsync("Kitchen");
        g.Step(3);
        Assert.True(g.Get<Canvas>("LoadingRaycaster").Enabled);
        var fill = g.Get<Image>("Loading").FillAmount;
        // The bounds leave out 0 and 1, so the bar must be caught partway and not empty or already
        // full.
        Assert.InRange(fill, 0.01f, 0.99f);
        Assert.EndsWith("%", g.Get<Text>("LoadingText").Value);
        // Ample frames for the bar to fill and the scene to switch.
        g.Step(200);
        Assert.Equal("Kitchen", g.Scene.Name);
    }
}
