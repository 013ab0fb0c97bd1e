/*
 * Turns the argument list into one options record, or into an error text or a request for help.
 * Parse walks the arguments from left to right, and each flag that takes a value pulls it from the
 * list and passes it through a small checker. The checkers throw ArgumentException with the text
 * for the user, which Parse catches, so the first bad argument ends the reading. Checks on files
 * and on flags that clash wait until the whole line has been read.
 */
using System.Globalization;
using Quorvin.Engine.Files;

namespace Quorvin.Desktop;

/// <summary>Reads the command line into <see cref="HostOptions"/>; a bad flag or value gives a message for the user.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: Quorvin [options]
          --data-dir DIR       where settings.db, the log and screenshots live
          --scene NAME         start in that scene instead of the boot scene
          --frames N           quit normally after N frames
          --fixed-dt S         advance the clock by S seconds every frame
          --screenshot FILE    save the last frame as PNG when quitting
          --input FILE         replay scripted input (one event a line)
          --dump FILE          write the scene's state as JSON when quitting
          --frame-stats FILE   write every frame's update, draw and total time as JSON when quitting
          --headless           run without a window, as fast as possible
          --mic-file WAV       use a WAV file as the microphone
          --seed N             seed the game's random numbers
          --mute               start with the sound off
          --window WxH         window size in pixels, e.g. 540x960
          --fullscreen         start in full screen
          --verbose            also write the game's debug lines to the log
          --help               show this text
        """;

    /// <summary>
    /// Parse fills just one of the three: Options on success, Error on a bad line, or ShowHelp with
    /// both others null.
    /// </summary>
    public sealed record Result(HostOptions? Options, string? Error, bool ShowHelp = false);

    public static Result Parse(IReadOnlyList<string> args, string defaultDataDirectory)
    {
        var o = new HostOptions { DataDirectory = defaultDataDirectory };
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // Shares the loop's index, so taking a value also moves the loop past it. A next
            // argument that starts with two dashes counts as a missing value, while a single dash
            // passes, so "--seed -5" works.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException($"{flag} needs a value");
                return args[++i];
            }
            try
            {
                // Each arm copies the record with one property changed, so a flag given twice
                // keeps its last value.
                o = flag switch
                {
                    "--data-dir" => o with { DataDirectory = NonEmpty(flag, Value()) },
                    "--scene" => o with { Scene = NonEmpty(flag, Value()) },
                    "--frames" => o with { Frames = PositiveInt(flag, Value()) },
                    "--fixed-dt" => o with { FixedDt = FrameTime(flag, Value()) },
                    "--screenshot" => o with { Screenshot = NonEmpty(flag, Value()) },
                    "--input" => o with { InputFile = NonEmpty(flag, Value()) },
                    "--dump" => o with { Dump = NonEmpty(flag, Value()) },
                    "--frame-stats" => o with { FrameStats = NonEmpty(flag, Value()) },
                    "--headless" => o with { Headless = true },
                    "--mic-file" => o with { MicFile = NonEmpty(flag, Value()) },
                    "--seed" => o with { Seed = Int(flag, Value()) },
                    "--mute" => o with { Mute = true },
                    "--window" => o with { Window = Size(flag, Value()) },
                    "--fullscreen" => o with { FullScreen = true },
                    "--verbose" => o with { Verbose = true },
                    "--help" or "-h" => throw new HelpRequested(),
                    _ => throw new ArgumentException($"unknown option '{flag}'"),
                };
            }
            catch (HelpRequested) { return new Result(null, null, true); }
            catch (ArgumentException ex) { return new Result(null, ex.Message); }
        }
        if (o.InputFile != null && !File.Exists(o.InputFile)) return new Result(null, $"--input: no such file '{o.InputFile}'");
        if (o.MicFile != null && !File.Exists(o.MicFile)) return new Result(null, $"--mic-file: no such file '{o.MicFile}'");
        // Checked after the loop so that the order of the two flags does not matter.
        if (o.Headless && o.Screenshot != null)
            return new Result(null, "--screenshot: a headless run draws nothing, so there is no picture to save; leave out --headless or --screenshot");
        // Refusal gives a reason or null; asking here reports an unusable output path before the
        // run rather than at its end.
        foreach (var (flag, path) in new[] { ("--dump", o.Dump), ("--screenshot", o.Screenshot), ("--frame-stats", o.FrameStats) })
            if (path != null && OutputFile.Refusal(path) is { } why)
                return new Result(null, $"{flag}: {why}; name a file (or a pipe or terminal) to write");
        return new Result(o, null);
    }

    private static string NonEmpty(string flag, string v) =>
        string.IsNullOrWhiteSpace(v) ? throw new ArgumentException($"{flag} needs a value") : v;

    /// <summary>
    /// Takes digits with an optional sign in front, so spaces, separators and numbers beyond the
    /// int range all get the same message.
    /// </summary>
    private static int Int(string flag, string v) =>
        int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new ArgumentException($"{flag}: '{v}' is not a whole number");

    private static int PositiveInt(string flag, string v)
    {
        var n = Int(flag, v);
        return n >= 1 ? n : throw new ArgumentException($"{flag}: must be at least 1");
    }

    private static float FrameTime(string flag, string v)
    {
        // The invariant culture keeps "0.016" the same on every machine. Text such as "NaN" can
        // parse, so the finite check turns it away here.
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !float.IsFinite(s))
            throw new ArgumentException($"{flag}: '{v}' is not a number of seconds");
        return s is > 0 and <= 1 ? s : throw new ArgumentException($"{flag}: must be above 0 and at most 1 second");
    }

    private static (int, int) Size(string flag, string v)
    {
        var parts = v.Split('x', 'X');
        // Only digits are allowed on each side: "540X960" gives (540, 960), while "540x",
        // "+540x960" and "540x960x2" are refused, as is "63x960" for its range.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
            return (w, h);
        throw new ArgumentException($"{flag}: '{v}' is not a size like 540x960 (64 to 16384 pixels a side)");
    }

    /// <summary>
    /// Leaves the switch from an arm that has no options to give; not being an ArgumentException,
    /// it gets its own catch.
    /// </summary>
    private sealed class HelpRequested : Exception;
}
