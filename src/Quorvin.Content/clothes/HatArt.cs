/*
 * Maps hat names to the methods that draw them and registers a sprite for each hat the catalogue
 * also lists. All hats share HatPainter's canvas size and pivot, so a drawing only lines up with
 * the head if it keeps to those coordinates.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>The wardrobe's hats as sprites in the pet's native units, pivoted on the head's hat anchor.</summary>
public static class HatArt
{
    /// <summary>
    /// Names must match the catalogue's rows, otherwise the hat is left out silently; a repeated
    /// name makes Register throw.
    /// </summary>
    public static readonly (string Name, Action<SKCanvas> Draw)[] Hats =
    [
        ("Beret", SoftHatArt.Beret),
        ("BowlerHat", BrimHatArt.Bowler),
        ("ChipHat", SoftHatArt.ChipHat),
        ("CowboyHat", CowboyHatArt.Brown),
        ("CowboyHat2", CowboyHatArt.Black),
        ("CowboyHat3", CowboyHatArt.Straw),
        ("FisherCap", CapArt.FisherCap),
        ("FisherHat", BrimHatArt.FisherHat),
        ("HipHopHat", CapArt.HipHop),
        ("MagicianHat", BrimHatArt.Magician),
        ("OldCap", SoftHatArt.OldCap),
        ("PoliceHat", CapArt.Police),
        ("RedCap", CapArt.RedCap),
        ("SheriffHat", CowboyHatArt.Sheriff),
        ("SoldierHat", SoftHatArt.Soldier),
        ("TrainDriverHat", CapArt.TrainDriver),
        ("WhiteHat", BrimHatArt.WhiteHat),
    ];

    public static void Register(ResourceRegistry r)
    {
        foreach (var (name, draw) in ClothesPainters.Of(ClothesCatalogue.Hats, Hats))
        {
            var path = ClothRow.ArtPathOf(ClothesCatalogue.Hats, name);
            // The factory passes the draw method on; registering a hat does not itself call it
            // here.
            r.Register<Sprite>(path, () => SkiaBaker.Sprite(path, HatPainter.Width, HatPainter.Height, draw, HatPainter.Pivot, PetArtUnits.PixelsPerUnit,
                PetArtUnits.Magnification));
        }
    }
}
