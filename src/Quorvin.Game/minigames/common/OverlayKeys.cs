using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// The keyboard's and pad's way out on the desktop: Escape or B ends a pause, else leaves to the main room as the top
/// "Back" button does; the pad's Start pauses the run, or resumes it.
/// </summary>
public sealed class OverlayKeys : Behaviour
{
    public IOverlayRun? run;

    protected override void Update()
    {
        if (run == null) return;
        var overlay = run.Overlay;
        if (Input.BackDown) overlay.Escape(Runtime);
        else if (Input.GetPadButtonDown(PadButton.Start))
        {
            if (overlay.IsPaused) overlay.Apply(OverlayChoice.Resume, Runtime);
            else overlay.PauseRun(Runtime, run.OverlayOver);
        }
    }
}
