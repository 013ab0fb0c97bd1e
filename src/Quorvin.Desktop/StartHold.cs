namespace Quorvin.Desktop;

/// <summary>
/// Holds the run for a while at one named moment of its start or its end, so a test can ask it to quit at exactly
/// that moment: with QUORVIN_HOLD_AT=MOMENT the run says "holding at MOMENT" on stderr there and waits
/// <see cref="Hold"/>. Without it nothing holds.
/// </summary>
public static class StartHold
{
    public const string Variable = "QUORVIN_HOLD_AT";
    /// <summary>The main thread, the command line read, before the data directory is taken and the game made.</summary>
    public const string Start = "start";
    /// <summary>The start's worker, before a window's first frame (see <see cref="EarlyFirstFrame"/>).</summary>
    public const string FirstFrame = "first-frame";
    /// <summary>The main thread, the window made, before it takes the game over from the start's worker.</summary>
    public const string Join = "join";
    /// <summary>The main thread, the run over and its dump written, before the session closes.</summary>
    public const string End = "end";

    public static readonly TimeSpan Hold = TimeSpan.FromSeconds(2);

    private static readonly string? Moment = Environment.GetEnvironmentVariable(Variable);

    public static void At(string moment)
    {
        if (Moment != moment) return;
        Console.Error.WriteLine($"holding at {moment}");
        Thread.Sleep(Hold);
    }
}
