namespace Quorvin.Desktop;

/// <summary>
/// Holds the window's frames to a rate whether or not the driver honours vsync (software GL often does not): each
/// frame gets a deadline one period after the last, and the host sleeps until it. Deadlines follow one another, so a
/// sleep that overshoots a little is made up on the next frame; a frame that runs long is not made up by a burst.
/// A frame that comes within <see cref="Slack"/> of its turn starts at once and the beat follows it: where vsync
/// holds, the display's own beat leads, and a pacer a hair slower than the display never makes a frame miss one.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The rate where the display's cannot be known.</summary>
    public const double DefaultHz = 60;
    /// <summary>A room without the focus keeps living at this rate.</summary>
    public const double UnfocusedHz = 20;
    /// <summary>A minimised or hidden window updates this often and draws nothing.</summary>
    public const double HiddenHz = 4;
    /// <summary>Seconds: a wait this short is not waited.</summary>
    public const double Slack = 0.001;

    private double next = double.NaN;
    private double last = double.NaN;

    public FramePacer(double hz = DefaultHz) => Period = 1 / hz;

    /// <summary>Seconds from one frame's start to the next.</summary>
    public double Period { get; private set; }

    /// <summary>A new rate takes effect from the last frame's start, so a long hidden period is not waited out on return.</summary>
    public void SetRate(double hz)
    {
        var period = 1 / hz;
        if (period == Period) return;
        Period = period;
        if (!double.IsNaN(last)) next = last + period;
    }

    /// <summary>
    /// How many seconds to wait at <paramref name="now"/> (seconds on any steady clock) before the next frame starts;
    /// the frame is taken to start when the wait ends.
    /// </summary>
    public double Delay(double now)
    {
        if (double.IsNaN(next) || now - next > Period) next = now;
        var start = next - now <= Slack ? now : next;
        last = start;
        next = start + Period;
        return start - now;
    }

    /// <summary>The display's refresh rate when it is a plausible one, else the default.</summary>
    public static double RateOf(int displayHz) => displayHz is >= 24 and <= 500 ? displayHz : DefaultHz;
}
