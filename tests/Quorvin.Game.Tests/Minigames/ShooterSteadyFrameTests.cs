/*
 * Measures the bytes allocated per frame on this thread while the shooter's pointer steers and
 * four enemies drift, with the spawner stopped and a warm-up before the count.
 */
namespace Quorvin.Game.Tests.Minigames;

public sealed class ShooterSteadyFrameTests
{
    [Fact]
    public void Steering_among_drifting_enemies_under_scrolling_clouds_allocates_next_to_nothing_a_frame()
    {
        var s = new ShooterFixture();
        // At 0.5 a second, 600 frames of 1/60 s lower them from y 8 to about 3, above the ship, so
        // all four survive.
        for (var i = 0; i < 4; i++) s.Enemy(-3f + 2f * i, 8f).speed = 0.5f;
        // Starting the second run at frame 300 continues the same sine path without a jump.
        void Frames(int n, int from)
        {
            for (var i = 0; i < n; i++)
            {
                // The pointer wanders across the lower half without firing.
                var t = (from + i) * 0.05f;
                s.Pointer(s.Width * (0.5f + 0.3f * MathF.Sin(t)), s.Height * 0.25f, fire: false);
                s.Game.Runtime.Step(1 / 60f);
            }
        }
        Frames(300, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(300, 300);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;
        Assert.Equal(4, s.Enemies.Length);
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
