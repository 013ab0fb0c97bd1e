namespace Quorvin.Assets.Rooms;

/// <summary>
/// The wall windows painted into the room backgrounds, in the background's pixels (x right, y down from its top-left
/// corner), and the cut of their glass into panes, so the rooms' moving sky stays inside the glass.
/// </summary>
public static class RoomWindows
{
    /// <summary>A window's outer frame.</summary>
    public readonly record struct Frame(float Left, float Top, float Right, float Bottom)
    {
        public float GlassLeft => Left + GlassInset;
        public float GlassTop => Top + GlassInset;
        public float GlassRight => Right - GlassInset;
        public float GlassBottom => Bottom - GlassInset;
        /// <summary>The middle of the upright bar between the left and right panes.</summary>
        public float MullionX => (GlassLeft + GlassRight) / 2;
        /// <summary>The middle of the cross bar between the upper and lower panes.</summary>
        public float TransomY => GlassTop + (GlassBottom - GlassTop) * TransomAt;
    }

    /// <summary>Stands right of the coins, its rod clear of the top panels with or without the banner above them.</summary>
    public static readonly Frame LivingRoom = new(620, 410, 940, 710);
    /// <summary>Its rod under the kitchen's top buttons and the food game's top row, with the banner above them.</summary>
    public static readonly Frame Kitchen = new(600, 360, 920, 700);
    public static readonly Frame Bedroom = new(620, 400, 940, 740);

    /// <summary>The frame's width round the glass.</summary>
    public const float GlassInset = 26;
    /// <summary>Half the width of the bars between the panes.</summary>
    public const float BarHalfWidth = 9;
    /// <summary>How far down the glass the cross bar sits.</summary>
    public const float TransomAt = 0.45f;
}
