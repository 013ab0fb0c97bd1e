using System.Globalization;
using System.Numerics;
using Quorvin.Engine.Input;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// Scripted input: one event a line, "FRAME VERB ARGS", frames counted from 1; blank lines and lines starting
/// with "#" are skipped. Verbs: press P, move P, release P, tap P, drag P Q N, key NAME down|up, pad BUTTON down|up,
/// stick left|right X,Y (each axis from -1 to 1, up and right positive), quit. A point is
/// "X,Y" in game-area pixels from the bottom-left corner, or "@NAME" for the screen centre of an object; a name that
/// holds spaces is quoted, as in @"MINIGAMES/Panel/Game 1". A drag is kept as one action for all its steps, so its
/// length costs no memory.
/// </summary>
public sealed class InputScript
{
    /// <summary>The most steps one drag may take.</summary>
    public const int MaxSteps = 1_000_000;
    /// <summary>The most events (lines that are not blank or comments) one script may hold.</summary>
    public const int MaxEvents = 1_000_000;
    /// <summary>How much of a bad line an error message quotes.</summary>
    private const int Quoted = 60;

    // Sorted by frame, then by line, once parsing is done.
    private readonly List<ScriptAction> actions = new();

    private InputScript() { }

    /// <summary>The last frame any action of the script falls on (a drag's release included).</summary>
    public int LastFrame { get; private set; }

    /// <summary>The actions that start on a frame, in line order; a drag's moves start on the frame after its press.</summary>
    public IReadOnlyList<ScriptAction> ActionsAt(int frame)
    {
        var first = FirstAtOrAfter(frame);
        var end = FirstAtOrAfter(frame + 1L);
        return end == first ? Array.Empty<ScriptAction>() : actions.GetRange(first, end - first);
    }

    /// <summary>The index of the first action on or after a frame.</summary>
    internal int FirstAtOrAfter(long frame)
    {
        int lo = 0, hi = actions.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (actions[mid].Frame < frame) lo = mid + 1; else hi = mid;
        }
        return lo;
    }

    internal ScriptAction this[int index] => actions[index];
    internal int Count => actions.Count;

    public static InputScript Parse(IEnumerable<string> lines)
    {
        var script = new InputScript();
        var number = 0;
        var events = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (++events > MaxEvents)
                throw new InputScriptException($"input script line {number}: a script holds at most {MaxEvents} events");
            try { script.ParseLine(line, number); }
            catch (FormatException ex) { throw new InputScriptException($"input script line {number}: {ex.Message}: \"{Excerpt(line)}\""); }
        }
        script.actions.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.Line.CompareTo(b.Line));
        return script;
    }

    /// <summary>The start of a line, marked when cut, so a huge line makes a short message.</summary>
    private static string Excerpt(string line) => line.Length <= Quoted ? line : line[..Quoted] + "...";

    private void ParseLine(string line, int number)
    {
        var parts = Words(line);
        if (parts.Count < 2) throw new FormatException("expected FRAME VERB ARGS");
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw new FormatException($"the frame must be a whole number from 1 to {int.MaxValue}");
        var verb = parts[1];
        void Need(int n) { if (parts.Count != n) throw new FormatException($"'{verb}' takes {n - 2} argument(s)"); }
        void Add(long at, ScriptAction action)
        {
            if (at > int.MaxValue) throw new FormatException($"'{verb}' ends on frame {at}, past the last frame {int.MaxValue}");
            actions.Add(action with { Frame = (int)at, Line = number });
            LastFrame = Math.Max(LastFrame, (int)at);
        }
        switch (verb)
        {
            case "press": Need(3); Add(frame, new ScriptAction(ScriptVerb.Press, Point(parts[2]))); break;
            case "move": Need(3); Add(frame, new ScriptAction(ScriptVerb.Move, Point(parts[2]))); break;
            case "release": Need(3); Add(frame, new ScriptAction(ScriptVerb.Release, Point(parts[2]))); break;
            case "tap":
                Need(3);
                var p = Point(parts[2]);
                Add(frame + 1L, new ScriptAction(ScriptVerb.Release, p));
                Add(frame, new ScriptAction(ScriptVerb.Press, p));
                break;
            case "drag":
                Need(5);
                var from = Point(parts[2]);
                var to = Point(parts[3]);
                if (!int.TryParse(parts[4], NumberStyles.None, CultureInfo.InvariantCulture, out var steps) || steps is < 1 or > MaxSteps)
                    throw new FormatException($"the step count must be a whole number from 1 to {MaxSteps}");
                // The release first: a drag past the last frame adds nothing.
                Add((long)frame + steps + 1, new ScriptAction(ScriptVerb.Release, to));
                Add(frame, new ScriptAction(ScriptVerb.Press, from));
                Add(frame + 1L, new ScriptAction(ScriptVerb.Drag, from, to) { Steps = steps });
                break;
            case "key":
                Need(4);
                var key = KeyNamed(parts[2]);
                var down = UpOrDown(parts[3], "a key");
                Add(frame, new ScriptAction(down ? ScriptVerb.KeyDown : ScriptVerb.KeyUp, default) { Key = key });
                break;
            case "pad":
                Need(4);
                var button = PadButtonNamed(parts[2]);
                var pressed = UpOrDown(parts[3], "a pad button");
                Add(frame, new ScriptAction(pressed ? ScriptVerb.PadDown : ScriptVerb.PadUp, default) { PadButton = button });
                break;
            case "stick":
                Need(4);
                var stick = parts[2] switch
                {
                    "left" => PadStick.Left,
                    "right" => PadStick.Right,
                    _ => throw new FormatException("a stick is 'left' or 'right'"),
                };
                Add(frame, new ScriptAction(ScriptVerb.Stick, new ScriptPoint(null, StickPosition(parts[3]))) { Stick = stick });
                break;
            case "quit": Need(2); Add(frame, new ScriptAction(ScriptVerb.Quit, default)); break;
            default: throw new FormatException($"unknown verb '{verb}'");
        }
    }

    private static readonly Dictionary<string, Key> KeysByName =
        Enum.GetValues<Key>().Where(k => k != Key.None).ToDictionary(k => k.ToString(), StringComparer.Ordinal);

    /// <summary>A key by its exact name: one name, as the host knows it (no numbers, no lists of names).</summary>
    private static Key KeyNamed(string name) =>
        KeysByName.TryGetValue(name, out var key) ? key : throw new FormatException($"unknown key '{name}'");

    private static readonly Dictionary<string, PadButton> PadButtonsByName =
        Enum.GetValues<PadButton>().ToDictionary(b => b.ToString(), StringComparer.Ordinal);

    private static PadButton PadButtonNamed(string name) =>
        PadButtonsByName.TryGetValue(name, out var button) ? button : throw new FormatException($"unknown pad button '{name}'");

    private static bool UpOrDown(string word, string what) => word switch
    {
        "down" => true,
        "up" => false,
        _ => throw new FormatException($"{what} is 'down' or 'up'"),
    };

    /// <summary>A stick position "X,Y", each axis a number from -1 to 1.</summary>
    private static Vector2 StickPosition(string text)
    {
        var xy = text.Split(',');
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !(x is >= -1f and <= 1f) || !(y is >= -1f and <= 1f))
            throw new FormatException($"'{Excerpt(text)}' is not a stick position (X,Y, each from -1 to 1)");
        return new Vector2(x, y);
    }

    /// <summary>The line split at white space; @"..." is one word, "@" and the name between the quotes.</summary>
    private static List<string> Words(string line)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i])) { i++; continue; }
            var start = i;
            if (string.CompareOrdinal(line, i, "@\"", 0, 2) == 0)
            {
                var close = line.IndexOf('"', i + 2);
                if (close < 0) throw new FormatException("a quoted name needs its closing '\"'");
                if (close + 1 < line.Length && !char.IsWhiteSpace(line[close + 1]))
                    throw new FormatException("a quoted name ends at its closing '\"'");
                words.Add("@" + line[(i + 2)..close]);
                i = close + 1;
                continue;
            }
            while (i < line.Length && !char.IsWhiteSpace(line[i])) i++;
            words.Add(line[start..i]);
        }
        return words;
    }

    private static ScriptPoint Point(string text)
    {
        if (text.StartsWith('@'))
        {
            if (text.Length == 1) throw new FormatException("'@' needs an object name");
            return new ScriptPoint(text[1..], default);
        }
        var xy = text.Split(',');
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !float.IsFinite(x) || !float.IsFinite(y))
            throw new FormatException($"'{Excerpt(text)}' is not a point (X,Y, @NAME or @\"NAME\")");
        return new ScriptPoint(null, new Vector2(x, y));
    }
}
