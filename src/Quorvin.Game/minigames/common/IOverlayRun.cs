namespace Quorvin.Game.Minigames.Common;

/// <summary>What a numbered minigame's run shows on its overlay; the overlay reads it once a frame.</summary>
public interface IOverlayRun
{
    MinigameOverlay Overlay { get; }
    int OverlayScore { get; }
    /// <summary>The lives left as the badge shows them (never below 0); a game without lives shows no badge.</summary>
    int OverlayLives { get; }
    /// <summary>The run is over: the game-over card shows.</summary>
    bool OverlayOver { get; }
}
