namespace Quorvin.Desktop;

/// <summary>
/// The size a window opens at on a screen: the one it had when last closed, fitted down when it is larger than the
/// screen, or else the largest portrait 9:16 size under 85 % of the screen's height.
/// </summary>
public static class OpeningSize
{
    private const double ScreenShare = 0.85;
    /// <summary>Smaller remembered sizes are taken as damage, not as the player's choice.</summary>
    public const int Smallest = 90;

    public static (int Width, int Height) For(int screenWidth, int screenHeight, (int Width, int Height)? remembered)
    {
        screenWidth = Math.Max(Smallest, screenWidth);
        screenHeight = Math.Max(Smallest, screenHeight);
        var maxWidth = screenWidth;
        var maxHeight = (int)(screenHeight * ScreenShare);
        if (remembered is var (w, h) && w >= Smallest && h >= Smallest)
        {
            if (w <= screenWidth && h <= screenHeight) return (w, h);
            var scale = Math.Min(maxWidth / (double)w, maxHeight / (double)h);
            var (fw, fh) = ((int)(w * scale), (int)(h * scale));
            // A shape so thin that fitting it leaves a sliver is no size to open at.
            if (fw >= Smallest && fh >= Smallest) return (fw, fh);
        }
        // Whole steps of 9 by 16 pixels keep the ratio exact.
        var steps = Math.Max(1, Math.Min(maxHeight / 16, maxWidth / 9));
        return (9 * steps, 16 * steps);
    }
}
