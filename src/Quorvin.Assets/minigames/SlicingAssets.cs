namespace Quorvin.Assets.Minigames;

/// <summary>The slicing game's resource folders.</summary>
public static class SlicingAssets
{
    public const string Gameplay = "Minigames/Slicing/Gameplay/";
    public const string Sounds = "Minigames/Slicing/Sounds/";
}
