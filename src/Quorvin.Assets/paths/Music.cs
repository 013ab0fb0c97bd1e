namespace Quorvin.Assets.Paths;

/// <summary>The music loops.</summary>
public static class Music
{
    public const string Lullaby = "Sounds/Music/Lullaby";
    public const string Minigame = "Sounds/Music/Minigame";
}
