namespace Quorvin.Desktop;

/// <summary>How the player has the window: in front with the focus, behind another window, or out of sight.</summary>
public enum WindowPresence
{
    Focused,
    /// <summary>Shown but without the keyboard focus: rooms live on slowly, a minigame pauses.</summary>
    Unfocused,
    /// <summary>Minimised or hidden: nothing is drawn and the game updates a few times a second.</summary>
    Hidden,
}
