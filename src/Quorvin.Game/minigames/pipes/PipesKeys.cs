using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>The keyboard on the desktop: Space flaps (and starts the run), P pauses, Escape resumes or leaves.</summary>
public sealed class PipesKeys : Behaviour
{
    private GameplayUIManager? manager;
    private Player? player;

    public void Bind(GameplayUIManager ui, Player flyer)
    {
        manager = ui;
        player = flyer;
    }

    protected override void Update()
    {
        if (manager == null) return;
        if (Input.GetKeyDown(Key.Space) && !GameplayUIManager.isPaused) player?.jump();
        else if (Input.GetKeyDown(Key.Space) && manager.IsWaitingForFirstTouch)
        {
            manager.FirstTouch();
            player?.jump();
        }
        if (Input.GetKeyDown(Key.P) && !Player.isDead) manager.togglePauseButton();
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (Find("PauseWindow")?.GetComponent<Canvas>() is { Enabled: true }) manager.togglePauseButton();
        else manager.backToMain();
    }
}
