namespace Quorvin.Engine.Audio;

/// <summary>What the host offers for capture: device names and a recording into a looping clip.</summary>
public interface IMicrophoneBackend
{
    IReadOnlyList<string> Devices { get; }
    /// <summary>Starts writing the device's input into the clip; false when the device cannot record.</summary>
    bool Start(string device, AudioClip clip, bool loop);
    void End(string device);
    bool IsRecording(string device);
    /// <summary>The sample frame the recording will write next.</summary>
    int GetPosition(string device);
}
