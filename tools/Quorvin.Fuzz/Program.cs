/*
 * Parses the command line into FuzzOptions, finds the game's dll and hands both to FuzzHarness.
 * The exit code is 0 when all runs pass, 1 when some fail, and 2 when the arguments are wrong or
 * the game is absent.
 */
using System.Globalization;
using Quorvin.Fuzz;

// quorvin-fuzz [--game PATH] [--seed N] [--seeds R] [--events E] [--scene NAME]... [--jobs J] [--keep DIR]
string? game = null;
var options = new FuzzOptions { GamePath = "" };
var scenes = new List<string>();
try
{
    for (var i = 0; i < args.Length; i++)
    {
        // Moves i onto the value, so the loop's own increment then goes to the next option.
        string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
        // NumberStyles.None takes digits only, so "-1", "+5" and " 3" are refused, as is 0. Value
        // has moved i by then, so args[i - 1] names the option.
        int Count() => int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1
            ? n : throw new ArgumentException($"{args[i - 1]} needs a whole number from 1");
        switch (args[i])
        {
            case "--game": game = Value(); break;
            case "--seed": options = options with { FirstSeed = Count() }; break;
            case "--seeds": options = options with { Seeds = Count() }; break;
            case "--events": options = options with { EventsPerScene = Count() }; break;
            // Repeats add up; with no --scene the list stays empty, which the harness takes as
            // every scene.
            case "--scene": scenes.Add(Value()); break;
            case "--jobs": options = options with { Jobs = Count() }; break;
            case "--keep": options = options with { KeepDirectory = Value() }; break;
            default: throw new ArgumentException($"unknown option '{args[i]}'");
        }
    }
}
catch (ArgumentException ex)
{
    Console.Error.WriteLine($"quorvin-fuzz: {ex.Message}");
    Console.Error.WriteLine("usage: quorvin-fuzz [--game Quorvin.dll] [--seed N] [--seeds R] [--events E] [--scene NAME]... [--jobs J] [--keep DIR]");
    return 2;
}
game ??= GamePaths.Find("Release");
if (!File.Exists(game))
{
    Console.Error.WriteLine($"quorvin-fuzz: no game at {game}; build first (dotnet build Quorvin.sln -c Release) or name it with --game");
    return 2;
}
// The full path keeps the printed repeat command's game path usable from another directory.
var summary = FuzzHarness.Run(options with { GamePath = Path.GetFullPath(game), Scenes = scenes }, Console.Out);
return summary.Failures.Count == 0 ? 0 : 1;
