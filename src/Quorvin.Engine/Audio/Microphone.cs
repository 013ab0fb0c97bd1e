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

    /// <summary>
    /// How loud the device is now: the peak of the last <paramref name="window"/> samples it recorded, 0 to 1; 0 when
    /// it is not recording.
    /// </summary>
    public float Level(string? device, int window = 1024)
    {
        var name = device ?? (Devices.Count > 0 ? Devices[0] : "");
        if (!IsRecording(name) || !clips.TryGetValue(name, out var clip)) return 0f;
        var samples = clip.Samples;
        var end = Math.Clamp(GetPosition(name), 0, samples.Length);
        var peak = 0f;
        for (int i = 0, at = end - 1; i < Math.Min(window, samples.Length); i++, at--)
        {
            if (at < 0) at += samples.Length;
            var v = MathF.Abs(samples[at]);
            if (v > peak) peak = v;
        }
        return Math.Min(peak, 1f);
    }

    public void End(string? device) => Backend.End(device ?? "");
    public bool IsRecording(string? device) => Backend.IsRecording(device ?? "");
    public int GetPosition(string? device) => Backend.GetPosition(device ?? "");
}
