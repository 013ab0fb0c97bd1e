using System.Globalization;

// A bare MonoGame loop drawing a given number of textured quads covering a given number of window pixels, as a
// yardstick for the game's rendered frame (the game logs its own counts at quit, in its "Rendering:" line):
//   BareQuads [--window WxH] [--quads N] [--mpx M] [--frames F]
// Its CPU per frame is the difference between a long and a short run, e.g. 900 and 300 frames.
var options = new Dictionary<string, string>();
for (var i = 0; i + 1 < args.Length; i += 2) options[args[i].TrimStart('-')] = args[i + 1];
var size = options.GetValueOrDefault("window", "540x960").Split('x');
using var game = new BareQuads.Loop(
    int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture),
    int.Parse(options.GetValueOrDefault("quads", "121"), CultureInfo.InvariantCulture),
    double.Parse(options.GetValueOrDefault("mpx", "1.5"), CultureInfo.InvariantCulture),
    int.Parse(options.GetValueOrDefault("frames", "600"), CultureInfo.InvariantCulture));
game.Run();
