namespace Quorvin.Game.Minigames.Slicing;

/// <summary>The game's sound effects, played on the scene's "AudioManager" source: a slice, a bomb, a fruit lost.</summary>
public sealed class SliceSounds : Behaviour
{
    public AudioClip? swish;
    public AudioClip? splat;
    public AudioClip? bomb;
    public AudioClip? miss;

    public void Sliced()
    {
        Play(swish);
        Play(splat, 0.8f);
    }

    public void Blast() => Play(bomb);

    public void Missed() => Play(miss);

    private void Play(AudioClip? clip, float volume = 1f)
    {
        if (clip != null) GetComponent<AudioSource>()?.PlayOneShot(clip, volume);
    }

    /// <summary>The scene's effects, if it has them.</summary>
    public static SliceSounds? Of(Behaviour from) => from.Find("AudioManager")?.GetComponent<SliceSounds>();
}
