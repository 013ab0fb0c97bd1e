using Quorvin.Engine.Audio;

namespace Quorvin.Desktop.Audio;

/// <summary>
/// A WAV file standing in for a microphone: while recording, its samples go into the clip at the pace of the
/// frames, the file starting over when it ends.
/// </summary>
public sealed class WavFileMicrophone : IHostMicrophone
{
    private readonly WavFile file;
    private readonly string[] devices;
    private ClipRecorder? recorder;
    private double readPosition;
    private double carry;

    public WavFileMicrophone(WavFile file, string name)
    {
        this.file = file;
        devices = [name];
    }

    public IReadOnlyList<string> Devices => devices;

    public bool Start(string device, AudioClip clip, bool loop)
    {
        if (file.Samples.Length == 0) return false;
        recorder = new ClipRecorder(clip, loop);
        readPosition = 0;
        carry = 0;
        return true;
    }

    public void End(string device)
    {
        recorder?.Stop();
        recorder = null;
    }

    public bool IsRecording(string device) => recorder is { Recording: true };

    public int GetPosition(string device) => recorder?.Position ?? 0;

    public void Advance(float seconds)
    {
        if (recorder is not { Recording: true } rec) return;
        var rate = rec.Clip.Frequency;
        // A long stall writes at most half a second, as a real device's buffer would.
        carry += Math.Clamp(seconds, 0f, 0.5f) * rate;
        var frames = (int)carry;
        carry -= frames;
        var step = file.SampleRate / (double)rate;
        var n = file.Samples.Length;
        for (var i = 0; i < frames && rec.Recording; i++)
        {
            var i0 = (int)readPosition;
            var t = (float)(readPosition - i0);
            var a = file.Samples[i0 % n];
            var b = file.Samples[(i0 + 1) % n];
            rec.Write(a + (b - a) * t);
            readPosition += step;
            if (readPosition >= n) readPosition -= n;
        }
    }

    public void Dispose() => recorder = null;
}
