/*
 * Reads the options into frame count, window size and file paths, then runs one BareGame with
 * them, or returns 2 on an unknown option.
 */
using System.Globalization;
using Quorvin.Bench.Bare;

// The yardstick for the game's start-up and rendered frames: see BareGame.
int frames = 300, width = 540, height = 960;
string? quads = null, stats = null;
for (var i = 0; i < args.Length; i++)
{
    // Moves i onto the value, so the loop's own i++ steps past it: with "--frames 10", i goes 0,
    // 1, then 2.
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--frames": frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
        case "--quads": quads = Next(); break;
        case "--stats": stats = Next(); break;
        case "--window":
            var wh = Next().Split('x');
            (width, height) = (int.Parse(wh[0], CultureInfo.InvariantCulture), int.Parse(wh[1], CultureInfo.InvariantCulture));
            break;
        default:
            Console.Error.WriteLine($"bare: unknown argument {args[i]}\nusage: [--frames N] [--quads FILE] [--stats FILE] [--window WxH]");
            return 2;
    }
}
// Zero or negative counts become 1, since the frame log sizes its arrays by this number.
using var game = new BareGame(width, height, Math.Max(1, frames), quads == null ? null : QuadList.Read(quads), stats);
game.Run();
return 0;
