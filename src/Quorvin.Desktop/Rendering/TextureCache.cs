using Microsoft.Xna.Framework.Graphics;
using BakedPixels = Quorvin.Engine.Rendering.BakedPixels;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// One GPU texture per engine texture, uploaded the first time it is drawn, with box-filtered mip levels so art
/// drawn at reference size stays smooth in a smaller window. Textures no longer drawn are released after a while.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int SweepEvery = 600;
    private const int KeepUnused = 1800;

    private readonly GraphicsDevice device;
    private readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> stale = new();
    private byte[] scratchA = Array.Empty<byte>();
    private byte[] scratchB = Array.Empty<byte>();
    private long frame;

    public TextureCache(GraphicsDevice device) => this.device = device;

    public int Count => entries.Count;

    public Texture2D Get(EngineTexture source)
    {
        if (entries.TryGetValue(source, out var e))
        {
            e.LastUsed = frame;
            // Pixels baked again for a larger window replace the upload once they are ready.
            if (!source.IsBaked || source.GetBaked().Scale <= e.Scale) return e.Gpu;
            e.Gpu.Dispose();
            entries.Remove(source);
        }
        var baked = source.GetBaked();
        var gpu = Upload(baked);
        entries[source] = new Entry(gpu, baked.Scale) { LastUsed = frame };
        return gpu;
    }

    /// <summary>Called once a frame; now and then frees textures that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepEvery != 0) return;
        stale.Clear();
        foreach (var (tex, e) in entries)
            if (frame - e.LastUsed > KeepUnused) stale.Add(tex);
        foreach (var tex in stale)
        {
            entries[tex].Gpu.Dispose();
            entries.Remove(tex);
        }
        stale.Clear();
    }

    private Texture2D Upload(BakedPixels baked)
    {
        var pixels = baked.Rgba;
        var w = baked.Width;
        var h = baked.Height;
        var levels = MipChain.LevelCount(w, h);
        var gpu = new Texture2D(device, w, h, levels > 1, SurfaceFormat.Color);
        gpu.SetData(0, null, pixels, 0, w * h * 4);
        if (gpu.LevelCount <= 1) return gpu;

        Ensure(ref scratchA, Math.Max(1, w >> 1) * Math.Max(1, h >> 1) * 4);
        Ensure(ref scratchB, Math.Max(1, w >> 2) * Math.Max(1, h >> 2) * 4);
        ReadOnlySpan<byte> src = pixels;
        var (sw, sh) = (w, h);
        var into = scratchA;
        for (var level = 1; level < gpu.LevelCount; level++)
        {
            MipChain.Downsample(src, sw, sh, into, out var dw, out var dh);
            gpu.SetData(level, null, into, 0, dw * dh * 4);
            src = into.AsSpan(0, dw * dh * 4);
            (sw, sh) = (dw, dh);
            into = ReferenceEquals(into, scratchA) ? scratchB : scratchA;
        }
        return gpu;
    }

    private static void Ensure(ref byte[] buffer, int size)
    {
        if (buffer.Length < size) buffer = new byte[size];
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) e.Gpu.Dispose();
        entries.Clear();
    }

    private sealed class Entry(Texture2D gpu, float scale)
    {
        public Texture2D Gpu { get; } = gpu;
        public float Scale { get; } = scale;
        public long LastUsed { get; set; }
    }
}
