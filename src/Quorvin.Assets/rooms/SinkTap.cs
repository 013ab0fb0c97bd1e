namespace Quorvin.Assets.Rooms;

/// <summary>Where the kitchen sink unit's tap drips (x right, y down from the top-left of its picture), and where the drop lands.</summary>
public static class SinkTap
{
    /// <summary>The picture's size, which is its slot's: the picture fills the slot exactly.</summary>
    public const float ArtWidth = 450, ArtHeight = 580;
    public const float SpoutX = 282, SpoutY = 92;
    public const float BasinY = 150;
}
