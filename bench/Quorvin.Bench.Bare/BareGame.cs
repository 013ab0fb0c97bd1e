using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quorvin.Bench.Bare;

/// <summary>
/// The least a MonoGame program does: a 540 x 960 window, cleared and presented every frame, as fast as it can; with
/// a quad list it draws those quads each frame through one SpriteBatch (premultiplied alpha, bilinear, no mip levels),
/// from plain textures of the listed sizes. It quits after the given number of frames.
/// </summary>
public sealed class BareGame : Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly int frames;
    private readonly QuadList? list;
    private readonly string? statsPath;
    private readonly FrameLog log;
    private readonly long startTicks = Stopwatch.GetTimestamp();
    private SpriteBatch? batch;
    private Texture2D[] textures = [];
    private Sprite[] sprites = [];
    private long frameStart;
    private double updateMs;
    private double drawMs;
    private double firstFrameMs;
    private long steadyFrom;
    private long steadyTo;
    private int steadyFrame;
    private int frame;

    public BareGame(int width, int height, int frames, QuadList? list, string? statsPath)
    {
        this.frames = frames;
        this.list = list;
        this.statsPath = statsPath;
        log = new FrameLog(frames);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        Window.Title = "bare";
    }

    /// <summary>Process start to the end of the first frame's draw, in milliseconds.</summary>
    public static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        if (list == null) return;
        var byId = new Dictionary<int, Texture2D>();
        foreach (var q in list.Quads)
        {
            if (byId.ContainsKey(q.Texture)) continue;
            byId[q.Texture] = Plain(q.Width, q.Height, q.Texture);
        }
        textures = byId.Values.ToArray();
        sprites = list.Quads.Select(q => Sprite.From(q, byId[q.Texture])).ToArray();
    }

    /// <summary>A texture of the given size: an opaque middle, a soft transparent rim, as baked art has; a hue of its own.</summary>
    private Texture2D Plain(int w, int h, int id)
    {
        var tint = new Vector3((id * 97 % 256) / 255f, (id * 57 % 256) / 255f, (id * 151 % 256) / 255f);
        var pixels = new Color[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var edge = Math.Min(Math.Min(x, w - 1 - x), Math.Min(y, h - 1 - y));
                var a = (byte)Math.Clamp(edge * 32, 0, 255);
                pixels[y * w + x] = new Color((byte)(a * tint.X), (byte)(a * tint.Y), (byte)(a * tint.Z), a);
            }
        var t = new Texture2D(GraphicsDevice, w, h);
        t.SetData(pixels);
        return t;
    }

    protected override void Update(GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        if (frameStart != 0) log.Add(updateMs, drawMs, Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
        frameStart = now;
        if (frame == frames)
        {
            steadyTo = GC.GetAllocatedBytesForCurrentThread();
            Exit();
            return;
        }
        frame++;
        // Once the first frames are past, count what the steady frames allocate.
        if (frame == Math.Min(60, frames / 2 + 1))
        {
            steadyFrom = GC.GetAllocatedBytesForCurrentThread();
            steadyFrame = frame;
        }
        base.Update(gameTime);
        updateMs = Stopwatch.GetElapsedTime(now).TotalMilliseconds;
    }

    protected override void Draw(GameTime gameTime)
    {
        var start = Stopwatch.GetTimestamp();
        GraphicsDevice.Clear(Color.CornflowerBlue);
        if (sprites.Length > 0)
        {
            batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
            for (var i = 0; i < sprites.Length; i++) sprites[i].Draw(batch);
            batch.End();
        }
        base.Draw(gameTime);
        drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (firstFrameMs == 0) firstFrameMs = SinceProcessStart();
    }

    protected override void EndRun()
    {
        var steadyBytes = steadyTo - steadyFrom;
        var steadyFrames = frame - steadyFrame + 1;
        var figures = new List<(string, double)>
        {
            ("first_frame_ms", firstFrameMs),
            ("quads", sprites.Length),
            ("textures", textures.Length),
            ("steady_frames", steadyFrames),
            ("bytes_per_steady_frame", steadyFrom == 0 ? double.NaN : steadyBytes / (double)steadyFrames),
            ("run_ms", Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds),
        };
        if (statsPath != null) log.Write(statsPath, figures);
        base.EndRun();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            batch?.Dispose();
            foreach (var t in textures) t.Dispose();
        }
        base.Dispose(disposing);
    }
}
