using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Collects textured quads with arbitrary corners (already in window pixels) and draws them in as few calls as
/// the texture and blending changes allow. Quads are blended with premultiplied alpha unless marked opaque (then
/// they overwrite, which costs the rasteriser less). Filtering is bilinear, or none for quads marked exact (texel for
/// pixel, where it gives the same colours); textures with mipmap levels get trilinear.
/// A fade (<see cref="SetFade"/>) draws quads as they look under a translucent full-screen layer of one colour, so
/// that layer need not be drawn.
/// </summary>
public sealed class QuadBatcher : IDisposable
{
    private const int MaxQuads = 4096;
    /// <summary>A slight bias keeps mipmapped art sharp while the levels still stop shimmer.</summary>
    public const float LodBias = -0.35f;
    private static readonly short[] Indices = BuildIndices();

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = LodBias,
    };
    /// <summary>For art drawn texel for pixel: bilinear filtering would give the same colours, at more cost.</summary>
    private readonly SamplerState point = new()
    {
        Filter = TextureFilter.Point,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };
    private Texture2D? texture;
    private bool opaque;
    private bool exact;
    private bool deviceOpaque;
    private int quads;
    private Fade fade = Fade.None;
    private Rectangle clip;
    /// <summary>While a picture is drawn, what its quads put in its tiles.</summary>
    private readonly TileCover cover = new();
    private bool picture;
    /// <summary>A render target is bound, not the back buffer.</summary>
    private bool intoTarget;
    /// <summary>The drawing states drawn with so far, one bit each (see <see cref="DrawState"/>).</summary>
    private ulong drawnStates;

    public QuadBatcher(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    public GraphicsDevice Device => device;
    public RenderStats Stats { get; } = new();

    /// <summary>Starts a frame: pixel projection for the back buffer, drawing clipped to the given rectangle.</summary>
    public void Begin(Rectangle clip)
    {
        if (!Stats.InFrame) Stats.BeginFrame(clip.Width * clip.Height);
        SetUp(clip);
    }

    /// <summary>
    /// Draws from now on into <paramref name="target"/> (cleared to transparent), clipped as on the back buffer, and
    /// stores it bottom row first (see <see cref="SetUp"/>), and writes in <paramref name="tiles"/> what its quads put
    /// in each tile (see <see cref="TileCover"/>) when it ends. Pictures are drawn before the frame's drawing on the back buffer begins: going
    /// back to it may clear it.
    /// </summary>
    public void BeginPicture(RenderTarget2D target, Rectangle clip, CellKind[] tiles)
    {
        Flush();
        Bind(target);
        device.Clear(Color.Transparent);
        SetUp(clip, picture: true);
        cover.Begin(target.Width, target.Height, clip, tiles);
        picture = true;
    }

    public void EndPicture()
    {
        Flush();
        cover.Finish();
        picture = false;
    }

    /// <summary>Draws into the back buffer again after pictures.</summary>
    public void BackToWindow()
    {
        Flush();
        Bind(null);
    }

    /// <summary>Binds a render target (the back buffer for null); what the graphics library allocates for it is counted as its own.</summary>
    public void Bind(RenderTarget2D? target)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        device.SetRenderTarget(target);
        intoTarget = target != null;
        Stats.CountDeviceBytes(GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void SetUp(Rectangle clip, bool picture = false)
    {
        var vp = device.Viewport;
        // The graphics library draws render targets upside down (their rows run from the bottom), which would make an
        // edge that lies on a row of pixel centres take the row on its other side than on the back buffer. Turned
        // over once more, a picture is rasterised exactly as the back buffer is, and is stored bottom row first.
        effect.Projection = picture
            ? Matrix.CreateOrthographicOffCenter(0, vp.Width, 0, vp.Height, 0, 1)
            : Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        effect.View = Matrix.Identity;
        effect.World = Matrix.Identity;
        device.BlendState = BlendState.AlphaBlend;
        deviceOpaque = false;
        SetFade(Fade.None);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored;
        // The scissor is not turned by the projection.
        device.ScissorRectangle = picture ? new Rectangle(clip.X, vp.Height - clip.Bottom, clip.Width, clip.Height) : clip;
        this.clip = clip;
    }

    /// <summary>The fade the quads added from now on are drawn under.</summary>
    public void SetFade(in Fade next)
    {
        if (next == fade) return;
        Flush();
        fade = next;
        // The effect's fog mixes each texel towards the colour times its alpha: what a layer of that colour and
        // alpha over it makes, counted per layer so the sum over the layers is exact. Vertices are at depth 0, so a
        // fog range from -amount to 1 - amount gives every pixel the amount.
        effect.FogEnabled = next.Amount > 0;
        effect.FogColor = next.Color;
        effect.FogStart = -next.Amount;
        effect.FogEnd = 1 - next.Amount;
    }

    public void SetClip(Rectangle clip)
    {
        Flush();
        device.ScissorRectangle = clip;
        this.clip = clip;
    }

    /// <summary>Corners in window pixels; tl/tr are the texture's top edge. Opaque quads are drawn without blending.</summary>
    public void Add(Texture2D tex, in VertexPositionColorTexture tl, in VertexPositionColorTexture tr,
        in VertexPositionColorTexture bl, in VertexPositionColorTexture br, bool opaque = false, bool exact = false)
    {
        if (!ReferenceEquals(tex, texture) || opaque != this.opaque || exact != this.exact || quads == MaxQuads)
        {
            Flush();
            texture = tex;
            this.opaque = opaque;
            this.exact = exact;
        }
        var v = quads * 4;
        vertices[v] = tl;
        vertices[v + 1] = tr;
        vertices[v + 2] = bl;
        vertices[v + 3] = br;
        quads++;
        Stats.CountQuad(RenderStats.Coverage(Xy(tl), Xy(tr), Xy(bl), Xy(br), clip), !opaque);
        if (picture) cover.Add(Xy(tl), Xy(tr), Xy(bl), Xy(br), opaque);
    }


    public void Add(Texture2D tex, System.Numerics.Vector2 tl, System.Numerics.Vector2 tr, System.Numerics.Vector2 bl,
        System.Numerics.Vector2 br, Color color, float u0, float v0, float u1, float v1, bool opaque = false, bool exact = false)
    {
        Add(tex,
            new VertexPositionColorTexture(new Vector3(tl.X, tl.Y, 0), color, new Vector2(u0, v0)),
            new VertexPositionColorTexture(new Vector3(tr.X, tr.Y, 0), color, new Vector2(u1, v0)),
            new VertexPositionColorTexture(new Vector3(bl.X, bl.Y, 0), color, new Vector2(u0, v1)),
            new VertexPositionColorTexture(new Vector3(br.X, br.Y, 0), color, new Vector2(u1, v1)), opaque, exact);
    }

    public void Flush()
    {
        if (quads == 0 || texture == null) { quads = 0; return; }
        var before = GC.GetAllocatedBytesForCurrentThread();
        Submit(texture);
        Stats.CountDeviceBytes(GC.GetAllocatedBytesForCurrentThread() - before);
        Stats.CountCall();
    }

    /// <summary>Whether a draw in that state has been made (by a frame or a rehearsal).</summary>
    public bool HasDrawn(DrawState state) => (drawnStates & (1UL << (int)state)) != 0;

    /// <summary>
    /// Draws one transparent quad at the corner of whatever is bound, in the given state, outside the frame's
    /// figures (see <see cref="RendererWarmUp"/>). The next <see cref="Begin"/> or picture sets the frame's state again.
    /// </summary>
    public void Rehearse(Texture2D tex, bool opaque, bool exact, bool fog)
    {
        Flush();
        var vp = device.Viewport;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        effect.View = Matrix.Identity;
        effect.World = Matrix.Identity;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored;
        device.ScissorRectangle = new Rectangle(0, 0, vp.Width, vp.Height);
        SetFade(fog ? new Fade(0.5f, Vector3.Zero) : Fade.None);
        vertices[0] = new VertexPositionColorTexture(new Vector3(0, 0, 0), Color.White, new Vector2(0, 0));
        vertices[1] = new VertexPositionColorTexture(new Vector3(2, 0, 0), Color.White, new Vector2(1, 0));
        vertices[2] = new VertexPositionColorTexture(new Vector3(0, 2, 0), Color.White, new Vector2(0, 1));
        vertices[3] = new VertexPositionColorTexture(new Vector3(2, 2, 0), Color.White, new Vector2(1, 1));
        (this.opaque, this.exact, quads) = (opaque, exact, 1);
        Submit(tex);
        texture = null;
    }

    private void Submit(Texture2D tex)
    {
        if (opaque != deviceOpaque)
        {
            device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            deviceOpaque = opaque;
        }
        effect.Texture = tex;
        device.SamplerStates[0] = exact ? point : sampler;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, Indices, 0, quads * 2);
        drawnStates |= 1UL << (int)RendererWarmUp.Of(tex, opaque, exact, fade.Amount > 0, intoTarget);
        quads = 0;
    }

    public void End()
    {
        Flush();
        Stats.EndFrame();
    }

    private static System.Numerics.Vector2 Xy(in VertexPositionColorTexture v) => new(v.Position.X, v.Position.Y);

    public void Dispose()
    {
        effect.Dispose();
        scissored.Dispose();
        sampler.Dispose();
        point.Dispose();
    }

    private static short[] BuildIndices()
    {
        var idx = new short[MaxQuads * 6];
        for (var q = 0; q < MaxQuads; q++)
        {
            var v = (short)(q * 4);
            var i = q * 6;
            idx[i] = v; idx[i + 1] = (short)(v + 1); idx[i + 2] = (short)(v + 2);
            idx[i + 3] = (short)(v + 1); idx[i + 4] = (short)(v + 3); idx[i + 5] = (short)(v + 2);
        }
        return idx;
    }
}
