/*
 * Drives whole rooms through a GameFixture and checks how the pet answers moods, taps, swipes,
 * tools and buttons. A test seeds the store with needs such as happiness or cleanToilet, loads a
 * scene, feeds input through the fixture and then reads the outcome. The evidence is the ordered
 * trigger list in PetTriggers, the values written back to the store, and the state of scene
 * objects. Time moves only as frames are stepped, at 0.02 s each, so waits are written as frame
 * counts.
 */
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

/// <summary>
/// xUnit doesn't run classes of the same collection in parallel with each other, so the
/// fixture-based tests that share this name take turns.
/// </summary>
[Collection(GameStateCollection.Name)]
public class ReactionTests
{
    /// <summary>
    /// PetTriggers also holds triggers that aren't moods, so the mood test filters by this list
    /// before comparing.
    /// </summary>
    private static readonly string[] Moods = { "bored", "sleepy", "hungry", "needs_a_bathroom" };

    /// <summary>
    /// The rows sit on both sides of the limits. Toilet 9.9 triggers its mood while 10 does not,
    /// and shower 29.9 brings flies while 30 does not. Food is 10 in the first two rows, yet bored
    /// and sleepy win, which fixes their place ahead of hungry. The Bedroom row shows that awake 5
    /// gives no mood there, though the flies still come.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, string?, bool> MoodCases => new()
    {
        // scene, happiness, awake, foodFull, cleanShower, cleanToilet, the one mood trigger, flies shown
        { "Main", 20, 100, 10, 70, 30, "bored", false },
        { "Main", 100, 20, 10, 70, 30, "sleepy", false },
        { "Kitchen", 100, 100, 29.9f, 29.9f, 30, "hungry", true },
        { "Main", 100, 100, 100, 30, 9.9f, "needs_a_bathroom", false },
        { "Main", 100, 100, 100, 70, 10, null, false },
        { "Bedroom", 100, 5, 100, 10, 30, null, true },
    };

    [Theory]
    [MemberData(nameof(MoodCases))]
    public void A_room_opens_with_the_first_matching_mood_and_flies_round_a_dirty_pet(string scene, float happiness,
        float awake, float food, float shower, float toilet, string? mood, bool flies)
    {
        var g = new GameFixture(s =>
        {
            s.SetFloat("happiness", happiness);
            s.SetFloat("awake", awake);
            s.SetFloat("foodFull", food);
            s.SetFloat("cleanShower", shower);
            s.SetFloat("cleanToilet", toilet);
        }).Load(scene);
        // Comparing whole sequences also rejects a second mood or the same mood fired twice, not
        // just a wrong one.
        Assert.Equal(mood == null ? Array.Empty<string>() : new[] { mood }, g.PetTriggers.Where(Moods.Contains));
        // The flies are shown and hidden through the container's scale, one or zero, so the object
        // is found in both cases.
        Assert.Equal(flies ? Vector3.One : Vector3.Zero, g.Find("FliesContainer").Transform.LocalScale);
        if (mood == "sleepy")
        {
            var sfx = g.Get<AudioSource>("AudioManager");
            Assert.True(sfx.Loop && sfx.MainPlaying);
            Assert.Equal("Sounds/Character/sleeping_02", sfx.Clip?.ResourcePath);
        }
    }

    /// <summary>
    /// Each reaction costs 0.5 happiness from a start of 100: four reactions leave 98. In the
    /// bathroom the third tap gives no trigger and costs nothing, so four taps leave 98.5.
    /// </summary>
    [Theory]
    [InlineData("Main", new[] { "punch_head", "punch_head", "fall_down2", "punch_head" }, 98f)]
    [InlineData("Kitchen", new[] { "punch_head", "punch_head", "fall_down2", "punch_head" }, 98f)]
    [InlineData("Bathroom", new[] { "punch_head", "punch_head", "punch_head" }, 98.5f)]
    public void Taps_go_punch_punch_fall_and_the_bathroom_skips_the_fall(string scene, string[] expected, float happiness)
    {
        var g = new GameFixture().Load(scene);
        for (var i = 0; i < 4; i++) g.TapPet();
        Assert.Equal(expected, g.PetTriggers.Where(t => t is "punch_head" or "fall_down2"));
        // The count starts over at the third tap, in the bathroom too, so the fourth tap leaves it
        // at 1.
        Assert.Equal(1, g.Get<Character>("Character").howManyHits);
        Assert.Equal(happiness, g.Store.GetFloat("happiness", 0), 3);
        Assert.True(g.Get<AudioSource>("AudioManager").IsPlaying);
    }

    /// <summary>
    /// The diagonal row depends on order: the dance first takes 99 to the bound of 100, then the
    /// slap leaves 99.5. Slapping first would give 98.5 and then the bound, 100.
    /// </summary>
    public static TheoryData<string, float, float, string[], float> Swipes => new()
    {
        // from a happiness of 99: a dance gives +2 (to the bound), a slap -0.5
        { "Main", 0, 200, new[] { "dance" }, 100 },
        { "Main", 0, -200, new[] { "dance" }, 100 },
        { "Main", -200, 0, new[] { "slap_right" }, 98.5f },
        { "Main", 200, 0, new[] { "slap_left" }, 98.5f },
        { "Main", 150, 150, new[] { "dance", "slap_left" }, 99.5f },     // exactly 45 degrees fires both
        { "Bathroom", 0, 200, Array.Empty<string>(), 99 },               // a swipe, but no dance here
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void Swipes_dance_and_slap_and_are_never_counted_as_taps(string scene, float dx, float dy, string[] expected, float happiness)
    {
        var g = new GameFixture(s => s.SetFloat("happiness", 99f)).Load(scene);
        // The swipe is centred on the pet and covers half the listed distance: for dx 200 it runs
        // from 50 before this point to 50 past it. The direction, and so the 45 degree case, is
        // unchanged.
        var at = g.ScreenOf("Character");
        // Both ends stay on the pet: the recognition only runs while the ray hits it.
        g.Gesture(at - new Vector2(dx, dy) / 4, at + new Vector2(dx, dy) / 4);
        // Including punch_head makes the comparison fail if a swipe is also taken for a tap.
        var gestures = g.PetTriggers.Where(t => t is "dance" or "slap_left" or "slap_right" or "punch_head");
        Assert.Equal(expected, gestures);
        Assert.Equal(0, g.Get<Character>("Character").howManyHits);
        Assert.Equal(happiness, g.Store.GetFloat("happiness", 0), 3);
    }

    private static (string Scene, Action<GameFixture> Act) Press(string scene, Action<GameFixture> act) => (scene, act);

    // Each press starts on something in front of the pet and ends on the pet.
    private static readonly Dictionary<string, (string Scene, Action<GameFixture> Act)> PressesOffThePet = new()
    {
        ["taps on the food"] = Press("Kitchen", g => { for (var i = 0; i < 3; i++) g.Click("Food"); }),
        ["a feeding drag"] = Press("Kitchen", g => g.Drag(g.ScreenOf("Food"), g.ScreenOf("Collider"))),
        ["taps on the open shop's panel"] = Press("Kitchen", g =>
        {
            g.Click("ShopButton");
            // A point away from the panel's own position; a gesture that starts and ends there is
            // a tap without movement.
            var empty = g.ScreenOf("ShopPanel") + new Vector2(-200, -100);
            for (var i = 0; i < 3; i++) g.Gesture(empty, empty);
        }),
        ["scrubbing and rinsing across the pet"] = Press("Bathroom", g =>
        {
            g.Drag(g.ScreenOf("Sponge"), g.ScreenOf("Character") - new Vector2(60, 0), steps: 6);
            g.Drag(g.ScreenOf("Shower"), g.ScreenOf("Character") + new Vector2(0, -60), steps: 6);
        }),
        ["the ball dragged across the pet"] = Press("Main", g => g.Drag(g.ScreenOf("Ball"), g.ScreenOf("Character"), steps: 6)),
    };

    /// <summary>
    /// Only the names go to xUnit, as plain strings it can list as separate cases; the test looks
    /// up the scene and the delegate by name. A new entry in the dictionary becomes a case by
    /// itself.
    /// </summary>
    public static TheoryData<string> PressesOffThePetNames => new(PressesOffThePet.Keys);

    [Theory]
    [MemberData(nameof(PressesOffThePetNames))]
    public void A_press_on_a_tool_or_a_window_is_never_a_tap_or_swipe_on_the_pet(string what)
    {
        var (scene, act) = PressesOffThePet[what];
        // Starting at 80 leaves room for happiness to move either way, so neither bound can hide a
        // change.
        var g = new GameFixture(s =>
        {
            s.SetFloat("happiness", 80f);
            s.SetFloat("foodFull", 20f);
        }).Load(scene);
        act(g);
        // Other triggers are allowed, since using a tool or entering hungry may cause some; just
        // the tap and swipe reactions are ruled out. The message lists what was fired.
        Assert.True(g.PetTriggers.All(t => t is not ("punch_head" or "fall_down2" or "dance" or "slap_left" or "slap_right")),
            $"{what}: {string.Join(" ", g.PetTriggers)}");
        Assert.Equal(0, g.Get<Character>("Character").howManyHits);
        // A rise is accepted, but one punch or slap would leave 79.5 and fail.
        Assert.True(g.Store.GetFloat("happiness", 0) >= 80f, what);
    }

    [Fact]
    public void The_twenty_first_fart_clears_the_clouds_first()
    {
        // Twenty clicks fill the container without any clearing, one cloud and one count each. The
        // next click must empty it before adding its own cloud, so both numbers end at 1 rather
        // than 0 or 21.
        var g = new GameFixture().Load("Main");
        for (var i = 0; i < 20; i++) g.Click("FartButton");
        var clouds = g.Find("FartSprites").Transform;
        Assert.Equal(20, clouds.ChildCount);
        Assert.Equal(20, g.Get<Character>("Character").fartCounter);
        g.Click("FartButton");
        Assert.Equal(1, clouds.ChildCount);
        Assert.Equal(1, g.Get<Character>("Character").fartCounter);
        // The remaining cloud has its animation started, so it is a live one and not an idle
        // leftover.
        Assert.Contains("FartStart", clouds.GetChild(0).GameObject.GetComponent<Animator>()!.TriggerHistory);
        // Clearing the clouds must not swallow the pet's own reaction: 21 clicks give 21 triggers.
        Assert.Equal(21, g.PetTriggers.Count(t => t == "fart"));
    }

    [Fact]
    public void The_hammer_breaks_the_glass_and_cheers_the_pet_a_little()
    {
        var g = new GameFixture(s => s.SetFloat("happiness", 50f)).Load("Main");
        g.Click("HammerButton");
        Assert.Equal(new[] { "BrokenGlassStart" }, g.Get<Animator>("Glass").TriggerHistory);
        Assert.Contains("hammer", g.PetTriggers);
        // The gain is 0.1, compared to three decimals because the stored value is a float.
        Assert.Equal(50.1f, g.Store.GetFloat("happiness", 0), 3);
    }

    [Fact]
    public void Sleeping_darkens_the_room_and_rests_the_pet_and_sleeping_twice_wakes_it()
    {
        var g = new GameFixture(s => s.SetFloat("awake", 50f)).Load("Bedroom");
        // The same button toggles sleep: this press starts it, and the later one ends it.
        g.Click("LightButton");
        Assert.True(g.Get<Image>("Dark").Enabled);
        Assert.Equal(Vector3.One, g.Find("Zzz").Transform.LocalScale);
        Assert.True(g.Get<AudioSource>("MusicManager").MainPlaying);
        g.Step(150); // 3 s: the first rest point after 2 s, the next a second later
        Assert.Equal(52f, g.Get<Character>("Character").awake, 3);

        g.Click("LightButton");
        Assert.False(g.Get<Image>("Dark").Enabled);
        Assert.Equal(Vector3.Zero, g.Find("Zzz").Transform.LocalScale);
        Assert.False(g.Get<AudioSource>("MusicManager").IsPlaying);
        Assert.False(g.Get<AudioSource>("AudioManager").IsPlaying);
        // Taken after waking, so the next 200 frames (4 s) can show that no more rest points
        // arrive. The value may fall, as the pet is awake again.
        var rested = g.Get<Character>("Character").awake;
        g.Step(200);
        Assert.True(g.Get<Character>("Character").awake <= rested);
        Assert.Equal("standing", g.PetTriggers[^1]);
        // The light button stands over the close-up pet: pressing it never punched the pet.
        Assert.DoesNotContain("punch_head", g.PetTriggers);
    }

    [Fact]
    public void A_toilet_visit_takes_eleven_seconds_with_touch_off_and_fills_the_need_at_once()
    {
        // At 29.9 the pet still needs the visit, while the target is 30. The store must hold 30
        // right after the click, before any of the animation has run.
        var g = new GameFixture(s => s.SetFloat("cleanToilet", 29.9f)).Load("Bathroom");
        var pet = g.Get<Character>("Character");
        g.Click("ToiletButton");
        Assert.False(pet.isTouchEnabled);
        Assert.Equal(30f, g.Store.GetFloat("cleanToilet", 0));
        Assert.False(g.Get<Canvas>("Bubbles").Enabled);
        Assert.Equal(new[] { "TransitionStart" }, g.Get<Animator>("BathroomTransitionCircle").TriggerHistory);
        // One second in, the pet has been moved behind the curtain, Object04, which is shown by
        // its scale, and the shower is hidden.
        g.Step(50);
        Assert.Equal(new Vector3(236, -348, -106), g.Find("CharacterContainer").Transform.LocalPosition);
        Assert.Equal(Vector3.One, g.Find("Object04").Transform.LocalScale);
        Assert.False(g.Get<Image>("Shower").Enabled);
        Assert.Contains("poop", g.PetTriggers);
        // A tap during the visit must leave no trigger, which tests the effect of the flag and not
        // just its value.
        g.TapPet();
        Assert.DoesNotContain("punch_head", g.PetTriggers);
        g.Step(475); // 10.54 s after the click
        Assert.False(pet.isTouchEnabled);
        // Another 0.5 s takes the time from 10.54 s to 11.04 s, just past the eleven seconds, so
        // the two checks bracket the end of the visit.
        g.Step(25);
        Assert.True(pet.isTouchEnabled);
        Assert.Equal(new Vector3(-89, -369, -365), g.Find("CharacterContainer").Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, g.Find("Object04").Transform.LocalScale);
        Assert.True(g.Get<Canvas>("Bubbles").Enabled);
        Assert.True(g.Get<Image>("Shower").Enabled);
        Assert.Equal("standing", g.PetTriggers[^1]);
    }

    [Fact]
    public void A_clean_pet_only_shakes_at_the_toilet()
    {
        // Without seeded values the pet has no need to go, so the button ends in a refusal: touch
        // stays on and the transition circle never starts.
        var g = new GameFixture().Load("Bathroom");
        g.Click("ToiletButton");
        Assert.Equal("shaking", g.PetTriggers[^1]);
        Assert.True(g.Get<Character>("Character").isTouchEnabled);
        Assert.Empty(g.Get<Animator>("BathroomTransitionCircle").TriggerHistory);
    }

    [Fact]
    public void Quick_taps_whose_release_and_next_press_fall_between_two_frames_all_count()
    {
        var g = new GameFixture().Load("Main");
        var input = g.Runtime.Input;
        // The pointer is placed before the button goes down, so that the press lands on the pet.
        input.FeedPointer(g.ScreenOf("Character"));
        input.FeedButton(0, true);
        g.Step();
        // Up and down again before the next frame, twice, as a fast touchpad double tap does; then the last release.
        for (var i = 0; i < 2; i++)
        {
            // Both changes arrive within one frame, so the button looks held at every frame. Code
            // that sampled just its current state would see one long press, while the three
            // presses here must give punch, punch and fall.
            input.FeedButton(0, false);
            input.FeedButton(0, true);
            g.Step();
        }
        input.FeedButton(0, false);
        g.Step(5);
        Assert.Equal(new[] { "punch_head", "punch_head", "fall_down2" }, g.PetTriggers.Where(t => t is "punch_head" or "fall_down2"));
    }
}
