namespace Quorvin.Assets.Rooms;

/// <summary>Where a television's screen is in its picture (x right, y down from the top-left), so its glow lies on the glass.</summary>
public static class TelevisionScreen
{
    /// <summary>The picture's size, which is its slot's: the picture fills the slot exactly.</summary>
    public const float ArtWidth = 260, ArtHeight = 260;
    public const float Left = 56, Top = 100, Right = 168, Bottom = 196;
    public const float CornerRadius = 18;
}
