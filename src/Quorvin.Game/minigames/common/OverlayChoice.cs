namespace Quorvin.Game.Minigames.Common;

/// <summary>Which overlay button the player clicked in this GUI pass, if any.</summary>
public enum OverlayChoice
{
    None,
    /// <summary>The top-right "Back": leave to the main room.</summary>
    Back,
    /// <summary>"Play Again" after the run: reload the game's own scene.</summary>
    PlayAgain,
    /// <summary>The "Back" under "Play Again" after the run: leave to the main room.</summary>
    EndBack,
    /// <summary>"Resume" on the pause panel: the run goes on.</summary>
    Resume,
}
