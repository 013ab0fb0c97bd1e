namespace Quorvin.Game.Tests;

[Collection(GameStateCollection.Name)]
public class SteadyFrameTests
{
    /// <summary>
    /// Warm-up ends just past the pet's first drain tick (10 s), and the window closes before the next: that tick
    /// writes the moment it ran as a new text, the one thing a room still makes while it runs.
    /// </summary>
    public const int WarmUp = 640;
    public const int Window = 480;

    /// <summary>Frames from one drain tick to the next (10 s at 60 frames a second).</summary>
    public const int TickFrames = 600;

    /// <summary>
    /// Measuring rounds a test may take: a steady allocation shows in every round, while under a heavy load a round now
    /// and then sees a few kilobytes that are none of the game's doing, so the least of the rounds is what counts.
    /// </summary>
    public const int Rounds = 3;

    [Theory]
    [InlineData("Main")]
    [InlineData("Bathroom")]
    [InlineData("Kitchen")]
    [InlineData("Bedroom")]
    [InlineData("Stats")]
    [InlineData("Borning")]
    public void A_scene_in_its_steady_state_allocates_nothing_a_frame(string scene)
    {
        var g = new GameFixture().Load(scene);
        var frames = new HostFrames(g);
        frames.Run(WarmUp);
        var bytes = frames.SteadyAllocated();
        Assert.Equal(scene, g.Scene.Name);
        Assert.NotEmpty(frames.Drawn);
        Assert.Equal(0, bytes);
    }
}
