using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quorvin.Desktop.Rendering;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>Every drawing state prepared before a frame needs it, one a step, outside the frame's figures.</summary>
[Collection(GraphicsDeviceCollection.Name)]
public class RendererWarmUpTests
{
    [Fact]
    public void Steps_draw_each_state_not_drawn_yet_once_and_stop_when_none_is_left()
    {
        using var game = new Microsoft.Xna.Framework.Game();
        var graphics = new GraphicsDeviceManager(game);
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        using var batcher = new QuadBatcher(game.GraphicsDevice);
        using var texture = new Texture2D(game.GraphicsDevice, 3, 5);
        using var warmUp = new RendererWarmUp(batcher);

        // A frame draws one quad, opaque, from a texture that is not a power of two in size.
        batcher.Begin(new Rectangle(0, 0, 64, 64));
        batcher.Add(texture, System.Numerics.Vector2.Zero, new(8, 0), new(0, 8), new(8, 8), Color.White, 0, 0, 1, 1, opaque: true);
        batcher.End();
        Assert.True(batcher.HasDrawn(DrawState.Opaque));
        Assert.False(batcher.HasDrawn(DrawState.None));

        int Drawn()
        {
            var n = 0;
            for (var s = 0; s < RendererWarmUp.StateCount; s++) if (batcher.HasDrawn((DrawState)s)) n++;
            return n;
        }
        var steps = 0;
        while (!warmUp.Done)
        {
            var before = Drawn();
            warmUp.Step();
            Assert.InRange(Drawn() - before, 0, 1);
            Assert.True(++steps <= RendererWarmUp.StateCount);
        }

        for (var s = 0; s < RendererWarmUp.StateCount; s++)
        {
            var state = (DrawState)s;
            var never = state.HasFlag(DrawState.Exact) && state.HasFlag(DrawState.Mipmapped);
            Assert.Equal(!never, batcher.HasDrawn(state));
        }
        // The frame's figures are the frame's own: the rehearsals are not draw calls of it.
        Assert.Equal(1, batcher.Stats.DrawCalls);
        warmUp.Step();
        Assert.True(warmUp.Done);
    }
}
