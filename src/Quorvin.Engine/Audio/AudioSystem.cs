namespace Quorvin.Engine.Audio;

/// <summary>The runtime's audio model: mixers, the microphone, master mute, and play events for the host.</summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioMixer> mixers = new(StringComparer.Ordinal);
    // Values, not the source's one-shot objects: those are reused as soon as a shot ends or the source stops.
    private readonly List<(AudioSource Source, AudioClip Clip, float VolumeScale)> pendingShots = new();

    public Microphone Microphone { get; } = new(new NoMicrophone());
    public bool Muted { get; set; }
    public float MasterVolume { get; set; } = 1f;
    /// <summary>The mixer that scales every source naming none of its own; null leaves them at full volume.</summary>
    public AudioMixer? DefaultMixer { get; set; }

    public AudioMixer Mixer(string name)
    {
        if (!mixers.TryGetValue(name, out var m)) mixers[name] = m = new AudioMixer(name);
        return m;
    }

    /// <summary>Moves the one-shots started since the last call into the caller's list, allocating nothing.</summary>
    public void TakeOneShots(List<(AudioSource Source, AudioClip Clip, float VolumeScale)> into)
    {
        into.AddRange(pendingShots);
        pendingShots.Clear();
    }

    internal void NotifyOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (pendingShots.Count < 256) pendingShots.Add((source, clip, volumeScale));
    }

    internal void ClearPending() => pendingShots.Clear();
}
