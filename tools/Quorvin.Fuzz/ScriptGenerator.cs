using System.Globalization;
using System.Numerics;
using System.Text;
using Quorvin.Engine.Input;

namespace Quorvin.Fuzz;

/// <summary>
/// Writes a random input script: taps, presses, moves, releases, drags, key presses of every key the script
/// language knows (each let go again later) and now and then a quit, aimed at random points and near the
/// objects the scenes show. Random points cover a square of the given reach (the game area's longer side), a
/// little past its edges.
/// </summary>
public sealed class ScriptGenerator(Random random, IReadOnlyList<Vector2> targets, float reach)
{
    private static readonly string[] KeyNames = Enum.GetNames<Key>().Where(n => n != nameof(Key.None)).ToArray();

    /// <summary>The script text (events lines, one more when it ends with a quit) and the last frame it acts on.</summary>
    public (string Text, int LastFrame) Write(int events)
    {
        var text = new StringBuilder();
        var frame = 1 + random.Next(5);
        var last = frame;
        void Line(int at, string verb)
        {
            text.Append(at.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(verb).Append('\n');
            last = Math.Max(last, at);
        }
        var written = 0;
        while (written < events)
        {
            frame += random.Next(4);
            var roll = random.Next(100);
            if (roll < 28) Line(frame, "tap " + Point());
            else if (roll < 46)
            {
                var steps = 1 + random.Next(40);
                Line(frame, $"drag {Point()} {Point()} {steps}");
                // Mostly the next event waits for the release; sometimes it comes during the drag.
                if (random.Next(3) > 0) frame += steps + 1;
            }
            else if (roll < 54) Line(frame, "press " + Point());
            else if (roll < 64) Line(frame, "move " + Point());
            else if (roll < 72) Line(frame, "release " + Point());
            else if (written + 1 < events)
            {
                var key = KeyNames[random.Next(KeyNames.Length)];
                Line(frame, $"key {key} down");
                Line(frame + 1 + random.Next(30), $"key {key} up");
                written++;
            }
            else Line(frame, "tap " + Point());
            written++;
        }
        // Some runs end by the script's own quit, a few frames after the rest.
        if (random.Next(4) == 0) Line(last + 1 + random.Next(10), "quit");
        return (text.ToString(), last);
    }

    private string Point()
    {
        Vector2 p;
        if (targets.Count > 0 && random.Next(10) < 6)
            p = targets[random.Next(targets.Count)] + new Vector2(Jitter(), Jitter());
        else
            p = new Vector2(random.NextSingle() * (reach + 80) - 40, random.NextSingle() * (reach + 80) - 40);
        return string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(p.X, 1)},{MathF.Round(p.Y, 1)}");
    }

    private float Jitter() => (random.NextSingle() - 0.5f) * 30f;
}
