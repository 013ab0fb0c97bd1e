using Quorvin.Engine.Audio;

namespace Quorvin.Engine.Tests.Audio;

public class MicrophoneLevelTests
{
    /// <summary>A device that records whatever the test writes into its clip, up to a given position.</summary>
    private sealed class Device : IMicrophoneBackend
    {
        public int Position;
        public bool Recording = true;
        public IReadOnlyList<string> Devices => ["Desk"];
        public bool Start(string device, AudioClip clip, bool loop) => true;
        public void End(string device) => Recording = false;
        public bool IsRecording(string device) => Recording;
        public int GetPosition(string device) => Position;
    }

    [Fact]
    public void The_level_is_the_peak_of_the_latest_samples_wrapping_round_a_looping_clip_and_nothing_once_ended()
    {
        var device = new Device();
        var mic = new Microphone(device);
        var clip = mic.Start("Desk", true, 1, 8000);
        // A loud sample long ago, a quieter one just before the position, and one just before the wrap.
        clip.Samples[100] = 0.9f;
        clip.Samples[4000] = -0.4f;
        clip.Samples[7990] = 0.6f;
        device.Position = 4010;
        Assert.Equal(0.4f, mic.Level("Desk"), 4);
        device.Position = 20;
        Assert.Equal(0.6f, mic.Level("Desk"), 4);
        device.Position = 150;
        Assert.Equal(0.9f, mic.Level("Desk"), 4);
        mic.End("Desk");
        Assert.Equal(0f, mic.Level("Desk"));
        Assert.Equal(0f, new Microphone(new NoMicrophone()).Level(null));
    }
}
