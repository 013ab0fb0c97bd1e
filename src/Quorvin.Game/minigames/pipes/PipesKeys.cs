using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>The keyboard and pad on the desktop: Space or A flaps (and starts the run), P or Start pauses, Escape or B resumes or leaves.</summary>
public sealed class PipesKeys : Behaviour
{
    private GameplayUIManager? manager;
    private Player? player;

    public void Bind(GameplayUIManager ui, Player flyer)
    {
        manager = ui;
        player = flyer;
    }

    protected override void Start()
    {
        Runtime.Pointer.Focus.Reserve(Key.Space);
        Runtime.Pointer.Focus.ReservePadA();
    }

    protected override void Update()
    {
        if (manager == null) return;
        var flap = Input.GetKeyDown(Key.Space) || Input.GetPadButtonDown(PadButton.A);
        if (flap && !GameplayUIManager.isPaused) player?.jump();
        else if (flap && manager.IsWaitingForFirstTouch)
        {
            manager.FirstTouch();
            player?.jump();
        }
        if ((Input.GetKeyDown(Key.P) || Input.GetPadButtonDown(PadButton.Start)) && !Player.isDead) manager.togglePauseButton();
        if (!Input.BackDown) return;
        if (Find("PauseWindow")?.GetComponent<Canvas>() is { Enabled: true }) manager.togglePauseButton();
        else manager.backToMain();
    }
}
