using System.Numerics;

namespace Quorvin.Assets.Minigames;

/// <summary>The shooter's resource folders and the sprite geometry its scene places things by.</summary>
public static class ShooterAssets
{
    public const string Gameplay = "Minigames/Shooter/Gameplay/";
    public const string Sounds = "Minigames/Shooter/Sounds/";
    /// <summary>The ship's sprite is this many units wide on screen.</summary>
    public const float ShipWorldWidth = 2.1f;
    public const int ShipWidth = 300;
    public const int ShipHeight = 380;
    /// <summary>Where the bolts leave the ship, in ship pixels from its top-left corner.</summary>
    public static readonly Vector2[] Muzzles = [new(42, 128), new(258, 128)];
    public const int ExplosionFrames = 8;
    public static readonly string[] EnemyKinds = ["cloud", "rock", "jelly"];
}
