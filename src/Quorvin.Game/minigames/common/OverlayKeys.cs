namespace Quorvin.Game.Minigames.Common;

/// <summary>The keyboard's way out on the desktop: Escape ends a pause, else leaves to the main room as the top "Back" button does.</summary>
public sealed class OverlayKeys : Behaviour
{
    public MinigameOverlay? overlay;

    protected override void Update()
    {
        if (overlay != null && Input.BackDown) overlay.Escape(Runtime);
    }
}
