using Quorvin.Engine.Diagnostics;

namespace Quorvin.Desktop.Audio;

/// <summary>Opens the microphone a host gives the game: the WAV file the command line names, else the machine's device.</summary>
public static class MicrophoneSetup
{
    /// <summary>The named WAV file as the microphone; null when none is named or it cannot be read, which is logged.</summary>
    public static WavFileMicrophone? FromFile(HostOptions options, GameLog log)
    {
        if (options.MicFile is not { } path) return null;
        try { return new WavFileMicrophone(WavFile.Read(path), Path.GetFileName(path)); }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Error($"Microphone file {path} cannot be used: {ex.Message}");
            return null;
        }
    }

    /// <summary>The named WAV file when it can be read, else the capture device of the audio output.</summary>
    public static IHostMicrophone Open(HostOptions options, GameLog log, AudioOutput audio)
    {
        if (FromFile(options, log) is { } file) return file;
        var device = new DeviceMicrophone(audio.Available);
        // Without an audio device the output's line already said there is no microphone.
        if (audio.Available && device.Devices.Count == 0) log.Info("Audio: no microphone; recording stays silent.");
        return device;
    }
}
