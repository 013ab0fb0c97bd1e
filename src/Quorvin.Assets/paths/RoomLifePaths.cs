namespace Quorvin.Assets.Paths;

/// <summary>The small sprites that keep the rooms alive: drifting clouds, a television's glow, twinkling stars, a drip.</summary>
public static class RoomLifePaths
{
    public const string Cloud = "Textures/Rooms/Life/Cloud";
    public const string ScreenGlow = "Textures/Rooms/Life/ScreenGlow";
    public const string Twinkle = "Textures/Rooms/Life/Twinkle";
    public const string Drip = "Textures/Rooms/Life/Drip";
}
