using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>The flying game's banner covers the top of the screen: nothing the player must see or dodge goes under it.</summary>
[Collection(GameStateCollection.Name)]
public sealed class BannerClearanceTests
{
    /// <summary>How much sky at least shows between the banner and a rock's end, in world units (reference pixels / 100).</summary>
    private const float Clearance = 0.4f;

    private static float BannerBottom(PipesFixture pipes) => WorldBox.Of(pipes.Game.Find("Strip")).MinY;

    [Fact]
    public void Every_upper_rock_ends_and_every_item_floats_well_under_the_banner_through_many_recycled_pipes()
    {
        var pipes = new PipesFixture();
        pipes.Start().Hold();
        foreach (var obstacle in pipes.Scene.FindObjectsOfType<Obstacle>()) obstacle.Enabled = true;
        var banner = BannerBottom(pipes);
        var row = pipes.Scene.FindAllWithTag("pipes");
        var highestTip = float.MinValue;
        var recycled = 0;
        var last = pipes.Scene.Find("last");
        for (var frame = 0; frame < 6000; frame++)
        {
            pipes.Step();
            foreach (var pipe in row)
            {
                var tip = pipe.Transform.Find("rock")!.Position.Y;
                highestTip = Math.Max(highestTip, tip);
                Assert.True(tip < banner - Clearance, $"a rock ends at {tip}, the banner at {banner}");
                // An item's box is 110 px at a scale of 0.8.
                foreach (var slot in pipe.Transform.Children)
                    if (slot.GameObject.GetComponent<GameItem>() != null)
                        Assert.True(slot.Position.Y + 0.44f < banner, $"{slot.GameObject.Name} under the banner");
            }
            if (pipes.Scene.Find("last") is { } end && end != last) (last, recycled) = (end, recycled + 1);
        }
        Assert.True(recycled > 50, $"only {recycled} pipes recycled");
        // The course still uses the screen's height: the highest gaps come close to the clearance.
        Assert.True(highestTip > banner - Clearance - 0.3f, $"the highest rock end {highestTip} is far under the banner {banner}");
    }

    [Fact]
    public void The_robot_flapping_on_and_on_stays_in_sight_under_the_banner()
    {
        var pipes = new PipesFixture().Start();
        var banner = BannerBottom(pipes);
        var robot = pipes.Game.Find("player").Transform;
        var top = float.MinValue;
        for (var i = 0; i < 40; i++)
        {
            pipes.Game.Click("TapArea");
            pipes.Player.isUsingInvincible = true;
            top = Math.Max(top, robot.Position.Y + 80f * robot.LossyScale.Y);
        }
        Assert.True(top <= banner + 1e-3f, $"the robot's top reached {top}, the banner's bottom is {banner}");
        Assert.True(top > banner - 0.1f, "the robot should fly up to the banner");
    }

    [Fact]
    public void Nothing_on_screen_through_a_run_covers_the_course_ahead_of_the_robot()
    {
        var pipes = new PipesFixture().Start();
        // The countdown and its icon show while a power-up is announced: they must keep off the course too.
        pipes.Game.Get<Canvas>("POWERUP_TIMER").Enabled = true;
        pipes.Game.Get<Canvas>("PowerUpImage").Enabled = true;
        pipes.Game.Get<Animator>("POWERUP_TIMER").SetTrigger("start");
        pipes.Step(20);
        pipes.Game.Get<Text>("Score").Value = "99999";
        var robot = pipes.Game.Find("player").Transform;
        // A rock whose middle is this far behind the robot can no longer touch it: 80 px of radius at 0.62, half a rock.
        var passed = robot.Position.X - 0.8f * robot.LossyScale.X - Scenes.Pipes.PipesScene.RockWidth / 200f;
        var ground = pipes.Game.Find("ground");
        var groundTop = ground.Transform.Position.Y + ground.GetComponent<Engine.Physics2D.BoxCollider2D>()!.Size.Y / 200f;
        var course = new WorldBox(passed, groundTop, float.MaxValue, BannerBottom(pipes));
        var seen = new List<string>();
        foreach (var graphic in pipes.Scene.FindObjectsOfType<Graphic>())
        {
            // The speed lines and the announcements of a picked-up item are see-through effects over the whole course.
            if (!graphic.IsVisible || graphic.Color.A == 0 || graphic.GameObject.Name is "colored_bg" or "Dim"
                || graphic.GameObject.Name.StartsWith("PowerUpHint", StringComparison.Ordinal)) continue;
            if (graphic is Text { Value.Length: 0 }) continue;
            if (graphic.GameObject.GetComponent<UiRect>() == null) continue;
            var box = WorldBox.Of(graphic.GameObject);
            seen.Add(graphic.GameObject.Name);
            Assert.False(box.Overlaps(course), $"{graphic.GameObject.Name} ({box}) lies over the course ({course})");
        }
        Assert.Contains("Score", seen);
        Assert.Contains("Gauge", seen);
        Assert.Contains("TimerFrame", seen);
        Assert.Equal(1f, pipes.Game.Find("TimerBody").Transform.LossyScale.X / pipes.Game.Find("POWERUP_TIMER").Transform.LossyScale.X, 3);
    }
}
