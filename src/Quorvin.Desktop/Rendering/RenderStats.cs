using System.Globalization;
using System.Numerics;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// What the renderer sends to the GPU, per frame and averaged over the run: draw calls, quads, the window pixels
/// they cover (blended and not), and the bytes the frame allocated while rendering. Written to the log at quit.
/// </summary>
public sealed class RenderStats
{
    /// <summary>Allocations are summed over this many of the latest frames: a steady scene allocates nothing in them.</summary>
    public const int SteadyFrames = 60;

    private readonly long[] recentBytes = new long[SteadyFrames];
    private readonly long[] recentDeviceBytes = new long[SteadyFrames];
    private long frameStartBytes;
    private long listBytes;
    private long deviceBytes;
    private long frames;
    private long totalCalls;
    private long totalQuads;
    private double totalCovered;
    private double totalBlended;
    private long totalPictures;

    public int DrawCalls { get; private set; }
    public int Quads { get; private set; }
    /// <summary>Window pixels covered by this frame's quads, overdraw counted each time.</summary>
    public double CoveredPixels { get; private set; }
    /// <summary>The part of <see cref="CoveredPixels"/> drawn with blending.</summary>
    public double BlendedPixels { get; private set; }
    /// <summary>Pixels of the game area the frame was drawn into.</summary>
    public int AreaPixels { get; private set; }
    public long Frames => frames;
    /// <summary>A frame has begun and not ended yet.</summary>
    public bool InFrame { get; private set; }
    /// <summary>Still layers drawn into a picture of their own over the run (see <see cref="StillLayers"/>).</summary>
    public long PicturesDrawn => totalPictures;

    public void BeginFrame(int areaPixels)
    {
        InFrame = true;
        DrawCalls = 0;
        Quads = 0;
        CoveredPixels = 0;
        BlendedPixels = 0;
        listBytes = 0;
        deviceBytes = 0;
        AreaPixels = areaPixels;
        frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Bytes the draw list's build took inside this frame, kept apart from the renderer's own.</summary>
    public void ExcludeBytes(long bytes) => listBytes += bytes;

    /// <summary>
    /// Bytes allocated inside the graphics library's own calls (state, draw), counted apart: under heavy load they
    /// now and then allocate a few kilobytes of their own, which is not the renderer's doing.
    /// </summary>
    public void CountDeviceBytes(long bytes) => deviceBytes += bytes;

    public void CountCall() => DrawCalls++;

    public void CountPicture() => totalPictures++;

    public void CountQuad(double pixels, bool blended)
    {
        Quads++;
        CoveredPixels += pixels;
        if (blended) BlendedPixels += pixels;
    }

    public void EndFrame()
    {
        InFrame = false;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - frameStartBytes - listBytes - deviceBytes;
        recentBytes[frames % SteadyFrames] = bytes;
        recentDeviceBytes[frames % SteadyFrames] = deviceBytes;
        frames++;
        totalCalls += DrawCalls;
        totalQuads += Quads;
        totalCovered += CoveredPixels;
        totalBlended += BlendedPixels;
    }

    /// <summary>Bytes the renderer allocated over the latest <see cref="SteadyFrames"/> frames (fewer at the start).</summary>
    public long RecentBytes => Recent(recentBytes);

    /// <summary>Bytes the graphics library's calls allocated over the same frames.</summary>
    public long RecentDeviceBytes => Recent(recentDeviceBytes);

    private long Recent(long[] perFrame)
    {
        long sum = 0;
        for (var i = 0; i < Math.Min(frames, SteadyFrames); i++) sum += perFrame[i];
        return sum;
    }

    /// <summary>The log line: averages per frame over the run.</summary>
    public string Summary()
    {
        var n = Math.Max(1, frames);
        return string.Create(CultureInfo.InvariantCulture,
            $"Rendering: {totalCalls / (double)n:0.0} draw calls, {totalQuads / (double)n:0.0} quads, " +
            $"{totalCovered / n / 1e6:0.000} Mpx covered ({totalBlended / n / 1e6:0.000} Mpx blended) per frame " +
            $"in a {AreaPixels / 1e6:0.000} Mpx game area over {frames} frames; " +
            $"still layers drawn into pictures {totalPictures} times; " +
            $"{RecentBytes} B allocated while rendering the last {Math.Min(frames, SteadyFrames)} frames " +
            $"({RecentDeviceBytes} B more inside the graphics library's calls)");
    }

    /// <summary>
    /// Window pixels a quad covers: an upright rectangle clipped to the drawing area, else the quad's own area.
    /// </summary>
    public static double Coverage(Vector2 tl, Vector2 tr, Vector2 bl, Vector2 br, in Microsoft.Xna.Framework.Rectangle clip)
    {
        if (tl.Y == tr.Y && bl.Y == br.Y && tl.X == bl.X && tr.X == br.X)
        {
            var x0 = MathF.Max(MathF.Min(tl.X, tr.X), clip.Left);
            var x1 = MathF.Min(MathF.Max(tl.X, tr.X), clip.Right);
            var y0 = MathF.Max(MathF.Min(tl.Y, bl.Y), clip.Top);
            var y1 = MathF.Min(MathF.Max(tl.Y, bl.Y), clip.Bottom);
            return x1 > x0 && y1 > y0 ? (double)(x1 - x0) * (y1 - y0) : 0;
        }
        var d1 = br - tl;
        var d2 = tr - bl;
        return MathF.Abs(d1.X * d2.Y - d1.Y * d2.X) / 2;
    }
}
