/*
 * Checks the flying game's course: how pipes are laid out and recycled, how rolls choose items,
 * and how passed rocks raise score and speed. Some tests call the pure lookups in SlotRoll, while
 * the others run a PipesFixture, moving or reading scene objects between steps. Pipe positions are
 * local, and the name "last" marks the pipe at the row's end, moving on with each recycle.
 */
using Quorvin.Game.Minigames.Pipes;
using Quorvin.Game.Scenes.Pipes;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class CourseTests
{
    [Fact]
    public void The_row_is_laid_out_450_apart_and_a_recycled_pipe_goes_400_past_the_end()
    {
        var pipes = new PipesFixture();
        var row = pipes.Scene.FindAllWithTag("pipes");
        Assert.Equal(PipesScene.PipeCount, row.Count);
        for (var i = 0; i < row.Count; i++)
        {
            // The first pipe stands at 700, the second at 1150.
            Assert.Equal(250 + 450 * (i + 1), row[i].Transform.LocalPosition.X);
            Assert.InRange(row[i].Transform.LocalPosition.Y, -200, -26);
        }
        Assert.Equal("last", row[^1].Name);
        Assert.All(row.SkipLast(1), p => Assert.Equal("pipe", p.Name));

        // Run the course until the first pipe has passed the left edge.
        pipes.Start().Hold();
        foreach (var obstacle in pipes.Scene.FindObjectsOfType<Obstacle>()) obstacle.Enabled = true;
        var first = row[0].Transform;
        var seen = new List<float>();
        // Stops at the first recycle, seen by the name "last" moving to the first pipe; 400 steps
        // is only a limit, and the assert below fails if it runs out.
        for (var i = 0; i < 400 && row[0].Name != "last"; i++)
        {
            pipes.Step();
            // Recorded after each step, so the final entry is the old end's position in the very
            // step that recycled the first pipe.
            seen.Add(row[^1].Transform.LocalPosition.X);
        }
        Assert.Equal("last", row[0].Name);
        // The old end moved in the same step before the recycle placed the pipe after it.
        Assert.Equal(seen[^1] + 400, first.LocalPosition.X, 1);
        // A recycled pipe may sit at heights outside the -200 to -26 of the first layout.
        Assert.InRange(first.LocalPosition.Y, -450, -21);
    }

    /// <summary>
    /// Null means the score picks no level: 200 falls between "slow" at 150 and "medium" at 250.
    /// "medium" comes up on both sides of "fast".
    /// </summary>
    [Theory]
    [InlineData(150, "slow")]
    [InlineData(200, null)]
    [InlineData(250, "medium")]
    [InlineData(350, "fast")]
    [InlineData(450, "medium")]
    [InlineData(520, null)]
    [InlineData(100, null)]
    public void The_shown_score_picks_the_speed_level(int score, string? level) => Assert.Equal(level, SlotRoll.SpeedLevel(score));

    /// <summary>
    /// The cases sit on both sides of the borders: 2 and 3, 14 and 15, 150 and 151.
    /// </summary>
    [Theory]
    [InlineData(2, SlotRoll.Kind.Life)]
    [InlineData(3, SlotRoll.Kind.PowerUp)]
    [InlineData(14, SlotRoll.Kind.PowerUp)]
    [InlineData(15, SlotRoll.Kind.Gold)]
    [InlineData(150, SlotRoll.Kind.Gold)]
    [InlineData(151, SlotRoll.Kind.Bronze)]
    [InlineData(180, SlotRoll.Kind.Silver)]
    public void A_slot_roll_maps_to_its_kind(int a, SlotRoll.Kind kind) => Assert.Equal(kind, SlotRoll.Of(a));

    [Fact]
    public void Rolls_give_coins_lives_and_power_ups_in_their_shares()
    {
        // One slot is rolled again and again, so each roll must overwrite the name left by the one
        // before. The rolls are random, hence ranges: 0.66 to 0.70 of 20000 means 13200 to 14000
        // golds.
        var pipes = new PipesFixture();
        var rock = pipes.Game.Get<LeftRock>("LeftEdge");
        var slot = pipes.Scene.FindObjectsOfType<GameItem>().First();
        var counts = new Dictionary<string, int>();
        const int rolls = 20000;
        for (var i = 0; i < rolls; i++)
        {
            rock.generatePipe(slot);
            var name = slot.GameObject.Name;
            // Power-ups carry names of their own, so any name outside the four fixed ones counts
            // as one, and the tag check confirms it.
            var kind = name is "gold" or "silver" or "bronze" or "life" ? name : "powerup";
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
            if (kind == "powerup") Assert.Equal("powerup", slot.GameObject.Tag);
        }
        Assert.InRange(counts["gold"] / (double)rolls, 0.66, 0.70);
        Assert.InRange(counts["bronze"] / (double)rolls, 0.13, 0.16);
        Assert.InRange(counts["silver"] / (double)rolls, 0.09, 0.11);
        Assert.InRange(counts["powerup"] / (double)rolls, 0.05, 0.07);
        Assert.InRange(counts["life"] / (double)rolls, 0.01, 0.02);
        Assert.Equal(72, LeftRock.DrawTable().Length);
        Assert.Equal(10, LeftRock.DrawTable().Count(n => n == "clock"));
    }

    [Fact]
    public void Ten_rocks_speed_the_game_up_and_turn_the_needle_forty_degrees()
    {
        var pipes = new PipesFixture().Start().Hold();
        var zone = pipes.Game.Find("ScoreZone").Transform.Position;
        var rock = pipes.Scene.Objects.First(o => o.Name == "rock");
        var needle = pipes.Game.Find("needle").Transform;
        for (var i = 0; i < 10; i++)
        {
            // One rock stands in for ten: put into the zone it scores once, and it must be moved
            // 30 units out before it can enter again. Each move gets two steps to be noticed.
            rock.Transform.Position = zone + new Vector3(0, 0, 0);
            pipes.Step(2);
            rock.Transform.Position = zone + new Vector3(30, 0, 0);
            pipes.Step(2);
        }
        Assert.Equal(1.2f, pipes.TimeScale, 3);
        // Ten passes turn the needle from 210 down to 170 degrees.
        Assert.Equal(210f - 40f, needle.LocalEulerAngles.Z, 1);
        Assert.Equal("10", pipes.Text("Score"));
        Assert.Equal("Score: 10", pipes.Text("game_over_score"));

        // From this speed an eleventh pass still adds to the score but leaves both the speed and
        // the needle where they were.
        pipes.TimeScale = 2.41f;
        rock.Transform.Position = zone;
        pipes.Step(2);
        Assert.Equal(2.41f, pipes.TimeScale, 3);
        Assert.Equal("11", pipes.Text("Score"));
        Assert.Equal(170f, needle.LocalEulerAngles.Z, 1);
    }
}
