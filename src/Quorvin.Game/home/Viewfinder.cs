namespace Quorvin.Game.Home;

/// <summary>
/// Where the photo window's viewfinder frames the shot, in the interface canvas's pixels (x right, y up from the
/// screen's middle): round the pet with a margin, at least a portrait-shaped minimum, and kept clear of the banner
/// above and of room for the shutter below.
/// </summary>
public static class Viewfinder
{
    public const float Margin = 80, MinWidth = 600, MinHeight = 720;
    /// <summary>The frame's limits: under the hint and banner at the top, over the shutter at the bottom, inside the sides.</summary>
    public const float Top = 660, Bottom = -680, Side = 520;

    /// <summary>The frame round a pet drawn in the box (x, y its bottom-left corner); the whole area when there is no pet.</summary>
    public static RectF Round(RectF? pet)
    {
        if (pet is not { } p) return new RectF(-Side, Bottom, 2 * Side, Top - Bottom);
        var width = MathF.Min(MathF.Max(p.Width + 2 * Margin, MinWidth), 2 * Side);
        var midX = Math.Clamp(p.X + p.Width / 2, -Side + width / 2, Side - width / 2);
        // Only the part of a close-up pet above the shutter's room counts: the frame hugs its head, not its hidden feet.
        var low = MathF.Max(p.Y - Margin, Bottom);
        var high = MathF.Min(p.Y + p.Height + Margin, Top);
        var height = Math.Clamp(high - low, MinHeight, Top - Bottom);
        var midY = Math.Clamp((low + high) / 2, Bottom + height / 2, Top - height / 2);
        return new RectF(midX - width / 2, midY - height / 2, width, height);
    }
}
