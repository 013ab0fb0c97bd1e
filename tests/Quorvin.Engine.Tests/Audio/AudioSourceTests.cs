using Quorvin.Engine.Audio;

namespace Quorvin.Engine.Tests.Audio;

public class AudioSourceTests
{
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
        source.Play();
        Assert.False(source.MainPlaying);
        source.Enabled = true;
        Assert.Equal(playsAgain, source.MainPlaying);
        Assert.Equal(playsAgain, source.PlayId > firstPlay);
    }
}
