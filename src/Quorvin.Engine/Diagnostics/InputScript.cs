using System.Globalization;
using System.Numerics;
using Quorvin.Engine.Input;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// Scripted input: one event a line, "FRAME VERB ARGS", frames counted from 1; blank lines and lines starting
/// with "#" are skipped. Verbs: press P, move P, release P, tap P, drag P Q N, key NAME down|up, quit. A point is
/// "X,Y" in game-area pixels from the bottom-left corner, or "@NAME" for the screen centre of an object; a name that
/// holds spaces is quoted, as in @"MINIGAMES/Panel/Game 1".
/// </summary>
public sealed class InputScript
{
    private readonly Dictionary<int, List<ScriptAction>> byFrame = new();

    private InputScript() { }

    public int LastFrame { get; private set; }

    public IReadOnlyList<ScriptAction> ActionsAt(int frame) =>
        byFrame.TryGetValue(frame, out var list) ? list : Array.Empty<ScriptAction>();

    public static InputScript Parse(IEnumerable<string> lines)
    {
        var script = new InputScript();
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try { script.ParseLine(line); }
            catch (FormatException ex) { throw new InputScriptException($"input script line {number}: {ex.Message}: \"{line}\""); }
        }
        return script;
    }

    private void ParseLine(string line)
    {
        var parts = Words(line);
        if (parts.Count < 2) throw new FormatException("expected FRAME VERB ARGS");
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw new FormatException("the frame must be a whole number from 1");
        var verb = parts[1];
        void Need(int n) { if (parts.Count != n) throw new FormatException($"'{verb}' takes {n - 2} argument(s)"); }
        switch (verb)
        {
            case "press": Need(3); Add(frame, new ScriptAction(ScriptVerb.Press, Point(parts[2]))); break;
            case "move": Need(3); Add(frame, new ScriptAction(ScriptVerb.Move, Point(parts[2]))); break;
            case "release": Need(3); Add(frame, new ScriptAction(ScriptVerb.Release, Point(parts[2]))); break;
            case "tap":
                Need(3);
                var p = Point(parts[2]);
                Add(frame, new ScriptAction(ScriptVerb.Press, p));
                Add(frame + 1, new ScriptAction(ScriptVerb.Release, p));
                break;
            case "drag":
                Need(5);
                var from = Point(parts[2]);
                var to = Point(parts[3]);
                if (!int.TryParse(parts[4], NumberStyles.None, CultureInfo.InvariantCulture, out var steps) || steps < 1)
                    throw new FormatException("the step count must be a whole number from 1");
                Add(frame, new ScriptAction(ScriptVerb.Press, from));
                for (var i = 1; i <= steps; i++)
                    Add(frame + i, new ScriptAction(ScriptVerb.Move, from, to, i / (float)steps) { Interpolate = true });
                Add(frame + steps + 1, new ScriptAction(ScriptVerb.Release, to));
                break;
            case "key":
                Need(4);
                if (!Enum.TryParse<Key>(parts[2], false, out var key) || key == Key.None || int.TryParse(parts[2], out _))
                    throw new FormatException($"unknown key '{parts[2]}'");
                var down = parts[3] switch
                {
                    "down" => true,
                    "up" => false,
                    _ => throw new FormatException("a key is 'down' or 'up'"),
                };
                Add(frame, new ScriptAction(down ? ScriptVerb.KeyDown : ScriptVerb.KeyUp, default) { Key = key });
                break;
            case "quit": Need(2); Add(frame, new ScriptAction(ScriptVerb.Quit, default)); break;
            default: throw new FormatException($"unknown verb '{verb}'");
        }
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

    private void Add(int frame, ScriptAction action)
    {
        if (!byFrame.TryGetValue(frame, out var list)) byFrame[frame] = list = new List<ScriptAction>();
        list.Add(action);
        LastFrame = Math.Max(LastFrame, frame);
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
            throw new FormatException($"'{text}' is not a point (X,Y, @NAME or @\"NAME\")");
        return new ScriptPoint(null, new Vector2(x, y));
    }
}

public enum ScriptVerb { Press, Move, Release, KeyDown, KeyUp, Quit }

/// <summary>A fixed screen point, or the name of an object whose screen centre is taken when its frame comes.</summary>
public readonly record struct ScriptPoint(string? ObjectName, Vector2 Point);

/// <summary>One scripted action; a drag step moves a fraction of the way from Point to To.</summary>
public sealed record ScriptAction(ScriptVerb Verb, ScriptPoint Point, ScriptPoint To = default, float Fraction = 1f)
{
    public Key Key { get; init; }
    /// <summary>A drag step: the pointer goes Fraction of the way from Point to To.</summary>
    public bool Interpolate { get; init; }
}

public sealed class InputScriptException(string message) : Exception(message);
