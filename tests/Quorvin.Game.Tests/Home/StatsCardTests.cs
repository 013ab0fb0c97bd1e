/*
 * Drives the pet's stats card through the running game, both when a room's name tag opens it and
 * when the scene is loaded directly with its full-screen ad. Each test seeds the settings store
 * before the first load, then feeds clicks, characters and keys and steps frames so the game can
 * act on them. Results are read back from the current scene's name and its text objects, so the
 * order of input, step and check matters. The helpers below deliver text and keys, and measure
 * where an element lands on screen.
 */
using Quorvin.Engine.Input;
using Quorvin.Game.Home;
using Quorvin.Game.Home.Ads;

namespace Quorvin.Game.Tests.Home;

/// <summary>Reaching the stats card again from the rooms, to rename the pet.</summary>
[Collection(GameStateCollection.Name)]
public class StatsCardTests
{
    /// <summary>
    /// Feeds the whole text before a single step, so all its characters reach the focused field in
    /// the same frame.
    /// </summary>
    private static void Type(GameFixture g, string text)
    {
        foreach (var ch in text) g.Runtime.Input.FeedText(ch);
        g.Step();
    }

    /// <summary>
    /// Press and release get a step each, so the game sees the key go down in one frame and up in
    /// the next; two taps of Escape in a row then count as two presses.
    /// </summary>
    private static void Tap(GameFixture g, Key key)
    {
        g.Runtime.Input.FeedKey(key, true);
        g.Step();
        g.Runtime.Input.FeedKey(key, false);
        g.Step();
    }

    /// <summary>An element's rectangle on screen, as min and max corners.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(GameFixture g, GameObject obj)
    {
        var r = obj.GetComponent<UiRect>()!.LocalRect;
        var m = obj.Transform.LocalToWorldMatrix;
        var camera = g.Runtime.MainCamera!;
        // Projects two opposite corners. The projection can swap which one is smaller on an axis,
        // so the result sorts X and Y separately.
        var a = camera.WorldToScreenPoint(Vector3.Transform(new Vector3(r.X, r.Y, 0), m));
        var b = camera.WorldToScreenPoint(Vector3.Transform(new Vector3(r.X + r.Width, r.Y + r.Height, 0), m));
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }

    [Theory]
    [InlineData("Main", "Bolt", "Bolt")]
    [InlineData("Kitchen", "Bolt", "Bolt")]
    [InlineData("Bathroom", "", PetNameTag.Prompt)]
    [InlineData("Bedroom", "Bolty McRobotface Junior", "Bolty McRob\u2026")]
    public void A_rooms_name_tag_opens_the_card_to_rename_and_lets_play_goes_back_to_that_room(string room, string stored, string shown)
    {
        var g = new GameFixture(s =>
        {
            s.SetString("PetName", stored);
            s.SetString("DateOfBirth", "01/03/2026");
        }).Load(room, 3);
        // A long name is cut for the tag only: the 24 characters of "Bolty McRobotface Junior"
        // show as the first 11 and an ellipsis.
        Assert.Equal(shown, g.Get<Text>("PetNameTagText").Value);

        // The tag crosses none of the room's other controls, also after the banner moved the top panels down.
        var tag = ScreenBox(g, g.Find("PetNameTag"));
        foreach (var button in g.Scene.FindObjectsOfType<Button>())
        {
            // Leaves out the tag, which would overlap itself, and buttons with no visible graphic
            // of their own.
            if (button.Name == "PetNameTag" || button.GameObject.GetComponent<Graphic>() is not { IsVisible: true }) continue;
            var other = ScreenBox(g, button.GameObject);
            // The comparisons are strict, so boxes that only share an edge pass: a tag ending at X
            // 100 does not overlap a button starting at 100.
            var overlap = tag.Min.X < other.Max.X && other.Min.X < tag.Max.X && tag.Min.Y < other.Max.Y && other.Min.Y < tag.Max.Y;
            Assert.False(overlap, $"the name tag overlaps {button.Name}");
        }

        g.Click("PetNameTag");
        g.Step();
        Assert.Equal("Stats", g.Scene.Name);
        // A card asked for from a room opens straight away, without the full-screen ad.
        Assert.Null(g.Scene.FindObjectOfType<AdmobInterstitial>());
        g.Click("PetName");
        Type(g, "Zap");
        Tap(g, Key.Enter);
        g.Click("PlayButton");
        g.Step();
        Assert.Equal(room, g.Scene.Name);
        Assert.Equal("Zap", g.Get<Text>("PetNameTagText").Value);
    }

    [Fact]
    public void The_card_shown_at_start_keeps_its_ad_and_lets_play_leads_to_the_living_room()
    {
        // The kitchen is loaded first, yet play leads to "Main" below: having been in a room does
        // not set the way back, only opening the card through the tag does.
        var g = new GameFixture(s => s.SetString("DateOfBirth", "01/03/2026")).Load("Kitchen");
        g.Load("Stats");
        var ad = g.Scene.FindObjectOfType<AdmobInterstitial>();
        Assert.NotNull(ad);
        // The ad takes some frames to appear. The wait ends as soon as it shows, or after 300
        // steps, when the assert that follows fails.
        for (var frame = 0; frame < 300 && ad.interstitial is not { IsShowing: true }; frame++) g.Step();
        Assert.True(ad.interstitial!.IsShowing);
        Tap(g, Key.Escape); // closes the ad, and only the ad
        Assert.False(ad.interstitial.IsShowing);
        Assert.Equal("Stats", g.Scene.Name);
        g.Click("PlayButton");
        g.Step();
        Assert.Equal("Main", g.Scene.Name);
    }

    [Fact]
    public void Escape_first_ends_typing_the_name_then_leaves_the_card_for_the_room_it_came_from()
    {
        var g = new GameFixture(s => s.SetString("DateOfBirth", "01/03/2026")).Load("Kitchen", 3);
        g.Click("PetNameTag");
        g.Step();
        g.Click("PetName");
        Type(g, "Zap");
        Tap(g, Key.Escape);
        Assert.Equal("Stats", g.Scene.Name);
        // The first Escape left the scene on "Stats", so this one finds no typing to end and
        // leaves the card. The name typed before it is kept, as the tag shows at the end.
        Tap(g, Key.Escape);
        g.Step();
        Assert.Equal("Kitchen", g.Scene.Name);
        Assert.Equal("Zap", g.Get<Text>("PetNameTagText").Value);
    }
}
