namespace Quorvin.Engine.Audio;

/// <summary>The runtime's audio model: mixers, the microphone, master mute, and play events for the host.</summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioMixer> mixers = new(StringComparer.Ordinal);
    private readonly List<(AudioSource Source, AudioSource.OneShot Shot)> pendingShots = new();

    public Microphone Microphone { get; } = new(new NoMicrophone());
    public bool Muted { get; set; }
    public float MasterVolume { get; set; } = 1f;

    public AudioMixer Mixer(string name)
    {
        if (!mixers.TryGetValue(name, out var m)) mixers[name] = m = new AudioMixer(name);
        return m;
    }

    /// <summary>Moves the one-shots started since the last call into the caller's list, allocating nothing.</summary>
    public void TakeOneShots(List<(AudioSource Source, AudioSource.OneShot Shot)> into)
    {
        into.AddRange(pendingShots);
        pendingShots.Clear();
    }

    internal void NotifyOneShot(AudioSource source, AudioSource.OneShot shot)
    {
        if (pendingShots.Count < 256) pendingShots.Add((source, shot));
    }

    internal void ClearPending() => pendingShots.Clear();
}
