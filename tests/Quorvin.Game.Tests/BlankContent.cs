using Quorvin.Content;
using Quorvin.Engine.Resources;

namespace Quorvin.Game.Tests;

/// <summary>
/// The game's assets as blanks: every picture the content registers, at its size, pivot and pixels per unit but
/// transparent, and every sound as silence of its length. Game logic tests run against it, so they never rasterise.
/// </summary>
internal static class BlankContent
{
    // Learned once per test run from the real content's registration: shapes only, no picture is painted.
    private static readonly Lazy<IReadOnlyList<Action<ResourceRegistry>>> Registrations = new(Learn);

    public static void Install(ResourceRegistry registry)
    {
        foreach (var register in Registrations.Value) register(registry);
    }

    private static IReadOnlyList<Action<ResourceRegistry>> Learn()
    {
        var real = new ResourceRegistry();
        GameContent.Install(real);
        var registrations = new List<Action<ResourceRegistry>>();
        foreach (var path in real.Paths.ToList())
        {
            if (real.Load<Sprite>(path) is { } s)
                registrations.Add(r => r.Register(path, () => new Sprite(s.Name, Blank(s.Texture), s.PixelsPerUnit, s.Pivot, s.Rect)));
            else if (real.Load<Texture2D>(path) is { } t)
                registrations.Add(r => r.Register(path, () => Blank(t)));
            else if (real.Load<AudioClip>(path) is { } c)
            {
                var (name, length, channels, frequency) = (c.Name, c.Samples.Length, c.Channels, c.Frequency);
                registrations.Add(r => r.Register(path, () => new AudioClip(name, new float[length], channels, frequency)));
            }
            else throw new InvalidOperationException($"{path} is neither a picture nor a sound");
        }
        return registrations;
    }

    private static Texture2D Blank(Texture2D t)
    {
        var (w, h) = (t.Width, t.Height);
        return new Texture2D(t.Name, w, h, () => new byte[w * h * 4]) { Magnification = t.Magnification };
    }
}
