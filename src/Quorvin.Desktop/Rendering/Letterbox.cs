namespace Quorvin.Desktop.Rendering;

/// <summary>The game area inside the window: the reference aspect fitted whole and centred, in window pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int referenceWidth, int referenceHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var scale = Math.Min(windowWidth / (double)referenceWidth, windowHeight / (double)referenceHeight);
        // The side that limits the scale keeps the full window size, so no one-pixel bar appears from rounding.
        var w = Math.Clamp((int)Math.Round(referenceWidth * scale), 1, windowWidth);
        var h = Math.Clamp((int)Math.Round(referenceHeight * scale), 1, windowHeight);
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window point (from the top-left) as game-area pixels from the bottom-left.</summary>
    public System.Numerics.Vector2 ToGameArea(float windowX, float windowY) => new(windowX - X, Y + Height - windowY);
}
