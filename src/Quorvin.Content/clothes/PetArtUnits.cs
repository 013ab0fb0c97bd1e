namespace Quorvin.Content.Clothes;

/// <summary>Clothes are drawn in the robot's art pixels; the pet is built at this many art pixels per native unit.</summary>
public static class PetArtUnits
{
    public const float PixelsPerUnit = 3000f;

    /// <summary>The kitchen and the bedroom show the pet about 1.7 times as large as Main: its art bakes for that size.</summary>
    public const float Magnification = 1.75f;
}
