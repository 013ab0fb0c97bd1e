namespace Quorvin.Game.Platform;

/// <summary>Finishes a stand-in ad's load after a short wait on real time, then removes itself.</summary>
public sealed class StandInAdLoader : Behaviour
{
    private float left;
    private Action? done;

    internal void Begin(float seconds, Action onDone)
    {
        left = seconds;
        done = onDone;
    }

    protected override void Update()
    {
        if (done == null) return;
        left -= Time.UnscaledDeltaTime;
        if (left > 0f) return;
        var call = done;
        done = null;
        Enabled = false;
        call();
    }
}
