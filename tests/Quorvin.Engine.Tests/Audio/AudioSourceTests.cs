/*
 * Checks how an AudioSource starts and stops, without playing real sound. The first test works on
 * a bare source and reads MainPlaying and PlayId; the second runs a source in a scene and collects
 * its one-shots through TakeOneShots, as a host would.
 */
using Quorvin.Engine.Audio;

namespace Quorvin.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Returns a source already started by an explicit Play, so PlayOnAwake matters only when it is
    /// enabled again.
    /// </summary>
    private static AudioSource Source(bool playOnAwake)
    {
        var source = new AudioSource { Clip = new AudioClip("tone", new float[441], 1, 44100), PlayOnAwake = playOnAwake };
        source.Play();
        return source;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Switching_a_source_off_stops_it_and_on_again_restarts_only_a_play_on_awake_source(bool playOnAwake, bool playsAgain)
    {
        var source = Source(playOnAwake);
        var firstPlay = source.PlayId;
        source.Enabled = false;
        Assert.False(source.MainPlaying);
        // Play on a disabled source is ignored and not remembered: without PlayOnAwake, enabling
        // it leaves it silent.
        source.Play();
        Assert.False(source.MainPlaying);
        source.Enabled = true;
        Assert.Equal(playsAgain, source.MainPlaying);
        // PlayId grows only with a real restart, so neither the stop nor the ignored Play may
        // raise it.
        Assert.Equal(playsAgain, source.PlayId > firstPlay);
    }

    [Fact]
    public void One_shots_started_in_a_frame_reach_the_host_as_started_even_when_the_source_stops_between_them()
    {
        AudioSource source = null!;
        var rt = TestRuntime.WithScene(s => source = s.CreateObject("sfx").AddComponent<AudioSource>());
        rt.Frames(1);
        var (first, second) = (new AudioClip("first", new float[441], 1, 44100), new AudioClip("second", new float[441], 1, 44100));
        source.PlayOneShot(first, 0.5f);
        source.Stop(); // hands the first shot's slot back for reuse
        source.PlayOneShot(second);
        var taken = new List<(AudioSource Source, AudioClip Clip, float VolumeScale)>();
        rt.Audio.TakeOneShots(taken);
        // Order, clip and volume must be those of each call, so reusing the slot may not overwrite
        // the first shot.
        Assert.Equal(new[] { ("first", 0.5f), ("second", 1f) }, taken.Select(t => (t.Clip.Name, t.VolumeScale)));
    }
}
