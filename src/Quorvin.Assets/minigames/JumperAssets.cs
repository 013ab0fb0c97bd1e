namespace Quorvin.Assets.Minigames;

/// <summary>The jumper's resource folders and the kinds of platform it has sprites for.</summary>
public static class JumperAssets
{
    public const string Gameplay = "Minigames/Jumper/Gameplay/";
    public const string Sounds = "Minigames/Jumper/Sounds/";
    public const string JumpSound = Sounds + "jump";
    public const string DeadSound = Sounds + "dead";
    /// <summary>Mint grass, strawberry icing, honey.</summary>
    public static readonly string[] PlatformKinds = ["grass", "candy", "honey"];
}
