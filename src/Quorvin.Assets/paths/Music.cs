using Quorvin.Assets.Minigames;

namespace Quorvin.Assets.Paths;

/// <summary>The music loops: the rooms', the bedroom's lullaby, and each minigame's.</summary>
public static class Music
{
    public const string Room = "Sounds/Music/Room";
    public const string Lullaby = "Sounds/Music/Lullaby";
    /// <summary>The food-catching game's loop, which the other minigames had before their own.</summary>
    public const string Minigame = "Sounds/Music/Minigame";
    public const string Pipes = PipesAssets.Sounds + "music";
    public const string Jumper = JumperAssets.Sounds + "music";
    public const string Shooter = ShooterAssets.Sounds + "music";
    public const string Slicing = SlicingAssets.Sounds + "music";
}
