using System.Text.Json;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable played without a mouse: keys through a room and its shop, scripted pad input in the minigames.</summary>
public class KeyboardPadRunTests
{
    private static JsonElement RunTo(GameProcess game, string scene, int frames, string script)
    {
        var dump = Path.Combine(game.DataDir, "dump.json");
        var input = game.WriteFile("input.txt", script);
        var start = scene == "Boot" ? "" : $"--scene \"{scene}\" ";
        var (code, _, err) = game.Run($"{start}--headless --fixed-dt 0.016 --seed 1 --frames {frames} --input \"{input}\" --dump \"{dump}\"");
        Assert.True(code == 0, err);
        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        return doc.RootElement.Clone();
    }

    private static JsonElement Object(JsonElement dump, Func<JsonElement, bool> match) =>
        dump.GetProperty("objects").EnumerateArray().First(match);

    private static JsonElement Named(JsonElement dump, string path) => Object(dump, o => o.GetProperty("path").GetString() == path);

    private static JsonElement WithBehaviour(JsonElement dump, string behaviour) => Object(dump, o =>
        o.TryGetProperty("behaviours", out var b) && b.EnumerateArray().Any(n => n.GetString() == behaviour));

    private static float Y(JsonElement obj) => obj.GetProperty("position")[1].GetSingle();
    private static float X(JsonElement obj) => obj.GetProperty("position")[0].GetSingle();

    private static (bool Shown, string? Button) Focus(JsonElement dump)
    {
        var f = dump.GetProperty("focus");
        return (f.GetProperty("shown").GetBoolean(), f.GetProperty("button").GetString());
    }

    private static string Tabs(int count, int firstFrame) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"{firstFrame + 4 * i} key Tab down\n{firstFrame + 4 * i + 1} key Tab up\n"));

    [Fact]
    public void Keys_alone_open_the_shop_from_a_room_walk_it_and_close_it_and_a_mouse_move_hides_the_ring()
    {
        using var game = new GameProcess();
        const string shopButton = "UICanvas/Right/ShopButton";
        const string shop = "UICanvas/FurnitureUpgradeWindow";
        // Tab walks the room's buttons in reading order until it reaches the shop's, wherever the layout puts it.
        var tabs = 1;
        JsonElement before;
        while (Focus(before = RunTo(game, "Main", 60, Tabs(tabs, 10))).Button != shopButton)
        {
            Assert.True(Focus(before).Shown);
            Assert.True(++tabs <= 12, "Tab never reached the shop button");
        }
        Assert.Equal(0, Named(before, shop).GetProperty("localScale")[0].GetSingle());

        var script = Tabs(tabs, 10) + """
            60 key Enter down
            62 key Enter up
            80 key Right down
            81 key Right up
            90 key Enter down
            91 key Enter up
            100 key Escape down
            101 key Escape up
            120 move 100,100
            121 move 120,100
            """;
        // Enter on the shop button opens the sheet, and the ring goes into it; Right and Enter pick its other tab.
        var open = RunTo(game, "Main", 95, script);
        Assert.Equal(1, Named(open, shop).GetProperty("localScale")[0].GetSingle());
        Assert.Equal((true, shop + "/WardrobeTab"), Focus(open));
        Assert.True(Named(open, shop + "/WardrobeControls").GetProperty("active").GetBoolean());

        // Escape closes it, the ring goes back to the button that opened it, and the mouse hides it.
        var closed = RunTo(game, "Main", 115, script);
        Assert.Equal(0, Named(closed, shop).GetProperty("localScale")[0].GetSingle());
        Assert.Equal((true, shopButton), Focus(closed));
        Assert.False(Focus(RunTo(game, "Main", 125, script)).Shown);
    }

    [Fact]
    public void Keys_alone_take_a_new_robot_from_its_birth_through_the_name_field_of_its_stats_card_into_a_room()
    {
        using var game = new GameProcess();
        var lines = new List<string>();
        // Space moves the robot's first words on, as taps on it do, until the stats card opens.
        for (var f = 30; f < 400; f += 30) lines.AddRange([$"{f} key Space down", $"{f + 1} key Space up"]);
        lines.AddRange([
            "450 key Tab down", "451 key Tab up", "460 key Enter down", "461 key Enter up",
            "480 key Enter down", "481 key Enter up", "490 key Tab down", "491 key Tab up",
            "500 key Enter down", "501 key Enter up",
        ]);
        var script = string.Join("\n", lines) + "\n";
        var editing = RunTo(game, "Boot", 470, script);
        Assert.Equal("Stats", editing.GetProperty("scene").GetString());
        Assert.Equal((true, "UICanvas/Card/PetName"), Focus(editing));
        Assert.True(Named(editing, "UICanvas/Card/PetName").GetProperty("inputField").GetProperty("focused").GetBoolean());

        // A fresh data directory: the first run saved the birth.
        using var again = new GameProcess();
        var room = RunTo(again, "Boot", 600, script);
        Assert.Equal("Main", room.GetProperty("scene").GetString());
    }

    [Fact]
    public void Scripted_pad_input_plays_the_minigames()
    {
        using var game = new GameProcess();
        // A flaps: the robot starts the run and rises from where it waited.
        var pipes = RunTo(game, "Pipes", 40, "10 pad A down\n11 pad A up\n30 pad A down\n31 pad A up\n");
        Assert.False(WithBehaviour(pipes, "GameplayUIManager").GetProperty("state").GetProperty("GameplayUIManager").GetProperty("isFirstTouch").GetBoolean());
        Assert.True(Y(WithBehaviour(pipes, "Player")) > 1.5f);

        // The stick slides the pet to the left.
        var food = RunTo(game, "FoodGame", 60, "10 stick left -1,0\n");
        Assert.True(X(Named(food, "RoomCanvas/CharacterContainer/Character")) < -2f);

        // The stick steers the jumper to the right, and Start pauses its run.
        var jumper = RunTo(game, "Game 1", 60, "5 stick left 1,0\n40 pad Start down\n41 pad Start up\n");
        Assert.True(X(WithBehaviour(jumper, "Game1_Player")) > 1.5f);
        Assert.Equal(0, jumper.GetProperty("timeScale").GetSingle());
        Assert.True(Named(jumper, "Main Camera/Overlay/Centre/PauseWindow").GetProperty("active").GetBoolean());

        // The stick steers the ship up and right, the right trigger fires.
        var shooter = RunTo(game, "Game 9", 100, "10 stick left 1,0.5\n10 pad RightTrigger down\n");
        var ship = WithBehaviour(shooter, "Game9_Player");
        Assert.True(X(ship) > 2f && Y(ship) > 2f, ship.GetProperty("position").ToString());
        Assert.Contains(shooter.GetProperty("objects").EnumerateArray(), o => o.GetProperty("name").GetString() == "Bullet(Clone)");

        // The stick moves the blade's cursor from the middle, and A held lets it cut.
        var slicing = RunTo(game, "Game 10", 40, "5 stick left -0.8,0.6\n5 pad A down\n");
        var blade = WithBehaviour(slicing, "Game10_Player");
        Assert.True(X(blade) < -1f && Y(blade) > 1f, blade.GetProperty("position").ToString());
        Assert.True(blade.GetProperty("colliders")[0].GetProperty("enabled").GetBoolean());
    }

    [Theory]
    [InlineData("1 pad Z down", "unknown pad button 'Z'")]
    [InlineData("1 pad A sideways", "'down' or 'up'")]
    [InlineData("1 stick left 1.5,0", "not a stick position")]
    [InlineData("1 stick middle 0,0", "'left' or 'right'")]
    [InlineData("1 stick left NaN,0", "not a stick position")]
    public void A_bad_pad_line_is_refused_with_exit_2(string line, string expected)
    {
        using var game = new GameProcess();
        var input = game.WriteFile("bad.txt", "1 key Tab down\n" + line + "\n");
        var (code, _, err) = game.Run($"--headless --frames 5 --input \"{input}\"");
        Assert.Equal(2, code);
        Assert.Contains("line 2", err);
        Assert.Contains(expected, err);
    }
}
