namespace Quorvin.Game.Art.Clothes;

/// <summary>Clothes are drawn in the robot's art pixels; the pet is built at this many art pixels per native unit.</summary>
public static class PetArtUnits
{
    public const float PixelsPerUnit = 3000f;
}
