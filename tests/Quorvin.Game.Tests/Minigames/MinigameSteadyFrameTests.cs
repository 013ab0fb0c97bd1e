using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Shooter;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>
/// Minigames in play, stepped as the host steps them, allocate nothing a frame. The windows are those of the rooms'
/// test: they start after the pet's first drain tick and end before the next. The hooks that play run every frame
/// and walk the scene by index, so they allocate nothing themselves.
/// </summary>
public sealed class MinigameSteadyFrameTests
{
    private static long Play(GameFixture g, Action<int> beforeFrame)
    {
        var frames = new HostFrames(g);
        HostFrames.Bake(g, g.Scene.Name);
        frames.Run(SteadyFrameTests.WarmUp, beforeFrame);
        return frames.Allocated(SteadyFrameTests.Window, i => beforeFrame(SteadyFrameTests.WarmUp + i));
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
        for (var i = 0; i < 4; i++) s.Enemy(-3f + 2f * i, 8f).speed = 0.5f;
        // The pointer wanders across the lower half without firing.
        var bytes = Play(s.Game, frame =>
        {
            var t = frame * 0.05f;
            s.Pointer(s.Width * (0.5f + 0.3f * MathF.Sin(t)), s.Height * 0.25f, fire: false);
        });
        Assert.Equal(4, s.Enemies.Length);
        Assert.Equal(0, bytes);
    }
}
