using Quorvin.Engine.Audio;

namespace Quorvin.Desktop.Audio;

/// <summary>A microphone backend that the host drives once a frame.</summary>
public interface IHostMicrophone : IMicrophoneBackend, IDisposable
{
    /// <summary>Moves captured audio into the recordings; seconds is the frame's time.</summary>
    void Advance(float seconds);
}
