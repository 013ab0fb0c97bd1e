using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BareQuads;

/// <summary>
/// Draws the same quads every frame with one texture through SpriteBatch (alpha blending, bilinear clamp), as
/// fast as it can, and quits after the given number of frames.
/// </summary>
public sealed class Loop : Game
{
    private const int TextureSize = 256;
    private readonly int quads;
    private readonly int side;
    private readonly int frames;
    private readonly Rectangle[] rects;
    private SpriteBatch? batch;
    private Texture2D? texture;
    private int frame;

    public Loop(int width, int height, int quads, double mpx, int frames)
    {
        this.quads = quads;
        this.frames = frames;
        side = (int)Math.Round(Math.Sqrt(mpx * 1e6 / Math.Max(1, quads)));
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        rects = new Rectangle[quads];
        // Spread the quads over the window so they overlap as evenly as the count allows.
        var w = Math.Max(1, width - side);
        var h = Math.Max(1, height - side);
        for (var i = 0; i < quads; i++)
            rects[i] = new Rectangle((int)((i * 0.618034 % 1) * w), (int)((i * 0.381966 * 1.7 % 1) * h), side, side);
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        texture = new Texture2D(GraphicsDevice, TextureSize, TextureSize);
        var pixels = new Color[TextureSize * TextureSize];
        for (var y = 0; y < TextureSize; y++)
            for (var x = 0; x < TextureSize; x++)
                pixels[y * TextureSize + x] = new Color(x, y, 160, 255) * ((x + y) % 64 < 48 ? 1f : 0.5f);
        texture.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        for (var i = 0; i < quads; i++) batch.Draw(texture, rects[i], Color.White);
        batch.End();
        if (++frame >= frames) Exit();
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            batch?.Dispose();
            texture?.Dispose();
        }
        base.Dispose(disposing);
    }
}
