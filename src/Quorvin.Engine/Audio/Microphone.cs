namespace Quorvin.Engine.Audio;

/// <summary>Lists capture devices and records into looping clips through the host's backend.</summary>
public sealed class Microphone(IMicrophoneBackend backend)
{
    public IMicrophoneBackend Backend { get; set; } = backend;
    public IReadOnlyList<string> Devices => Backend.Devices;

    /// <summary>A clip of the given length that the device fills; returned even when recording cannot start.</summary>
    public AudioClip Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        var name = device ?? (Devices.Count > 0 ? Devices[0] : "");
        var clip = new AudioClip("Microphone", new float[Math.Max(1, lengthSeconds) * frequency], 1, frequency);
        Backend.Start(name, clip, loop);
        return clip;
    }

    public void End(string? device) => Backend.End(device ?? "");
    public bool IsRecording(string? device) => Backend.IsRecording(device ?? "");
    public int GetPosition(string? device) => Backend.GetPosition(device ?? "");
}
