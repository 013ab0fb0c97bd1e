/*
 * Plays the care tools through real pointer input: food, sponge, shower and ball are dragged over
 * the pet, and the stored needs, the animator's triggers and the tools' own state are then read
 * back. Each test seeds the settings store before the room loads, since the pet takes its needs
 * from there. Needs also drain while frames pass, so checks after long waits allow a small range
 * instead of one value. The later tests press, move and release the pointer frame by frame,
 * because a throw depends on exactly when the button comes up.
 */
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

[Collection(GameStateCollection.Name)]
public class CareToolTests
{
    [Fact]
    public void Food_dropped_on_the_pet_is_eaten_once_and_a_new_one_comes_home()
    {
        var g = new GameFixture(s => s.SetFloat("foodFull", 90f)).Load("Kitchen");
        var food = g.Get<FoodTouchFollower>("Food");
        var home = food.Transform.Position;
        var first = g.Get<Image>("Food").OverrideSprite;
        // Over the pet and back over it again within one drag: one meal.
        g.Drag(g.ScreenOf("Food"), g.ScreenOf("Collider"), hold: 10);
        Assert.Equal(100f, g.Store.GetFloat("foodFull", 0));
        // The fullness alone cannot show a second meal, since 90 + 15 is already cut to 100, so
        // the triggers are counted as well.
        Assert.Equal(1, g.PetTriggers.Count(t => t == "eating"));
        Assert.Equal(home, food.Transform.Position);
        Assert.False(food.didEat);
        Assert.True(g.Get<Image>("Food").Enabled);
        Assert.NotNull(first);
    }

    [Fact]
    public void A_hungry_pet_eats_only_the_food_carried_to_its_mouth_and_every_release_puts_a_new_one_on_the_plate()
    {
        var g = new GameFixture(s => s.SetFloat("foodFull", 20f)).Load("Kitchen");
        var food = g.Get<FoodTouchFollower>("Food");
        var image = g.Get<Image>("Food");
        var home = food.Transform.Position;
        // The pet's own moves next to the plate, and food dropped on its belly, feed it nothing.
        foreach (var reaction in new[] { "slap_left", "slap_right", "dance", "fly" })
        {
            // Four reactions of 150 frames last 12 s at 0.02 s a frame, long enough for one drain
            // tick: 20 becomes 19.7.
            g.Get<Character>("Character").playAnimation(reaction, Array.Empty<string>(), false);
            g.Step(150);
        }
        g.Drag(g.ScreenOf("Food"), g.ScreenOf("body") + new Vector2(0, 60));
        // Fullness only drains meanwhile (0.3 every ten seconds); a meal is worth 15.
        Assert.InRange(g.Store.GetFloat("foodFull", 0), 19f, 20f);
        Assert.True(image.Enabled);

        for (var meal = 1; meal <= 2; meal++)
        {
            g.Drag(g.ScreenOf("Food"), g.ScreenOf("Collider"));
            // The range climbs with the meals, 34 to 35 after the first and 49 to 50 after the
            // second; the spare point is for the drain.
            Assert.InRange(g.Store.GetFloat("foodFull", 0), 19f + 15 * meal, 20f + 15 * meal);
            Assert.Equal(meal, g.PetTriggers.Count(t => t == "eating"));
            Assert.True(image.Enabled);
            Assert.Equal(home, food.Transform.Position);
            g.Step(30);
        }
    }

    [Fact]
    public void A_full_pet_refuses_the_food_and_the_food_stays()
    {
        // With nothing stored the pet starts at a fullness of 100, so there is no room for a meal.
        var g = new GameFixture().Load("Kitchen");
        g.Drag(g.ScreenOf("Food"), g.ScreenOf("Character"));
        Assert.Contains("needs_a_bathroom", g.PetTriggers);
        Assert.DoesNotContain("eating", g.PetTriggers);
        Assert.False(g.Get<FoodTouchFollower>("Food").didEat);
    }

    [Fact]
    public void The_sponge_lathers_and_the_shower_rinses_for_cleanliness_up_to_the_bound()
    {
        var g = new GameFixture(s => s.SetFloat("cleanShower", 62f)).Load("Bathroom");
        Image Spot(int i) => g.Get<Image>("Foam" + i);
        var pet = g.ScreenOf("Character");
        // Scrub across the pet's body and head.
        g.Drag(g.ScreenOf("Sponge"), pet + new Vector2(0, -40), steps: 8, hold: 2);
        g.Drag(g.ScreenOf("Sponge"), pet + new Vector2(0, 60), steps: 8, hold: 2);
        // Which spots the scrubbing reaches depends on the pet's pose, so they are counted instead
        // of named, and the count is used again for the rinse.
        var lathered = Enumerable.Range(1, 6).Count(i => Spot(i).Enabled);
        Assert.True(lathered >= 2, $"only {lathered} spots lathered");
        // Lather alone earns nothing; the points come with the rinse.
        Assert.Equal(62f, g.Store.GetFloat("cleanShower", 0));

        // Six drops spread over the pet from its feet to above its head, so that the water reaches
        // each spot wherever the sponge left foam.
        foreach (var offset in new[] { new Vector2(-60, -60), new Vector2(60, -60), new Vector2(0, 0), new Vector2(-80, 80), new Vector2(80, 80), new Vector2(0, 120) })
            g.Drag(g.ScreenOf("Shower"), pet + offset, steps: 8, hold: 2);
        Assert.Equal(0, Enumerable.Range(1, 6).Count(i => Spot(i).Enabled));
        // Each rinsed spot is worth 5. Two spots already make 62 + 10 = 72, so with the check on
        // the lathered count above this always comes to the bound of 70.
        Assert.Equal(Math.Min(70f, 62f + 5 * lathered), g.Store.GetFloat("cleanShower", 0));
        Assert.Equal(Vector3.Zero, g.Find("SteamSpray").Transform.LocalScale);
        Assert.Contains("shaking", g.PetTriggers);
    }

    public static TheoryData<string, int> GrownPets => new()
    {
        { "Kitchen", 1 }, { "Bathroom", 20 }, { "Bathroom", 40 }, { "Main", 40 }, { "Main", 60 },
    };

    [Theory]
    [MemberData(nameof(GrownPets))]
    public void A_pet_of_any_age_moving_about_leaves_the_tools_at_rest_alone(string scene, int age)
    {
        var g = new GameFixture(s =>
        {
            // The needs are stored low so that an accidental meal or rinse has room to show; near
            // its bound it could be cut off and go unseen.
            s.SetInt("Age", age);
            s.SetFloat("foodFull", 20f);
            s.SetFloat("cleanShower", 40f);
        }).Load(scene);
        // Foam and ball are not in every room. Missing spots drop out of the list, and with an
        // empty list the check on the spots passes without testing anything.
        var spots = Enumerable.Range(1, 6).Select(i => g.Scene.Find("Foam" + i)?.GetComponent<Image>()).OfType<Image>().ToList();
        // The foam is switched on by hand, so that a shower touched by the moving pet would have
        // something to rinse.
        foreach (var spot in spots) spot.Enabled = true;
        var ballX = g.Scene.Find("Ball")?.Transform.LocalPosition.X;
        foreach (var reaction in new[] { "slap_left", "slap_right", "punch_head", "dance", "fly", "fall_down2" })
        {
            g.Get<Character>("Character").playAnimation(reaction, Array.Empty<string>(), false);
            // Six reactions of 160 frames take 19.2 s, which holds one drain tick: fullness goes
            // from 20 to 19.7 and cleanliness from 40 to 39.9.
            g.Step(160);
        }
        // Only the drain (under a point in this time) and never a meal (+15) or a rinse (+5).
        Assert.InRange(g.Store.GetFloat("foodFull", 0), 19f, 20f);
        Assert.InRange(g.Store.GetFloat("cleanShower", 0), 39f, 40f);
        Assert.All(spots, spot => Assert.True(spot.Enabled, spot.GameObject.Name + " was rinsed"));
        if (ballX != null) Assert.Equal(ballX.Value, g.Find("Ball").Transform.LocalPosition.X, 1);
        Assert.DoesNotContain("eating", g.PetTriggers);
    }

    [Fact]
    public void A_ball_let_go_without_a_throw_still_cheers_the_pet()
    {
        var g = new GameFixture(s => s.SetFloat("happiness", 50f)).Load("Main");
        var at = g.ScreenOf("Ball");
        g.Drag(at, at, steps: 3);
        // The half point comes from holding the ball and letting it go; the pointer does not
        // travel at all.
        Assert.Equal(50.5f, g.Store.GetFloat("happiness", 0), 3);
    }

    public static TheoryData<string, Vector2, Vector2, int> Throws => new()
    {
        // in window pixels: where the ball is held (for so many frames), and where the pointer is on the release frame
        { "flicked up from the middle", new Vector2(270, 500), new Vector2(270, 700), 1 },
        { "flicked up from under the ceiling", new Vector2(270, 800), new Vector2(270, 930), 1 },
        { "flicked into the right wall", new Vector2(270, 500), new Vector2(500, 500), 1 },
        { "flicked into the floor", new Vector2(270, 300), new Vector2(270, 100), 1 },
        { "held ten seconds, then thrown left", new Vector2(100, 500), new Vector2(1, 500), 500 },
        { "let go over the bottom bar", new Vector2(300, 40), new Vector2(300, 40), 5 },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void The_ball_stays_in_the_living_room_however_it_is_thrown(string how, Vector2 held, Vector2 release, int frames)
    {
        var g = new GameFixture().Load("Main");
        var ball = g.Find("Ball").Transform;
        var input = g.Runtime.Input;
        // The ball has to be grabbed where it lies, in a frame of its own, before the pointer
        // jumps to the place where it is held.
        input.FeedPointer(g.ScreenOf("Ball"));
        input.FeedButton(0, true);
        g.Step();
        input.FeedPointer(held);
        g.Step(frames);
        // The throw is the pointer's motion over its last tenth of a second, the release frame's move included.
        input.FeedPointer(release);
        input.FeedButton(0, false);
        g.Step();
        // The walls stand round the screen above the bottom bar; the ball's centre never passes the middle of one.
        for (var frame = 0; frame < 200; frame++)
        {
            g.Step();
            var at = ball.LocalPosition;
            Assert.True(at.X is > -580 and < 580 && at.Y is > -720 and < 1000, $"{how}: the ball is out at {at} after {frame} frames");
        }
        // Stricter than the bound of 1000 during the flight: the ball may press into the ceiling
        // on impact, but after 200 frames it must have come back below it.
        Assert.True(ball.LocalPosition.Y < 960, $"{how}: the ball lies above the ceiling");
    }

    public static TheoryData<string, int, bool> Flicks => new()
    {
        // how the hand moves the ball up 300 px in six frames, how many frames it then rests before the button comes
        // up, and whether the ball flies
        { "the button comes up the frame after the last move, as a real mouse's often does", 0, true },
        { "the button comes up two frames later", 2, true },
        { "held still a while after the move", 20, false },
    };

    [Theory]
    [MemberData(nameof(Flicks))]
    public void A_flick_throws_the_ball_even_when_the_button_comes_up_after_the_last_move(string how, int rest, bool flies)
    {
        var g = new GameFixture().Load("Main");
        var ball = g.Find("Ball").Transform;
        var input = g.Runtime.Input;
        var from = g.ScreenOf("Ball");
        input.FeedPointer(from);
        input.FeedButton(0, true);
        g.Step();
        for (var i = 1; i <= 6; i++)
        {
            input.FeedPointer(from + new Vector2(0, 50 * i));
            g.Step();
        }
        // The throw looks back a tenth of a second, five frames of 0.02 s. After two frames of
        // rest some of the moves still count; after twenty, 0.4 s, none do. With 0 no frame passes
        // here, yet the release still falls in the frame after the last move.
        g.Step(rest);
        var releasedAt = ball.LocalPosition.Y;
        input.FeedButton(0, false);
        g.Step();
        // Starting from the height at release means that a ball which only falls reports no rise,
        // which is what the resting case expects.
        var highest = releasedAt;
        for (var frame = 0; frame < 30; frame++)
        {
            g.Step();
            highest = Math.Max(highest, ball.LocalPosition.Y);
        }
        if (flies) Assert.True(highest > releasedAt + 100, $"{how}: the ball rose only to {highest} from {releasedAt}");
        else Assert.True(highest < releasedAt + 1, $"{how}: a ball let go at rest rose to {highest} from {releasedAt}");
    }
}
