/*
 * Captures from one device at a time into a clip. Start opens the device and creates a
 * ClipRecorder, repeated Advance calls pull the captured bytes and feed them through it, and End
 * stops both. The active device and recorder are set and cleared together.
 */
using Microsoft.Xna.Framework.Audio;
using Quorvin.Engine.Audio;
using XnaMicrophone = Microsoft.Xna.Framework.Audio.Microphone;

namespace Quorvin.Desktop.Audio;

/// <summary>The machine's capture devices through OpenAL; none when the machine has no audio.</summary>
public sealed class DeviceMicrophone : IHostMicrophone
{
    private readonly List<XnaMicrophone> microphones = new();
    private readonly string[] names;
    private XnaMicrophone? active;
    private ClipRecorder? recorder;
    private byte[] buffer = Array.Empty<byte>();
    private double carry;

    public DeviceMicrophone(bool audioAvailable)
    {
        if (audioAvailable)
        {
            try { microphones.AddRange(XnaMicrophone.All); }
            catch (Exception ex) when (ex is NoAudioHardwareException or NoMicrophoneConnectedException or InvalidOperationException or DllNotFoundException) { }
        }
        // The names are taken once here, so the list stays as it was at construction.
        names = microphones.Select(m => m.Name).ToArray();
    }

    public IReadOnlyList<string> Devices => names;

    public bool Start(string device, AudioClip clip, bool loop)
    {
        // End ignores the name it is given, so this closes whichever recording is running before a
        // new one starts.
        End(device);
        // An unknown name falls back to the first device; with no devices Start returns false.
        var mic = microphones.FirstOrDefault(m => m.Name == device) ?? microphones.FirstOrDefault();
        if (mic == null) return false;
        try
        {
            mic.BufferDuration = TimeSpan.FromMilliseconds(100);
            mic.Start();
        }
        catch (Exception ex) when (ex is NoMicrophoneConnectedException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
        active = mic;
        buffer = new byte[mic.GetSampleSizeInBytes(TimeSpan.FromMilliseconds(500))];
        recorder = new ClipRecorder(clip, loop);
        carry = 0;
        return true;
    }

    public void End(string device)
    {
        recorder?.Stop();
        recorder = null;
        if (active == null) return;
        try { active.Stop(); }
        catch (NoMicrophoneConnectedException) { }
        active = null;
    }

    public bool IsRecording(string device) => recorder is { Recording: true };

    public int GetPosition(string device) => recorder?.Position ?? 0;

    public void Advance(float seconds)
    {
        if (active == null || recorder == null) return;
        int bytes;
        try { bytes = active.GetData(buffer); }
        catch (NoMicrophoneConnectedException) { End(active.Name); return; }
        // Nearest-sample rate change from the device's rate to the clip's; plenty for a voice.
        var ratio = recorder.Clip.Frequency / (double)active.SampleRate;
        // Samples are two bytes each, so an odd last byte is left out.
        for (var i = 0; i + 1 < bytes; i += 2)
        {
            var sample = Pcm16.ToFloat(buffer[i], buffer[i + 1]);
            // Carry counts clip samples owed and lasts between calls, so fractions are not lost.
            // At ratio 2 each sample is written twice; at 0.5 every second one is written.
            carry += ratio;
            while (carry >= 1)
            {
                recorder.Write(sample);
                carry -= 1;
            }
        }
        // A one-pass recorder stops itself when the clip is full; the device is then closed here,
        // after which GetPosition returns 0.
        if (!recorder.Recording) End(active.Name);
    }

    public void Dispose() => End("");
}
