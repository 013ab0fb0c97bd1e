using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Slicing;

/// <summary>The keyboard's way out on the desktop: Escape ends a pause, else leaves to the main room as the top "Back" button does.</summary>
public sealed class SlicingKeys : Behaviour
{
    public Game10_Player? player;

    protected override void Update()
    {
        if (player != null && Input.GetKeyDown(Key.Escape)) player.Overlay.Escape(Runtime);
    }
}
