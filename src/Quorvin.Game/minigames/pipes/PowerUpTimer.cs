using System.Text.Json;
using Quorvin.Engine.Diagnostics;
using static Quorvin.Game.Minigames.Pipes.PipesObjects;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// The 3-second countdown gauge that announces a timed power-up; while it runs no other timed power-up may start.
/// Counts on real time, so it also runs down while the game is paused.
/// </summary>
public sealed class PowerUpTimer : Behaviour, IDumpState
{
    public bool isCounting;
    public int totalSeconds = 5;
    public int countingSeconds = 5;
    /// <summary>A timed power-up is announced; no other may start.</summary>
    public static bool isUsingPowerup { get => Fields.isUsingPowerup; set => Fields.isUsingPowerup = value; }
    public static int powerUpNumber { get => Fields.powerUpNumber; set => Fields.powerUpNumber = value; }

    private float secondStart;
    private float countdownStart;
    // The gauge the running countdown empties, and the frame it started on.
    private Image? countingFill;
    private int countStartFrame;

    public void initializePowerUp()
    {
        if (isCounting) return;
        isUsingPowerup = true;
        if (GetComponent<Canvas>() is { } canvas) canvas.Enabled = true;
        if (Get<Image>("timer") is { } fill) fill.FillAmount = 1f;
        totalSeconds = 3;
        countingSeconds = 3;
        SetText(countingSeconds);
        GetComponent<Animator>()?.SetTrigger("start");
        secondStart = countdownStart = Time.UnscaledTime;
        isCounting = true;
        countingFill = Get<Image>("timer");
        countStartFrame = Time.FrameCount;
        CountStep();
    }

    /// <summary>The countdown's later steps, one a frame from the next frame on, after the frame's delayed calls.</summary>
    protected override void LateUpdate()
    {
        if (isCounting && Time.FrameCount > countStartFrame) CountStep();
    }

    /// <summary>Counts the seconds down and empties the gauge on real time; the empty gauge ends the announcement.</summary>
    private void CountStep()
    {
        var fill = countingFill;
        if (fill != null && fill.FillAmount > 0f)
        {
            var now = Time.UnscaledTime;
            if (now - secondStart >= 1f)
            {
                secondStart = now;
                countingSeconds--;
                SetText(countingSeconds);
            }
            fill.FillAmount = 1f - (now - countdownStart) / totalSeconds;
            return;
        }
        countingFill = null;
        SetText(0);
        GetComponent<Animator>()?.SetTrigger("end");
        isCounting = false;
        isUsingPowerup = false;
        if (Get<Canvas>("PowerUpImage") is { } icon) icon.Enabled = false;
    }

    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteBoolean("isCounting", isCounting);
        writer.WriteBoolean("isUsingPowerup", isUsingPowerup);
        writer.WriteNumber("countingSeconds", countingSeconds);
        writer.WriteNumber("coinMultiplier", GameItem.coinMultiplier);
        writer.WriteBoolean("useMagnet", GameItem.useMagnet);
    }

    private static void SetText(int seconds)
    {
        if (Get<Text>("timer_text") is { } text) text.Value = Decimal(seconds);
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public bool isUsingPowerup;
        public int powerUpNumber = 1;
    }
}
