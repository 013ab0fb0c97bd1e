namespace Quorvin.Engine.Audio;

/// <summary>No microphone: an empty device list, and recordings that never start.</summary>
public sealed class NoMicrophone : IMicrophoneBackend
{
    public IReadOnlyList<string> Devices => Array.Empty<string>();
    public bool Start(string device, AudioClip clip, bool loop) => false;
    public void End(string device) { }
    public bool IsRecording(string device) => false;
    public int GetPosition(string device) => 0;
}
