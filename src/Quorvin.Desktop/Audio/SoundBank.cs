using Microsoft.Xna.Framework.Audio;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Desktop.Audio;

/// <summary>
/// One sound buffer per clip, remade when the clip's samples change. A replaced buffer is freed only once it can no
/// longer be playing (twice its length covers the lowest pitch). A buffer neither asked for nor held by a voice for
/// <see cref="IdleSeconds"/> (and long enough that it cannot still be playing) is freed with its clip, so the
/// sounds of scenes left behind do not pile up; a scene that comes back has its clips made again.
/// </summary>
public sealed class SoundBank(GameLog log) : IDisposable
{
    public const float IdleSeconds = 30f;
    private const float SweepEvery = 1f;

    private readonly Dictionary<AudioClip, Entry> effects = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SoundEffect Effect, float FreeAt)> retired = new();
    private readonly List<AudioClip> idle = new();
    private float clock;
    private float nextSweep;

    public int Count => effects.Count;

    public SoundEffect? Get(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var e) && e.Version == clip.Version)
        {
            e.LastUsed = clock;
            return e.Effect;
        }
        if (e?.Effect != null) Retire(e.Effect, clip);
        var made = Make(clip);
        effects[clip] = new Entry(clip.Version, made) { LastUsed = clock };
        return made;
    }

    /// <summary>A voice still holds the clip's buffer (a loop may play for as long as its scene lasts).</summary>
    public void Hold(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var e)) e.LastUsed = clock;
    }

    public void Advance(float seconds)
    {
        clock += seconds;
        for (var i = retired.Count - 1; i >= 0; i--)
        {
            if (retired[i].FreeAt > clock) continue;
            retired[i].Effect.Dispose();
            retired.RemoveAt(i);
        }
        if (clock < nextSweep) return;
        nextSweep = clock + SweepEvery;
        foreach (var (clip, e) in effects)
            if (clock - e.LastUsed > MathF.Max(IdleSeconds, PlayingAtMost(clip))) idle.Add(clip);
        foreach (var clip in idle)
        {
            effects[clip].Effect?.Dispose();
            effects.Remove(clip);
        }
        idle.Clear();
    }

    private void Retire(SoundEffect effect, AudioClip clip) => retired.Add((effect, clock + PlayingAtMost(clip)));

    /// <summary>How long after it starts a one-shot of the clip may still be heard: twice its length, for the lowest pitch.</summary>
    private static float PlayingAtMost(AudioClip clip) => clip.Length * 2f + 1f;

    private SoundEffect? Make(AudioClip clip)
    {
        if (clip.SampleCount == 0) return null;
        try
        {
            var channels = clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono;
            var samples = clip.Channels <= 2 ? clip.Samples : Downmix(clip);
            return new SoundEffect(Pcm16.FromFloats(samples), clip.Frequency, channels) { Name = clip.Name };
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException)
        {
            log.Error($"Audio: clip \"{clip.Name}\" cannot be played ({ex.Message}).");
            return null;
        }
    }

    private static float[] Downmix(AudioClip clip)
    {
        var mono = new float[clip.SampleCount];
        for (var f = 0; f < mono.Length; f++)
        {
            var sum = 0f;
            for (var c = 0; c < clip.Channels; c++) sum += clip.Samples[f * clip.Channels + c];
            mono[f] = sum / clip.Channels;
        }
        return mono;
    }

    public void Dispose()
    {
        foreach (var e in effects.Values) e.Effect?.Dispose();
        foreach (var (e, _) in retired) e.Dispose();
        effects.Clear();
        retired.Clear();
    }

    private sealed class Entry(int version, SoundEffect? effect)
    {
        public int Version { get; } = version;
        public SoundEffect? Effect { get; } = effect;
        public float LastUsed { get; set; }
    }
}
