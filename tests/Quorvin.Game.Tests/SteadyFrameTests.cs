namespace Quorvin.Game.Tests;

public class SteadyFrameTests
{
    [Theory]
    [InlineData("Main")]
    [InlineData("Bathroom")]
    [InlineData("Kitchen")]
    [InlineData("Bedroom")]
    [InlineData("Stats")]
    public void A_room_in_its_steady_state_allocates_next_to_nothing_a_frame(string scene)
    {
        var g = new GameFixture().Load(scene, frames: 600);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) g.Runtime.Step(1 / 60f);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 200;
        // A delayed call scheduled now and then is all that may remain.
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
