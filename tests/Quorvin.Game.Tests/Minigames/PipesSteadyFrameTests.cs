/*
 * Measures how many bytes a frame of the running pipes course allocates on this thread, after a
 * warm-up, and checks that the course really was moving and scoring meanwhile.
 */
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Tests.Minigames;

public sealed class PipesSteadyFrameTests
{
    [Fact]
    public void The_course_running_and_recycling_allocates_little_a_frame()
    {
        var pipes = new PipesFixture().Start();
        // Keep the robot hovering, untouchable, while the rocks stream past and get recycled.
        pipes.Body.IsKinematic = true;
        // Setting the flag directly skips useEagleEye and so its three-second end.
        pipes.Player.isUsingEagleEye = true;
        GameplayUIManager.lives = 1_000_000;
        // Ten seconds of warm-up keep first-use allocations out of the count.
        pipes.Step(600, 1 / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) pipes.Runtime.Step(1 / 60f);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 600;
        Assert.False(GameplayUIManager.isPaused);
        Assert.True(int.Parse(pipes.Text("Score")) > 3, pipes.Text("Score"));
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
