namespace Quorvin.Engine.Core;

/// <summary>The frame clock as behaviours see it. The host supplies real frame times; tests step fixed ones.</summary>
public sealed class Time
{
    /// <summary>A frame longer than this counts as this long, so a stall does not jump the game.</summary>
    public const float MaximumDeltaTime = 1f / 3f;
    public const float FixedStep = 0.02f;

    private float timeScale = 1f;
    private float smoothDelta = 1f / 60f;

    /// <summary>Game time of this frame: the real frame time (capped) times the time scale.</summary>
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float SmoothDeltaTime => smoothDelta;
    public float FixedDeltaTime => FixedStep;
    /// <summary>Game time since start.</summary>
    public float GameTime => (float)PreciseGameTime;
    /// <summary>Game time kept in double precision, so timers stay exact over long sessions.</summary>
    public double PreciseGameTime { get; private set; }
    /// <summary>Real time kept in double precision.</summary>
    public double PreciseRealtime { get; private set; }
    public float UnscaledTime { get; private set; }
    /// <summary>Real time since start, uncapped.</summary>
    public float RealtimeSinceStartup => (float)PreciseRealtime;
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>DeltaTime, or the fixed step while inside FixedUpdate.</summary>
    public float CurrentDelta => InFixedStep ? FixedStep : DeltaTime;

    internal void Advance(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        FrameCount++;
        PreciseRealtime += realDelta;
        UnscaledDeltaTime = MathF.Min(realDelta, MaximumDeltaTime);
        UnscaledTime += UnscaledDeltaTime;
        DeltaTime = UnscaledDeltaTime * timeScale;
        PreciseGameTime += DeltaTime;
        smoothDelta += (DeltaTime - smoothDelta) * 0.2f;
    }
}
