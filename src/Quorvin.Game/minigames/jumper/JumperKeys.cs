using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Common;

namespace Quorvin.Game.Minigames.Jumper;

/// <summary>The keyboard's way out on the desktop: Escape ends a pause, else leaves to the main room as the top "Back" button does.</summary>
public sealed class JumperKeys : Behaviour
{
    public Game1_Player? player;

    protected override void Update()
    {
        if (player != null && Input.GetKeyDown(Key.Escape)) player.Overlay.Escape(Runtime);
    }
}
