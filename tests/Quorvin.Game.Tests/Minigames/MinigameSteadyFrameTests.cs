using System.Globalization;
using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Food;
using Quorvin.Game.Minigames.Pipes;
using Quorvin.Game.Minigames.Shooter;
using Quorvin.Game.Minigames.Slicing;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>
/// Minigames in play, stepped as the host steps them, allocate nothing a frame. The windows are those of the rooms'
/// test: they start after the pet's first drain tick and end before the next. The hooks that play run every frame
/// and walk the scene by index, so they allocate nothing themselves.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class MinigameSteadyFrameTests
{
    private static long Play(GameFixture g, Action<int> beforeFrame)
    {
        var frames = new HostFrames(g);
        HostFrames.Bake(g, g.Scene.Name);
        frames.Run(SteadyFrameTests.WarmUp, beforeFrame);
        return frames.SteadyAllocated(beforeFrame: beforeFrame);
    }

    [Fact]
    public void The_jumper_bouncing_and_steering()
    {
        var j = new JumperFixture();
        var bounces = 0;
        var wasUp = false;
        var bytes = Play(j.Game, frame =>
        {
            // Sways left and right over the platform it bounces on.
            var right = frame / 6 % 2 == 0;
            j.Game.Runtime.Input.FeedKey(Key.D, right);
            j.Game.Runtime.Input.FeedKey(Key.A, !right);
            var up = j.Player.dir.Y > 0;
            if (up && !wasUp) bounces++;
            wasUp = up;
        });
        Assert.False(j.Player.dead);
        Assert.True(bounces > 10, $"{bounces} bounces");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_shooter_steering_among_drifting_enemies_under_scrolling_clouds()
    {
        var s = new ShooterFixture();
        // Slow enough to stay in sight through every measuring round the test may take.
        for (var i = 0; i < 4; i++) s.Enemy(-3f + 2f * i, 8f).speed = 0.2f;
        // The pointer wanders across the lower half without firing.
        var bytes = Play(s.Game, frame =>
        {
            var t = frame * 0.05f;
            s.Pointer(s.Width * (0.5f + 0.3f * MathF.Sin(t)), s.Height * 0.25f, fire: false);
        });
        Assert.Equal(4, s.Enemies.Length);
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Each minigame kept in play as a player would keep it, its losses never ending the run: how it is set up once
    /// loaded, the input of each frame, and the progress it shows (a score that must grow while measured). The
    /// measured frames come after a long warm-up, once the kept copies of bullets, fruit and the like cover the most
    /// the game has out at once.
    /// </summary>
    private sealed record ScenePlay(string Scene, Action<GameFixture> Setup, Action<GameFixture, int> Input, Func<GameFixture, int> Progress,
        Action? BeforeLoad = null);

    private const int PlayWarmUp = 10_000;

    private static readonly ScenePlay[] Plays =
    [
        // The robot held in the air and let through the rocks, picking up what the course rolls.
        new("Pipes", g =>
        {
            g.Get<GameplayUIManager>("GameManager").FirstTouch();
            g.Get<Engine.Physics2D.Rigidbody2D>("player").IsKinematic = true;
            g.Get<Player>("player").isUsingEagleEye = true;
            GameplayUIManager.lives = 9_000;
        }, (_, _) => { }, g => Number(g.Get<Text>("Score").Value)),
        // The pet steered left and right a second each way under the falling food; each catch or miss is progress.
        new("FoodGame", _ => { }, (g, frame) =>
        {
            var left = frame / 60 % 2 == 0;
            g.Runtime.Input.FeedKey(Key.A, left);
            g.Runtime.Input.FeedKey(Key.D, !left);
        }, g => Number(g.Get<Text>("score").Value) - Number(g.Get<Text>("lives_text").Value),
            // The lives display starts from this when the scene loads.
            BeforeLoad: () => FoodGameplayUIManager.lives = 9_000),
        // The ship firing all the time while it sweeps the lower half among the spawned enemies.
        new("Game 9", g => g.Get<Game9_Player>("Player").hp = 9_000, (g, frame) =>
        {
            g.Runtime.Input.FeedPointer(Orbit(g, frame, 0.3f, 0.15f));
            g.Runtime.Input.FeedButton(0, true);
        }, g => g.Get<Game9_Player>("Player").score),
        // The blade held down, sweeping round the middle through fruit only.
        new("Game 10", g =>
        {
            var spawner = g.Get<Game10_SpawnFruit>("Spawner");
            spawner.bomb = spawner.apple;
            g.Get<Game10_Player>("Player").lives = 9_000;
        }, (g, frame) =>
        {
            g.Runtime.Input.FeedPointer(Orbit(g, frame, 0.5f, 0.25f));
            g.Runtime.Input.FeedButton(0, true);
        }, g => g.Get<Game10_Player>("Player").score),
    ];

    public static TheoryData<string> PlayedScenes => new(Plays.Select(p => p.Scene));

    [Theory]
    [MemberData(nameof(PlayedScenes))]
    public void A_minigame_in_play_allocates_nothing_a_frame(string scene)
    {
        var play = Plays.Single(p => p.Scene == scene);
        var g = new GameFixture();
        play.BeforeLoad?.Invoke();
        g.Load(scene, 2);
        play.Setup(g);
        var frames = new HostFrames(g);
        HostFrames.Bake(g, scene);
        var frame = 0;
        Action<int> input = _ => play.Input(g, frame++);
        frames.Run(PlayWarmUp, input);
        var before = play.Progress(g);
        // The pet's drain tick saves the moment it ran as a new text (game time: the flying game, sped up, drains
        // often). A frame with one may allocate that text and nothing more; every other frame nothing.
        var momentText = BytesOf(() => SavedDates.EncodeMoment(g.Clock.UtcNow));
        var allocating = new List<string>(SteadyFrameTests.Window * SteadyFrameTests.Rounds);
        var bytes = long.MaxValue;
        for (var round = 0; round < SteadyFrameTests.Rounds && bytes > 0; round++)
        {
            long roundBytes = 0;
            for (var i = 0; i < SteadyFrameTests.Window; i++)
            {
                var moment = g.Store.GetString("lastDate");
                var frameBytes = frames.Allocated(1, input);
                // Sped up enough, the needs may drain twice in one frame.
                if (!ReferenceEquals(moment, g.Store.GetString("lastDate")) && frameBytes % momentText == 0) frameBytes = 0;
                if (frameBytes != 0) allocating.Add($"{round}:{i} {frameBytes} B");
                roundBytes += frameBytes;
            }
            bytes = Math.Min(bytes, roundBytes);
        }
        Assert.Equal(scene, g.Scene.Name);
        Assert.True(play.Progress(g) > before, $"{scene}: the score stayed at {before}");
        Assert.NotEmpty(frames.Drawn);
        Assert.True(bytes == 0, $"{scene}: {bytes} B in frames {string.Join(", ", allocating)}");
    }

    private static long BytesOf(Func<string> make)
    {
        make();
        var before = GC.GetAllocatedBytesForCurrentThread();
        make();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A point going round an ellipse over the game area, once every four seconds; allocates nothing.</summary>
    private static System.Numerics.Vector2 Orbit(GameFixture g, int frame, float centreY, float radiusY)
    {
        var t = frame * (MathF.Tau / 240f);
        var w = g.Runtime.Screen.Width;
        var h = g.Runtime.Screen.Height;
        return new System.Numerics.Vector2(w * (0.5f + 0.35f * MathF.Cos(t)), h * (centreY + radiusY * MathF.Sin(t)));
    }
}
