namespace Quorvin.Engine.Audio;

/// <summary>Lists capture devices and records into looping clips through the host's backend.</summary>
public sealed class Microphone(IMicrophoneBackend backend)
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public IMicrophoneBackend Backend { get; set; } = backend;
    public IReadOnlyList<string> Devices => Backend.Devices;

    /// <summary>
    /// A silent clip of the given length that the device fills; returned even when recording cannot start. A device
    /// records into one clip: starting it again with the same length and rate empties that clip and hands it back,
    /// since a recorder that restarts after every sentence would otherwise make a new buffer of seconds each time.
    /// </summary>
    public AudioClip Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        var name = device ?? (Devices.Count > 0 ? Devices[0] : "");
        var samples = Math.Max(1, lengthSeconds) * frequency;
        if (clips.TryGetValue(name, out var clip) && clip.Samples.Length == samples && clip.Frequency == frequency)
            clip.Clear();
        else clips[name] = clip = new AudioClip("Microphone", new float[samples], 1, frequency);
        Backend.Start(name, clip, loop);
        return clip;
    }

    public void End(string? device) => Backend.End(device ?? "");
    public bool IsRecording(string? device) => Backend.IsRecording(device ?? "");
    public int GetPosition(string? device) => Backend.GetPosition(device ?? "");
}
