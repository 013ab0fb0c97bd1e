using Microsoft.Xna.Framework.Audio;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Desktop.Audio;

/// <summary>
/// One sound buffer per clip, remade when the clip's samples change. A replaced buffer is freed only once it
/// can no longer be playing (twice its length covers the lowest pitch).
/// </summary>
public sealed class SoundBank(GameLog log) : IDisposable
{
    private readonly Dictionary<AudioClip, (int Version, SoundEffect? Effect)> effects = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SoundEffect Effect, float FreeAt)> retired = new();
    private float clock;

    public SoundEffect? Get(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var e) && e.Version == clip.Version) return e.Effect;
        if (e.Effect != null) retired.Add((e.Effect, clock + clip.Length * 2f + 1f));
        var made = Make(clip);
        effects[clip] = (clip.Version, made);
        return made;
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
    }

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
        foreach (var (_, e) in effects.Values) e?.Dispose();
        foreach (var (e, _) in retired) e.Dispose();
        effects.Clear();
        retired.Clear();
    }
}
