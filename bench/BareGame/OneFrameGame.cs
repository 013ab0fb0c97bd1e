/*
 * Run loads content once and then alternates Update and Draw; the drawn flag, set at the end of
 * Draw, makes the following Update ask to exit.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BareGame;

/// <summary>Opens a 540 x 960 window, clears and draws one textured quad, presents it and quits.</summary>
public sealed class OneFrameGame : Game
{
    private readonly GraphicsDeviceManager graphics;
    private SpriteBatch? batch;
    private Texture2D? white;
    private bool drawn;

    public OneFrameGame()
    {
        graphics = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };
        IsFixedTimeStep = false;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        white = new Texture2D(GraphicsDevice, 1, 1);
        white.SetData([Color.White]);
    }

    protected override void Update(GameTime gameTime)
    {
        // Draw's result is presented only after Draw returns, so the exit waits for the next
        // Update, when the first frame has already been shown.
        if (drawn) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        batch!.Begin();
        // The single white texel is stretched to 500 x 920, which leaves a 20-pixel margin on each
        // side of the 540 x 960 back buffer.
        batch.Draw(white, new Rectangle(20, 20, 500, 920), Color.White);
        batch.End();
        base.Draw(gameTime);
        drawn = true;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            batch?.Dispose();
            white?.Dispose();
        }
        base.Dispose(disposing);
    }
}
