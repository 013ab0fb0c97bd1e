/*
 * Checks the talk-back: the recorder waits for a loud input, listens until it falls silent, plays
 * the voice back faster and waits again. TestMicrophone replaces the real device and writes a tone
 * or silence into the clip the recorder hands it. Room installs it before the scene loads, and Run
 * advances microphone and game in step. The tests follow recordingState through this cycle,
 * including when the pet's own sound interrupts it.
 */
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

[Collection(GameStateCollection.Name)]
public class TalkBackTests
{
    /// <summary>A microphone the test speaks into: a loud tone or silence, written as the frames pass.</summary>
    private sealed class TestMicrophone : IMicrophoneBackend
    {
        private AudioClip? clip;
        private int position;
        public float Amplitude { get; set; }
        public IReadOnlyList<string> Devices { get; } = new[] { "Desk mic", "Headset" };
        public string? Opened { get; private set; }
        public bool Recording { get; private set; }

        /// <summary>
        /// Keeps the clip of each Start, so a test can tell how often recording began and whether
        /// the buffer was reused.
        /// </summary>
        public List<AudioClip> Targets { get; } = new();

        public bool Start(string device, AudioClip target, bool loop)
        {
            Opened = device;
            clip = target;
            Targets.Add(target);
            Recording = true;
            return true;
        }

        public void End(string device) => Recording = false;
        public bool IsRecording(string device) => Recording;
        public int GetPosition(string device) => position;

        /// <summary>Writes one frame's worth of input.</summary>
        public void Frame(float seconds)
        {
            if (clip == null || !Recording) return;
            // One frame's share of samples. The position grows without wrapping and the index is
            // taken modulo the length, so the clip is filled as a ring.
            var n = (int)(seconds * clip.Frequency);
            for (var i = 0; i < n; i++, position++)
                clip.Samples[position % clip.Samples.Length] = Amplitude * MathF.Sin(position * 0.3f);
        }
    }

    private static (GameFixture G, TestMicrophone Mic, MicrophoneRecorder Rec) Room()
    {
        var mic = new TestMicrophone();
        var g = new GameFixture();
        // Must come before Load, so that the recorder finds this backend when the scene starts.
        g.Runtime.Audio.Microphone.Backend = mic;
        g.Load("Main");
        return (g, mic, g.Get<MicrophoneRecorder>("MicrophoneRecorder"));
    }

    private static void Run(GameFixture g, TestMicrophone mic, float amplitude, int frames)
    {
        mic.Amplitude = amplitude;
        for (var i = 0; i < frames; i++)
        {
            // The samples are written before the step, so each frame hears its own input. The 0.02
            // s matches the length of a game frame.
            mic.Frame(0.02f);
            g.Step();
        }
    }

    [Fact]
    public void Speech_is_listened_to_then_played_back_for_its_length_over_1_8_then_it_waits_again()
    {
        var (g, mic, rec) = Room();
        // Of the two devices offered, the last one is opened.
        Assert.Equal("Headset", mic.Opened);
        Run(g, mic, 0f, 10);
        Assert.Equal(RecordingStates.Waiting, rec.recordingState);
        Run(g, mic, 0.5f, 20);
        Assert.Equal(RecordingStates.Listening, rec.recordingState);
        Assert.Contains("listeningStart", g.PetTriggers);
        // More than a second of silence ends listening.
        var quiet = 0;
        while (rec.recordingState == RecordingStates.Listening && quiet < 200)
        {
            Run(g, mic, 0f, 1);
            quiet++;
        }
        // One second is 50 frames, and it must be exceeded, so listening ends at the 51st quiet
        // frame at the earliest, with two more for measuring delay.
        Assert.InRange(quiet, 51, 53);
        Assert.Equal(RecordingStates.Playing, rec.recordingState);
        Run(g, mic, 0f, 1); // the playing state's first frame
        var played = 1;
        // The microphone is closed during playback, and the end of the test shows it open again.
        Assert.False(mic.Recording);
        var voice = rec.voicePlayer!;
        Assert.True(voice.MainPlaying && voice.Loop);
        Assert.Equal(rec.voicePitch, voice.Pitch);
        Assert.Contains("talking_low", g.PetTriggers);
        // The listening time over 1.8 (the playback includes the frame that entered it).
        var listened = rec.recordTimerTotal * 1.8f;
        while (rec.recordingState == RecordingStates.Playing && played < 200)
        {
            Run(g, mic, 0f, 1);
            played++;
        }
        // The loud part is heard a frame or two late, through the measuring source.
        Assert.InRange(listened, (17 + quiet) * 0.02f - 0.001f, (21 + quiet) * 0.02f + 0.001f);
        Assert.InRange(played, (int)(listened / 1.8f / 0.02f) - 2, (int)(listened / 1.8f / 0.02f) + 1);
        Assert.Equal(RecordingStates.Waiting, rec.recordingState);
        Assert.False(voice.MainPlaying);
        Assert.True(mic.Recording);
    }

    [Fact]
    public void The_pets_own_sound_suspends_the_talk_back_until_half_a_second_after_it()
    {
        var (g, mic, rec) = Room();
        Run(g, mic, 0.5f, 10);
        Assert.Equal(RecordingStates.Listening, rec.recordingState);
        // The interruption comes while the recorder is listening, so it must also drop a recording
        // already begun.
        g.Get<Character>("Character").playAnimation("dance");
        Run(g, mic, 0.5f, 1);
        Assert.True(rec.isPlaying);
        Assert.Equal(RecordingStates.Waiting, rec.recordingState);
        // The dance's sound lasts about 1.25 s; loud input meanwhile is ignored.
        Run(g, mic, 0.5f, 50);
        Assert.Equal(RecordingStates.Waiting, rec.recordingState);
        // With the 51 loud frames before, these bring the time to about 2 s, past the 1.25 s of
        // sound plus the half second of delay.
        Run(g, mic, 0f, 50);
        Assert.False(rec.isPlaying);
        Run(g, mic, 0.5f, 3);
        Assert.Equal(RecordingStates.Listening, rec.recordingState);
    }

    [Fact]
    public void Listening_again_after_a_playback_records_into_the_same_buffer_emptied()
    {
        var (g, mic, rec) = Room();
        Run(g, mic, 0.5f, 20);
        // 60 frames are 1.2 s of silence, enough to end listening and enter playback.
        Run(g, mic, 0f, 60);
        Assert.Equal(RecordingStates.Playing, rec.recordingState);
        // Counts the allocations of this thread alone, over the whole playback and the restart of
        // the recording.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = 0;
        while (rec.recordingState == RecordingStates.Playing && frames++ < 200) Run(g, mic, 0f, 1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(RecordingStates.Waiting, rec.recordingState);
        Assert.Equal(2, mic.Targets.Count);
        // The silence check starts 2000 samples past the write position, which leaves out what is
        // being written now.
        var buffer = mic.Targets[0];
        Assert.Same(buffer, mic.Targets[1]);
        // What was said before is gone: the new recording starts from silence, as a new buffer would.
        Assert.All(buffer.Samples.Skip(mic.GetPosition("") % buffer.Samples.Length + 2000).Take(20_000), v => Assert.Equal(0f, v));
        // Less than a tenth of the buffer's bytes may be allocated, which a fresh buffer of the
        // same size would far exceed.
        Assert.True(allocated < buffer.Samples.Length * sizeof(float) / 10, $"{allocated} bytes for a buffer of {buffer.Samples.Length * sizeof(float)}");
        // Two seconds of silence must not set off listening, as leftovers of the old voice would.
        Run(g, mic, 0f, 100);
        Assert.Equal(RecordingStates.Waiting, rec.recordingState);
    }
}
