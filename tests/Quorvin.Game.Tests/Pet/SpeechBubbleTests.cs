/*
 * Checks the pet's speech bubbles, from their fading, wrapping and placing to the dialogue they
 * form, and the boot scene's routing. Talking builds a minimal scene around a DialogBubble so that
 * a test can choose its own bubbles, while the birth tests load the real Borning scene. Taps
 * advance a dialogue and stepped frames run the fades. Shown gives the bubble on screen at that
 * moment, and has to be asked again after each advance.
 */
using Quorvin.Game.Pet;
using Quorvin.Game.Scenes;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Tests.Pet;

[Collection(GameStateCollection.Name)]
public class SpeechBubbleTests
{
    /// <summary>A scene with only a camera and the pet, saying the given bubbles.</summary>
    private static GameFixture Talking(string sceneName, params PixelBubble[] bubbles)
    {
        var g = new GameFixture();
        // The scene is registered on this fixture's runtime before it is loaded by name. The name
        // matters, because ending a dialogue has extra effects in Borning.
        g.Runtime.SceneManager.Register(new SceneDefinition(sceneName, scene =>
        {
            var kit = new SceneKit(scene);
            kit.Camera(Color.White);
            var canvas = kit.Canvas("RoomCanvas", 0);
            var container = scene.CreateObject("CharacterContainer", canvas.Transform);
            container.Transform.LocalPosition = new Vector3(0, -500, -106);
            container.Transform.LocalScale = new Vector3(2050);
            PetBuilder.Build(scene, container.Transform).AddComponent<DialogBubble>().vBubble.AddRange(bubbles);
        }));
        return g.Load(sceneName);
    }

    private static PixelBubble Bubble(string text, bool tap, BubbleType form = BubbleType.Round) =>
        new() { vMessage = text, vMessageForm = form, vClickToCloseBubble = tap, vBodyColor = new Color(1, 0.5f, 0, 1) };

    /// <summary>
    /// Null once the dialogue has ended, so callers that expect a bubble use the null-forgiving
    /// operator and fail at once without one.
    /// </summary>
    private static GameObject? Shown(GameFixture g) => g.Get<DialogBubble>("Character").vCurrentBubble;

    private static float Alpha(GameObject bubble) => bubble.Transform.Find("Body")!.GameObject.GetComponent<SpriteRenderer>()!.Color.A;

    [Fact]
    public void A_timed_bubble_fades_in_over_51_frames_holds_three_seconds_fades_out_over_52_and_goes()
    {
        var g = Talking("Chat", Bubble("Hello there", tap: false), Bubble("never reached", tap: true));
        var bubble = Shown(g)!;
        var appear = bubble.GetComponent<Appear>()!;
        // Counts the frames until the condition holds and gives up at 1000, so a fade that never
        // finishes fails its assertion instead of hanging the run.
        int FramesUntil(Func<bool> done)
        {
            var n = 0;
            while (!done() && n < 1000) { g.Step(); n++; }
            return n;
        }
        // The scene's first frame counted 0 to 5; fifty more reach 255, with the sprites opaque from the second.
        Assert.Equal(50, FramesUntil(() => appear.valpha >= 255));
        // The counter rises by 5 a frame and the sprite trails it by one step, so it shows 250
        // when the counter reads 255. These alphas are raw counter values, far above 1.
        Assert.Equal(250f, Alpha(bubble));
        var held = FramesUntil(() => !appear.vchoice);
        Assert.Equal(151, held); // one frame to turn at 255, then 3 s at 50 frames a second
        Assert.Equal(53, FramesUntil(() => bubble.IsDestroyed)); // 52 counting down, gone on the frame after
        // A timed bubble ends the talk by itself: the second one in the list is not shown, as
        // nobody tapped.
        Assert.Null(Shown(g));
        Assert.False(g.Get<DialogBubble>("Character").IsTalking);
    }

    [Fact]
    public void A_bubble_takes_its_colours_sorting_orders_wrapped_text_and_hides_the_tap_hint_when_timed()
    {
        var g = Talking("Chat", Bubble("Tap me to see the next bubble please", tap: false));
        var bubble = Shown(g)!;
        var body = bubble.Transform.Find("Body")!.GameObject.GetComponent<SpriteRenderer>()!;
        var message = bubble.Transform.Find("Message")!.GameObject.GetComponent<TextMesh>()!;
        // Alpha is left out here, because the fade changes it while the colour parts keep the
        // chosen values.
        Assert.Equal((1f, 0.5f, 0f), (body.Color.R, body.Color.G, body.Color.B));
        Assert.Equal(1500, body.SortingOrder);
        Assert.Equal(1501, bubble.Transform.Find("Border")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(1550, message.SortingOrder);
        // Each word keeps a space after it, and a line break follows that space, which is why even
        // the last word ends in one.
        Assert.Equal("Tap me to see \nthe next bubble \nplease ", message.Text);
        Assert.Equal(255f, message.Color.A);
        Assert.False(message.Transform.Find("MouseIcon")!.GameObject.ActiveSelf);
        Assert.Same(g.Find("Character").Transform, bubble.Transform.Parent);
    }

    [Fact]
    public void Tapping_through_a_dialogue_shows_each_bubble_then_ends_and_starts_again_outside_the_birth_scene()
    {
        var g = Talking("Chat", Bubble("one", true), Bubble("two", true, BubbleType.Rectangle));
        // Looks the bubble up on each call, because a tap replaces the object and a kept reference
        // would point to the old one.
        string Text() => Shown(g)!.Transform.Find("Message")!.GameObject.GetComponent<TextMesh>()!.Text;
        Assert.Equal("one ", Text());
        Assert.True(Shown(g)!.Transform.Find("Message/MouseIcon")!.GameObject.ActiveSelf);
        g.TapPet();
        Assert.Equal("two ", Text());
        g.TapPet();
        g.Step(2);
        Assert.Null(Shown(g));
        Assert.False(g.Get<DialogBubble>("Character").IsTalking);
        // Finishing a dialogue in a scene other than Borning must not record a birth.
        Assert.False(g.Store.HasKey("FirstTimeOpening"));
        // With no bubble left, a tap on the pet begins the list again at its first entry.
        g.TapPet();
        Assert.Equal("one ", Text());
    }

    [Fact]
    public void Tapping_through_the_birth_dialogue_records_the_birth_and_opens_the_stats()
    {
        var g = new GameFixture().Load("Borning");
        for (var i = 0; i < BorningScene.Dialogue.Length; i++)
        {
            // Checked before each tap, so the scene may change only after the last bubble has been
            // tapped, not earlier.
            Assert.Equal("Borning", g.Scene.Name);
            g.TapPet();
            g.Step(3);
        }
        Assert.Equal("Stats", g.Scene.Name);
        Assert.Equal(1, g.Store.GetInt("FirstTimeOpening", 0));
        // The birth date is the fixture clock's day, in the same encoding that the boot scene
        // reads back, and the age starts at 1.
        Assert.Equal(SavedDates.EncodeDate(g.Clock.UtcNow.Date), g.Store.GetString("DateOfBirth", ""));
        Assert.Equal(1, g.Store.GetInt("Age", 0));
        // The release of the last tap came after the stats opened: it is not a tap on the pet there.
        Assert.False(g.Store.HasKey("happiness"));
    }

    [Fact]
    public void Every_bubble_of_the_birth_dialogue_and_its_tap_hint_lie_inside_the_game_area()
    {
        var g = new GameFixture().Load("Borning");
        var camera = g.Runtime.MainCamera!;
        // OrthographicSize is half the height of the view, so both pairs of edges lie a half
        // extent from the camera's position.
        var (left, right) = (camera.Transform.Position.X - camera.HalfWidth, camera.Transform.Position.X + camera.HalfWidth);
        var (bottom, top) = (camera.Transform.Position.Y - camera.OrthographicSize, camera.Transform.Position.Y + camera.OrthographicSize);
        foreach (var (text, _) in BorningScene.Dialogue)
        {
            var bubble = Shown(g)!;
            var parts = new[] { bubble.Transform.Find("Body")!, bubble.Transform.Find("Border")!, bubble.Transform.Find("Message")!.Find("MouseIcon")! };
            foreach (var sprite in parts)
            {
                var r = sprite.GameObject.GetComponent<SpriteRenderer>()!;
                var size = r.Sprite!.Size * new Vector2(sprite.LossyScale.X, sprite.LossyScale.Y);
                // The pivot is a fraction of the sprite's size, so pivot times size is the
                // distance from the lower left corner to the position. A centred sprite 4 wide at
                // x 1 spans -1 to 3.
                var min = new Vector2(sprite.Position.X, sprite.Position.Y) - r.Sprite.Pivot * size;
                Assert.True(min.X >= left && min.X + size.X <= right && min.Y >= bottom && min.Y + size.Y <= top,
                    $"{sprite.Name} of \"{text}\" spans x {min.X:0.00}..{min.X + size.X:0.00}, y {min.Y:0.00}..{min.Y + size.Y:0.00}");
            }
            g.TapPet();
            g.Step(2);
        }
    }

    [Theory]
    [InlineData(-2f, 2f, 0f)] // inside: stays
    [InlineData(3f, 6.35f, -1.1f)] // past the right edge: moved left to the margin
    [InlineData(-6f, -4f, 0.75f)] // past the left edge: moved right
    [InlineData(-6f, 6f, 0f)] // wider than the area: centred
    [InlineData(0f, 12f, -6f)]
    public void A_bubble_is_shifted_just_enough_to_stay_a_margin_inside_the_area(float min, float max, float shift) =>
        Assert.Equal(shift, BubbleFit.Shift(min, max, -5.4f, 5.4f, margin: 0.15f), 3);

    [Theory]
    [InlineData(false, null, null, "Borning")]
    [InlineData(true, "14/03/2026", 1, "Main")]
    [InlineData(true, "07/03/2026", 1, "Stats")]
    public void The_boot_scene_routes_after_half_a_second(bool born, string? dob, int? age, string expected)
    {
        var g = new GameFixture(s =>
        {
            if (born) s.SetInt("FirstTimeOpening", 1);
            if (dob != null) s.SetString("DateOfBirth", dob);
            if (age != null) s.SetInt("Age", age.Value);
        }).Load("Boot", frames: 25);
        Assert.Equal("Boot", g.Scene.Name);
        g.Step(2);
        Assert.Equal(expected, g.Scene.Name);
        if (expected == "Stats") Assert.Equal(8, g.Store.GetInt("Age", 0));
        // Before the birth, routing must not write an age.
        if (!born) Assert.False(g.Store.HasKey("Age"));
    }
}
