using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Prepares every drawing state the renderer can use before a scene first needs it. A software GL compiles its
/// shaders for each mix of blending, filtering, fog, texture shape and target the first time it draws with it
/// (1 ms a state from its disk cache, 20 to 70 ms without), which made the first frame of a window or room that
/// used a new mix long. After the first drawn frame, each frame draws one quad in the next state not yet used, off
/// the picture (into a small target of its own, or into the back buffer before it is cleared), until none is left.
/// </summary>
public sealed class RendererWarmUp : IDisposable
{
    /// <summary>Every mix of a state's parts.</summary>
    public const int StateCount = 64;

    /// <summary>
    /// What the first frame of a room draws with: the background and large art texel for pixel, opaque cells, art
    /// and text from atlas pages, and art drawn much smaller than baked.
    /// </summary>
    private static readonly DrawState[] FirstFrameStates =
    [
        DrawState.Opaque | DrawState.Exact, DrawState.Exact, DrawState.PowerOfTwo, DrawState.Exact | DrawState.PowerOfTwo,
        DrawState.Opaque | DrawState.Exact | DrawState.PowerOfTwo, DrawState.None, DrawState.Mipmapped,
    ];

    private readonly QuadBatcher batcher;
    private readonly Texture2D[] samples;
    private readonly RenderTarget2D target;
    private int next;

    public RendererWarmUp(QuadBatcher batcher)
    {
        this.batcher = batcher;
        var device = batcher.Device;
        // One texture of each shape: power-of-two or not, with mipmap levels or not; transparent, so blending leaves
        // what is under it.
        samples = new Texture2D[4];
        for (var i = 0; i < samples.Length; i++)
        {
            var pot = (i & 1) != 0;
            var mipmapped = (i & 2) != 0;
            var size = pot ? 4 : 3;
            var texture = new Texture2D(device, size, size, mipmapped, SurfaceFormat.Color);
            for (var level = 0; level < texture.LevelCount; level++)
            {
                var side = Math.Max(1, size >> level);
                texture.SetData(level, null, new Color[side * side], 0, side * side);
            }
            samples[i] = texture;
        }
        target = new RenderTarget2D(device, 4, 4, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.DiscardContents);
    }

    /// <summary>True once every state has been drawn, by the renderer or here.</summary>
    public bool Done => next >= StateCount;

    /// <summary>The state a draw of that texture is in, with the batcher's other settings.</summary>
    public static DrawState Of(Texture2D texture, bool opaque, bool exact, bool fog, bool picture)
    {
        var s = DrawState.None;
        if (opaque) s |= DrawState.Opaque;
        if (exact) s |= DrawState.Exact;
        if (fog) s |= DrawState.Fog;
        if (texture.LevelCount > 1) s |= DrawState.Mipmapped;
        if (IsPowerOfTwo(texture.Width) && IsPowerOfTwo(texture.Height)) s |= DrawState.PowerOfTwo;
        if (picture) s |= DrawState.Picture;
        return s;
    }

    /// <summary>
    /// Draws the states a first frame needs, with the back buffer bound and before anything is drawn: made while the
    /// game's start may still be running on its worker, they cost the first frame nothing.
    /// </summary>
    public void PrepareFirstFrame()
    {
        foreach (var s in FirstFrameStates) Rehearse(s);
    }

    /// <summary>
    /// Draws the next state nothing has drawn yet, with the back buffer bound and before the frame clears it; at most
    /// one a frame, as a state new to the software GL's disk cache takes tens of milliseconds.
    /// </summary>
    public void Step()
    {
        while (next < StateCount && (batcher.HasDrawn((DrawState)next) || Never((DrawState)next))) next++;
        if (next >= StateCount) return;
        Rehearse((DrawState)next++);
    }

    private void Rehearse(DrawState s)
    {
        var sample = samples[((s & DrawState.PowerOfTwo) != 0 ? 1 : 0) + ((s & DrawState.Mipmapped) != 0 ? 2 : 0)];
        var picture = (s & DrawState.Picture) != 0;
        if (picture) batcher.Bind(target);
        batcher.Rehearse(sample, (s & DrawState.Opaque) != 0, (s & DrawState.Exact) != 0, (s & DrawState.Fog) != 0);
        if (picture) batcher.Bind(null);
    }

    /// <summary>Mipmapped copies are for art drawn much smaller than baked, never texel for pixel.</summary>
    private static bool Never(DrawState s) => (s & (DrawState.Exact | DrawState.Mipmapped)) == (DrawState.Exact | DrawState.Mipmapped);

    private static bool IsPowerOfTwo(int n) => n > 0 && (n & (n - 1)) == 0;

    public void Dispose()
    {
        foreach (var texture in samples) texture.Dispose();
        target.Dispose();
    }
}
