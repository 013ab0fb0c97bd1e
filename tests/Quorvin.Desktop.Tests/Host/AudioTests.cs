/*
 * Checks the arithmetic and data handling behind sound: pitch and gain, conversion of samples to
 * 16-bit bytes, WAV parsing, and recording into a clip. WAV input is built in memory by a helper
 * at the end of the class, whose optional arguments produce the odd and broken variants, and a
 * small stream class stands in for a pipe that never ends. The recording tests feed samples in and
 * then look at the recorder's position and the clip's contents, which move forward in blocks of
 * 256 samples. Each test builds its own objects, so they can run in any order.
 */
using System.Buffers.Binary;
using Quorvin.Desktop.Audio;
using Quorvin.Engine.Audio;

namespace Quorvin.Desktop.Tests.Host;

public class AudioTests
{
    /// <summary>
    /// The result is the base-2 logarithm of the factor's size, held to -1..1. A factor of 3 would
    /// be about 1.58 octaves and becomes 1; a factor of 0 has a logarithm of minus infinity and
    /// becomes -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(3f, 1f)]       // past an octave clamps
    [InlineData(-2f, 1f)]      // reversed play keeps its speed
    [InlineData(0f, -1f)]
    public void Pitch_factors_become_octaves(float factor, float octaves) =>
        Assert.Equal(octaves, AudioOutput.Octaves(factor), 4);

    /// <summary>
    /// The gain is volume times master, so 0.5 and 0.5 give 0.25, and either mute alone brings it
    /// to 0. A volume of 3 comes out as 1, so an over-range volume does not amplify.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, false, 1f)]
    [InlineData(0.5f, 0.5f, false, false, 0.25f)]
    [InlineData(1f, 1f, true, false, 0f)]
    [InlineData(1f, 1f, false, true, 0f)]
    [InlineData(3f, 1f, false, false, 1f)]
    public void Source_gain_combines_volume_master_and_mutes(float volume, float master, bool muted, bool sourceMute, float gain)
    {
        var system = new AudioSystem { MasterVolume = master, Muted = muted };
        var source = new AudioSource { Volume = volume, Mute = sourceMute };
        Assert.Equal(gain, AudioOutput.Gain(source, system), 4);
    }

    /// <summary>
    /// Decibels become a factor as 10^(dB / 20), so -20 dB gives 0.1. Source and system keep their
    /// defaults, which must multiply to 1 for this to hold.
    /// </summary>
    [Fact]
    public void Mixer_volume_in_decibels_scales_the_gain()
    {
        var mixer = new AudioMixer("Music");
        mixer.SetFloat("Volume", -20f);
        var source = new AudioSource { Mixer = mixer };
        Assert.Equal(0.1f, AudioOutput.Gain(source, new AudioSystem()), 4);
    }

    [Fact]
    public void A_source_naming_no_mixer_plays_through_the_default_one_and_a_mixer_through_the_one_it_feeds()
    {
        var system = new AudioSystem();
        var effects = system.Mixer("Effects");
        effects.SetFloat("Volume", -20f);
        system.DefaultMixer = effects;
        var voice = system.Mixer("Voice");
        // -6.0206 dB is a factor of 0.5. Voice feeds Effects, so the chain multiplies to 0.5 × 0.1
        // = 0.05.
        voice.SetFloat("Volume", -6.0206f);
        voice.Output = effects;
        Assert.Equal(0.1f, AudioOutput.Gain(new AudioSource(), system), 4);
        Assert.Equal(0.05f, AudioOutput.Gain(new AudioSource { Mixer = voice }, system), 4);
        // The floor of a fader is silence, and a loop of outputs made by mistake still ends.
        effects.SetFloat("Volume", AudioMixer.SilentDecibels);
        Assert.Equal(0f, AudioOutput.Gain(new AudioSource(), system));
        effects.SetFloat("Volume", 0f);
        effects.Output = voice;
        // Voice and Effects now feed each other. One pass gives 0.5 × 1, and any further trip
        // round the loop would halve that again, so a range is asserted and not an exact number of
        // trips.
        Assert.InRange(AudioOutput.Gain(new AudioSource { Mixer = voice }, system), 0f, 0.5f);
    }

    /// <summary>
    /// The scale is 32767 on both sides: 1 becomes 0x7FFF and -1 becomes 0x8001, not 0x8000. Values
    /// past full scale clamp to it, and NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(1f, 0xFF, 0x7F)]
    [InlineData(-1f, 0x01, 0x80)]
    [InlineData(5f, 0xFF, 0x7F)]
    [InlineData(float.NaN, 0, 0)]
    public void Float_samples_become_little_endian_16_bit(float sample, byte lo, byte hi) =>
        Assert.Equal(new[] { lo, hi }, Pcm16.FromFloats([sample]));

    [Fact]
    public void Stereo_wav_files_are_read_mixed_down_past_other_chunks()
    {
        short[] frames = [1000, 3000, -16384, -16384, 32767, 32767];
        var wav = WavFile.Read(new MemoryStream(Wav(2, 22050, frames, extraChunk: true)));
        // Each left and right pair is averaged and divided by 32768: 1000 and 3000 give 2000 /
        // 32768. The largest 16-bit value therefore stays just under 1.
        Assert.Equal(22050, wav.SampleRate);
        Assert.Equal([2000 / 32768f, -0.5f, 32767 / 32768f], wav.Samples);
    }

    [Theory]
    [InlineData("not riff", "not a WAV file")]
    [InlineData("8-bit", "16-bit integer or 32-bit float PCM is needed")]
    [InlineData("no data", "no data chunk")]
    [InlineData("endless", "more than 32 MiB of samples")]
    public void Unusable_wav_files_say_why(string kind, string message)
    {
        Stream stream = kind switch
        {
            "not riff" => new MemoryStream("RIFX0000WAVE"u8.ToArray()),
            "8-bit" => new MemoryStream(Wav(1, 8000, [0], bits: 8)),
            "no data" => new MemoryStream(Wav(1, 8000, [0])[..36]),
            // A pipe that never ends after a good header, its data chunk of unknown length.
            _ => new EndlessPipe(Wav(1, 8000, [], dataSize: uint.MaxValue)),
        };
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => WavFile.Read(stream)).Message);
    }

    /// <summary>A stream that cannot seek: the given bytes, then zeros for ever.</summary>
    private sealed class EndlessPipe(byte[] start) : Stream
    {
        private long position;
        public override int Read(byte[] buffer, int offset, int count)
        {
            // The position carries over between calls, so the header may be read in pieces of any
            // size. The full count is returned each time; a reader waiting for a 0 to mark the end
            // would never finish and has to stop at its own limit.
            for (var i = 0; i < count; i++, position++) buffer[offset + i] = position < start.Length ? start[position] : (byte)0;
            return count;
        }
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => position; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    [Fact]
    public void A_wav_microphone_records_at_frame_pace_and_repeats_the_file()
    {
        // A 4-sample file at 1000 Hz into a clip at 2000 Hz: every file sample spans two clip samples.
        var mic = new WavFileMicrophone(new WavFile([0f, 0.25f, 0.5f, 0.75f], 1000), "voice.wav");
        // Room for 600 samples at 2000 Hz is 0.3 seconds, more than the 400 samples recorded
        // below, so the clip never wraps here.
        var clip = new AudioClip("Microphone", new float[600], 1, 2000);
        Assert.True(mic.Start("voice.wav", clip, loop: true));
        var version = clip.Version;
        mic.Advance(0.1f); // 200 samples: not yet a whole block
        Assert.Equal((0, version), (mic.GetPosition(""), clip.Version));
        mic.Advance(0.1f);
        Assert.Equal(256, mic.GetPosition(""));
        Assert.True(clip.Version > version);
        // Samples between two file samples are interpolated. The eighth, 0.375, lies halfway
        // between the file's last sample, 0.75, and its first, 0, which shows that the repeat is
        // joined smoothly.
        Assert.Equal([0f, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.375f, 0f], clip.Samples[..9]);
        mic.End("");
        // The 144 samples still waiting after the first block of 256 are written by the call to
        // End. Index 399 is 7 past a multiple of 8, the length of one pass over the file, hence
        // 0.375 again.
        Assert.False(mic.IsRecording(""));
        // Ending flushes the part block: 400 samples in all, the rest of the clip untouched.
        Assert.Equal(0.375f, clip.Samples[399]);
        Assert.All(clip.Samples[400..], s => Assert.Equal(0f, s));
    }

    /// <summary>
    /// The clip holds one block of 256 and only 44 samples of the next. The recorder must cut that
    /// block short, stop at 300 and accept the remaining writes without effect.
    /// </summary>
    [Fact]
    public void A_one_pass_recording_stops_when_the_clip_is_full()
    {
        var clip = new AudioClip("Microphone", new float[300], 1, 1000);
        var recorder = new ClipRecorder(clip, loop: false);
        for (var i = 0; i < 1000; i++) recorder.Write(1f);
        Assert.False(recorder.Recording);
        Assert.Equal(300, recorder.Position);
        Assert.All(clip.Samples, s => Assert.Equal(1f, s));
    }

    [Fact]
    public void A_looping_recording_wraps_to_the_start()
    {
        var clip = new AudioClip("Microphone", new float[300], 1, 1000);
        var recorder = new ClipRecorder(clip, loop: true);
        // Exactly two blocks, so nothing is left pending. The second starts at 256, fills 256 to
        // 299, then goes on from 0 to 211, which leaves 0.5 at index 250 from the first block.
        for (var i = 0; i < 512; i++) recorder.Write(i < 256 ? 0.5f : 1f);
        Assert.True(recorder.Recording);
        Assert.Equal(512 % 300, recorder.Position);
        Assert.Equal(1f, clip.Samples[0]);      // the second block wrapped over the start
        Assert.Equal(0.5f, clip.Samples[250]);
        Assert.Equal(1f, clip.Samples[299]);
    }

    /// <summary>
    /// Builds a WAV file from 16-bit samples. The bits argument changes only the header fields, and
    /// dataSize replaces the true data length when a test needs a false one.
    /// </summary>
    private static byte[] Wav(int channels, int rate, short[] samples, int bits = 16, bool extraChunk = false, uint? dataSize = null)
    {
        using var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(0); w.Write("WAVE"u8);
        // Chunks are padded to an even length and the pad byte is not counted in the size: the
        // size says 3 but 4 bytes follow. A reader that skips only 3 would lose its place before
        // the format chunk.
        if (extraChunk) { w.Write("LIST"u8); w.Write(3); w.Write(new byte[] { 1, 2, 3, 0 }); }
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate);
        w.Write(rate * channels * bits / 8); w.Write((short)(channels * bits / 8)); w.Write((short)bits);
        w.Write("data"u8); w.Write(dataSize ?? (uint)samples.Length * 2);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        var bytes = ms.ToArray();
        // The RIFF size counts everything after its own field, so it is filled in once the length
        // is known, less the 8 bytes of tag and size.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
