namespace Quorvin.Assets.Minigames;

/// <summary>The pipes game's resource folders.</summary>
public static class PipesAssets
{
    public const string Gameplay = "Minigames/BoppleGame/Gameplay/";
    public const string Ui = "Minigames/BoppleGame/UI/";
    public const string Sounds = "Minigames/BoppleGame/Sounds/";
    /// <summary>How many frames an item's spin is drawn in.</summary>
    public const int SpinFrames = 8;
}
