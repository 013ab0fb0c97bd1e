namespace Quorvin.Assets.Minigames;

/// <summary>The pipes game's resource folders.</summary>
public static class PipesAssets
{
    public const string Gameplay = "Minigames/BoppleGame/Gameplay/";
    /// <summary>The course's pick-ups, each under its kind's name (a spinning one has its frames below it).</summary>
    public const string Items = Gameplay + "Items/";
    public const string Ui = "Minigames/BoppleGame/UI/";
    public const string Sounds = "Minigames/BoppleGame/Sounds/";
    /// <summary>How many frames an item's spin is drawn in.</summary>
    public const int SpinFrames = 8;
}
