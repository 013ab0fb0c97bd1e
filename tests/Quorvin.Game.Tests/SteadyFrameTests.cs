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
        var bytes = frames.Allocated(Window);
        Assert.Equal(scene, g.Scene.Name);
        Assert.NotEmpty(frames.Drawn);
        Assert.Equal(0, bytes);
    }
}
