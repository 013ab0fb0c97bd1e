using Quorvin.Engine.Input;

namespace Quorvin.Game.Tests.Home;

/// <summary>Renaming the pet on the stats card, key by key.</summary>
[Collection(GameStateCollection.Name)]
public class PetNameFieldTests
{
    private static (GameFixture G, InputField Field) Card(string name, int clicks)
    {
        var g = new GameFixture(s => s.SetString("PetName", name)).Load("Stats");
        for (var i = 0; i < clicks; i++) g.Click("PetName");
        return (g, g.Get<InputField>("PetName"));
    }

    private static void Tap(GameFixture g, Key key, int times = 1)
    {
        // All the taps fall between two frames, as quick presses do.
        for (var i = 0; i < times; i++)
        {
            g.Runtime.Input.FeedKey(key, true);
            g.Runtime.Input.FeedKey(key, false);
        }
        g.Step();
    }

    [Theory]
    [InlineData(1, "Bolt", 0, "Bolt")]       // the first click selects the old name: typing replaces it
    [InlineData(1, "", 1, "")]               // and Backspace deletes it whole
    [InlineData(2, "s", 0, "My Robots")]     // a second click drops the selection: typing appends
    [InlineData(2, "", 3, "My Ro")]          // every one of three quick Backspaces counts
    public void The_first_click_selects_the_name_and_every_stroke_counts(int clicks, string typed, int backspaces, string expected)
    {
        var (g, field) = Card("My Robot", clicks);
        Assert.Equal(clicks == 1, field.IsAllSelected);
        foreach (var ch in typed) g.Runtime.Input.FeedText(ch);
        g.Step();
        if (backspaces > 0) Tap(g, Key.Back, backspaces);
        Assert.Equal(expected, field.Text);
        Tap(g, Key.Enter);
        Assert.Equal(expected, g.Store.GetString("PetName", "?"));
    }

    [Theory]
    [InlineData(0.3f, 0.02f, 1, 1)]          // shorter than the repeat delay: one character
    [InlineData(1.0f, 0.02f, 15, 18)]        // half a second of repeat at about 30 a second
    [InlineData(1.0f, 0.05f, 15, 18)]        // the same at a slow frame rate
    [InlineData(2.0f, 0.016f, 24, 24)]       // long enough to empty the field
    public void Holding_backspace_repeats_after_a_delay_whatever_the_frame_rate(float seconds, float dt, int least, int most)
    {
        var (g, field) = Card("Bolty McRobotface Junior", 2);
        var before = field.Text.Length;
        g.Runtime.Input.FeedKey(Key.Back, true);
        g.Step((int)MathF.Round(seconds / dt), dt);
        g.Runtime.Input.FeedKey(Key.Back, false);
        g.Step(10, dt);
        Assert.InRange(before - field.Text.Length, least, most);
    }
}
