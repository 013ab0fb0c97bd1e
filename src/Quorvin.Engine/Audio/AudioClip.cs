namespace Quorvin.Engine.Audio;

/// <summary>PCM audio: interleaved float samples in -1..1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    public string Name { get; }
    /// <summary>Interleaved samples; writable, so a recorder or a repeater can fill them.</summary>
    public float[] Samples { get; }
    public int Channels { get; }
    public int Frequency { get; }
    /// <summary>Sample frames per channel.</summary>
    public int SampleCount => Samples.Length / Channels;
    public float Length => SampleCount / (float)Frequency;
    /// <summary>Bumped on every write so the host can refresh what it plays.</summary>
    public int Version { get; private set; }
    public string? ResourcePath { get; internal set; }

    public void GetData(float[] data, int offsetSamples)
    {
        var n = Samples.Length;
        for (var i = 0; i < data.Length; i++) data[i] = Samples[(offsetSamples * Channels + i) % n];
    }

    /// <summary>Silences every sample, as a fresh clip of this size would be.</summary>
    public void Clear()
    {
        Array.Clear(Samples);
        Version++;
    }

    public void SetData(float[] data, int offsetSamples)
    {
        var n = Samples.Length;
        for (var i = 0; i < data.Length; i++) Samples[(offsetSamples * Channels + i) % n] = data[i];
        Version++;
    }
}
