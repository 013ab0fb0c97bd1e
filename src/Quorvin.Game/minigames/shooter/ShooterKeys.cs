using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Shooter;

/// <summary>The keyboard's way out on the desktop: Escape ends a pause, else leaves to the main room as the top "Back" button does.</summary>
public sealed class ShooterKeys : Behaviour
{
    public Game9_Player? player;

    protected override void Update()
    {
        if (player != null && Input.GetKeyDown(Key.Escape)) player.Overlay.Escape(Runtime);
    }
}
