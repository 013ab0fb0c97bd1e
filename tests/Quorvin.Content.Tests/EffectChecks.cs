using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests;

/// <summary>The checks every minigame's sounds share: what is registered, levels and clean edges, seamless loops, pitch direction.</summary>
internal static class EffectChecks
{
    /// <summary>The clips one registration makes, by path.</summary>
    public static Dictionary<string, AudioClip> Clips(Action<ResourceRegistry> register)
    {
        var registry = new ResourceRegistry();
        register(registry);
        return registry.Paths.ToDictionary(p => p, p => registry.Load<AudioClip>(p)!);
    }

    /// <summary>The game registers exactly these names under the folder.</summary>
    public static void RegisteredExactly(string folder, IEnumerable<string> names)
    {
        var registry = new ResourceRegistry();
        GameSounds.Register(registry);
        Assert.Equal(names.Select(n => folder + n).Order(), registry.Paths.Where(p => p.StartsWith(folder, StringComparison.Ordinal)).Order());
    }

    /// <summary>Mono 44.1 kHz of its length, peaking at -6 dBFS, no DC, silent first and last samples, no click in or out.</summary>
    public static void Clean(AudioClip clip, string name, double min, double max)
    {
        Assert.True(clip.Channels == 1 && clip.Frequency == 44100, name);
        Assert.True(clip.Length >= min && clip.Length <= max, $"{name}: {clip.Length:F3} s");
        Assert.True(Math.Abs(SoundFixture.PeakDb(clip) + 6) < 0.5, $"{name}: {SoundFixture.PeakDb(clip):F2} dBFS");
        Assert.True(Math.Abs(clip.Samples.Average(v => (double)v)) < 0.002, name);
        var s = clip.Samples;
        Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3, name);
        Assert.True(s.Take(44).Max(Math.Abs) < 0.1, $"{name} starts loud");
        Assert.True(s.TakeLast(132).Max(Math.Abs) < 0.1, $"{name} is cut off");
    }

    /// <summary>A music loop: mono 44.1 kHz of its length, peaking quietly at -18 dBFS, no DC, and its end flowing into its start.</summary>
    public static void SeamlessLoop(AudioClip clip, string name, double min, double max)
    {
        Assert.True(clip.Channels == 1 && clip.Frequency == 44100, name);
        Assert.True(clip.Length >= min && clip.Length <= max, $"{name}: {clip.Length:F3} s");
        Assert.True(Math.Abs(SoundFixture.PeakDb(clip) + 18) < 0.5, $"{name}: {SoundFixture.PeakDb(clip):F2} dBFS");
        Assert.True(Math.Abs(clip.Samples.Average(v => (double)v)) < 0.002, name);
        // The last and first 64 samples as they play across the seam; a jump shows as a sharp bend (second difference).
        // Against the average bend around it rather than the largest, so a cut near a loud moment still stands out.
        var s = clip.Samples;
        var across = s[^64..].Concat(s[..64]).ToArray();
        var bends = Enumerable.Range(1, across.Length - 2).Select(i => Math.Abs(across[i + 1] - 2 * across[i] + across[i - 1])).ToArray();
        var atSeam = bends[61..64].Max();
        var around = bends[..58].Concat(bends[67..]).Average();
        Assert.True(atSeam <= 2 * around, $"{name}: bend {atSeam} at the seam against {around} on average around it");
    }

    /// <summary>The pitch between two moments (seconds) rises or falls by a fifth of itself at least.</summary>
    public static void PitchGoes(AudioClip clip, string name, double a0, double a1, double b0, double b1, bool rises)
    {
        var early = SoundFixture.Pitch(clip, a0, a1);
        var late = SoundFixture.Pitch(clip, b0, b1);
        Assert.True(rises ? late > early * 1.2 : late < early / 1.2, $"{name}: {early:F0} Hz then {late:F0} Hz");
    }
}
