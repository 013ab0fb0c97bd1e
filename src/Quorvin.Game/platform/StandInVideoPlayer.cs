/*
 * Counts down a reward card in unscaled time, swaps its skip button for the close button at zero,
 * and passes the outcome to a callback. StandInVideo.Open hands over the callback and widgets
 * through Begin; from then on Update adds up the time, Tick redraws the text, and either button
 * leads to End, which destroys the card.
 */
using Quorvin.Engine.Physics3D;

namespace Quorvin.Game.Platform;

/// <summary>Runs the stand-in video's countdown on real time and reports how it ended.</summary>
public sealed class StandInVideoPlayer : Behaviour
{
    private Action<ShowResult>? onEnd;
    private Text? countdown;
    private GameObject? skipButton;
    private GameObject? closeButton;
    private float shownFor;
    private int shownSecond = -1;

    internal BoxCollider? PetCollider { get; set; }
    internal bool PetColliderWasOn { get; set; }
    public bool HasRun { get; private set; }

    internal void Begin(Action<ShowResult> end, Text text, GameObject skip, GameObject close)
    {
        onEnd = end;
        countdown = text;
        skipButton = skip;
        closeButton = close;
        Tick();
    }

    protected override void Update()
    {
        if (HasRun) return;
        shownFor += Time.UnscaledDeltaTime;
        Tick();
    }

    private void Tick()
    {
        // Rounds up, so 2.1 s remaining still reads 3 and zero is reached only when the whole time
        // has passed.
        var left = (int)MathF.Ceiling(BuildSettings.StandInVideoSeconds - shownFor);
        if (left <= 0)
        {
            HasRun = true;
            if (countdown != null) countdown.Value = "Reward earned!";
            skipButton?.SetActive(false);
            closeButton?.SetActive(true);
            return;
        }
        if (left == shownSecond || countdown == null) return;
        shownSecond = left;
        countdown.Value = "Reward in " + left + " s";
    }

    public void skip() => End(ShowResult.Skipped);

    public void close() => End(HasRun ? ShowResult.Finished : ShowResult.Skipped);

    private void End(ShowResult result)
    {
        if (onEnd == null) return;
        var callback = onEnd;
        // Cleared before the callback runs, so another tap stops at the null check and the result
        // is reported once.
        onEnd = null;
        if (PetCollider is { IsDestroyed: false }) PetCollider.Enabled = PetColliderWasOn;
        Destroy(GameObject);
        callback(result);
    }
}
