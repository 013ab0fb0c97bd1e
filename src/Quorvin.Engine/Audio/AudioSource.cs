using Quorvin.Engine.Core;

namespace Quorvin.Engine.Audio;

/// <summary>
/// Plays one clip (looping or not) plus any number of one-shots. The playback position advances with the frames,
/// so tests can read what is playing and what the source is outputting now.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<OneShot> oneShots = new();
    // Finished one-shots, reused by the next: a sound played every fifth of a second must not leave garbage.
    private readonly Stack<OneShot> spareShots = new();
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;
    private bool enabled = true;

    /// <summary>Switching a source off stops it; switching on a source that plays on awake starts its clip again.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value == enabled) return;
            enabled = value;
            if (!value) Stop();
            else if (PlayOnAwake) Play();
        }
    }

    public bool Mute { get; set; }
    /// <summary>The clip starts when the source is switched on (scenes start such sources themselves).</summary>
    public bool PlayOnAwake { get; set; }
    /// <summary>The mixer whose "Volume" parameter scales this source, if any.</summary>
    public AudioMixer? Mixer { get; set; }

    /// <summary>Speed factor: 2 plays an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, -3f, 3f);
    }

    /// <summary>The main clip plays (one-shots count too).</summary>
    public bool IsPlaying => MainPlaying || oneShots.Count > 0;
    public bool MainPlaying { get; private set; }
    /// <summary>Playback position of the main clip in seconds.</summary>
    public float Time
    {
        get => Position;
        set => Position = Clip == null ? 0 : Math.Clamp(value, 0, Clip.Length);
    }
    public int TimeSamples => Clip == null ? 0 : (int)(Position * Clip.Frequency);
    /// <summary>Bumped on every Play, so the host restarts what it plays.</summary>
    public int PlayId { get; private set; }
    public IReadOnlyList<OneShot> OneShots => oneShots;
    private float Position { get; set; }

    public void Play()
    {
        if (Clip == null || !Enabled) return;
        MainPlaying = true;
        PlayId++;
    }

    public void Stop()
    {
        MainPlaying = false;
        Position = 0;
        foreach (var shot in oneShots) spareShots.Push(shot);
        oneShots.Clear();
    }

    public void Pause() => MainPlaying = false;

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !Enabled) return;
        var shot = spareShots.Count > 0 ? spareShots.Pop() : new OneShot();
        shot.Start(clip, volumeScale);
        oneShots.Add(shot);
        Runtime?.Audio.NotifyOneShot(this, clip, volumeScale);
    }

    /// <summary>Fills the array with the samples of one channel that the source is outputting at this moment.</summary>
    public void GetOutputData(float[] samples, int channel)
    {
        Array.Clear(samples);
        var gain = Mute ? 0f : Volume;
        if (MainPlaying && Clip != null) Accumulate(samples, Clip, Position, channel, gain);
        foreach (var s in oneShots) Accumulate(samples, s.Clip, s.Position, channel, gain * s.VolumeScale);
    }

    private void Accumulate(float[] output, AudioClip clip, float position, int channel, float gain)
    {
        var ch = Math.Clamp(channel, 0, clip.Channels - 1);
        var frames = clip.SampleCount;
        if (frames == 0) return;
        var end = (int)(position * clip.Frequency);
        for (var i = 0; i < output.Length; i++)
        {
            var frame = end - output.Length + i;
            if (frame < 0) { if (!Loop) continue; frame = ((frame % frames) + frames) % frames; }
            if (frame >= frames) { if (!Loop) continue; frame %= frames; }
            output[i] += clip.Samples[frame * clip.Channels + ch] * gain;
        }
    }

    private GameRuntime? Runtime => IsDestroyed ? null : GameObject.Scene.Runtime;

    internal override void Reused() => Stop();

    internal void Advance(float dt)
    {
        var step = dt * MathF.Abs(pitch);
        if (MainPlaying && Clip != null)
        {
            Position += step;
            if (Position >= Clip.Length)
            {
                if (Loop && Clip.Length > 0) Position %= Clip.Length;
                else { MainPlaying = false; Position = 0; }
            }
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            oneShots[i].Position += step;
            if (oneShots[i].Position < oneShots[i].Clip.Length) continue;
            spareShots.Push(oneShots[i]);
            oneShots.RemoveAt(i);
        }
    }

    public sealed class OneShot
    {
        internal OneShot() { }

        public AudioClip Clip { get; private set; } = null!;
        public float VolumeScale { get; private set; }
        public float Position { get; internal set; }

        internal void Start(AudioClip clip, float volumeScale)
        {
            Clip = clip;
            VolumeScale = volumeScale;
            Position = 0;
        }
    }
}
