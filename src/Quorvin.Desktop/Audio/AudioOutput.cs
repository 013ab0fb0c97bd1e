using Microsoft.Xna.Framework.Audio;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Core;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Desktop.Audio;

/// <summary>
/// Turns the engine's audio state into sound through OpenAL: one voice per source, fire-and-forget one-shots.
/// Runs silent when the machine has no audio device.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    private readonly List<(AudioSource Source, AudioClip Clip, float VolumeScale)> shots = new();
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> gone = new();
    private readonly SoundBank bank;
    private long frame;

    private AudioOutput(bool available, GameLog log)
    {
        Available = available;
        bank = new SoundBank(log);
    }

    public bool Available { get; }
    public int VoiceCount => voices.Count;

    /// <summary>
    /// Opens the audio device, or logs one line and returns a silent output (with no device there is no microphone
    /// either). Nothing of the search for a device reaches the terminal.
    /// </summary>
    public static AudioOutput Start(GameLog log)
    {
        AlsaMessages.Silence();
        try
        {
            SoundEffect.Initialize();
            return new AudioOutput(true, log);
        }
        catch (Exception ex)
        {
            log.Info($"Audio: no audio device ({ex.GetType().Name}); the game runs silent and hears no microphone.");
            return new AudioOutput(false, log);
        }
    }

    /// <summary>After the engine's frame: start, stop and adjust voices, play the new one-shots.</summary>
    public void Update(GameRuntime runtime, float wallSeconds)
    {
        shots.Clear();
        runtime.Audio.TakeOneShots(shots);
        if (!Available) return;
        frame++;
        bank.Advance(wallSeconds);
        var system = runtime.Audio;
        var scene = runtime.ActiveScene;
        if (scene != null)
        {
            var objects = scene.Objects;
            for (var i = 0; i < objects.Count; i++)
            {
                var obj = objects[i];
                if (obj.IsDestroyed) continue;
                var components = obj.Components;
                for (var c = 0; c < components.Count; c++)
                    if (components[c] is AudioSource source) UpdateVoice(source, system);
            }
        }
        SweepVoices();

        foreach (var (source, clip, volumeScale) in shots)
        {
            var effect = bank.Get(clip);
            var volume = Gain(source, system) * volumeScale;
            if (effect == null || volume <= 0) continue;
            effect.Play(Math.Clamp(volume, 0f, 1f), Octaves(source.Pitch), 0f);
        }
    }

    /// <summary>MonoGame's pitch is in octaves between -1 and 1; the engine's is a speed factor.</summary>
    public static float Octaves(float factor)
    {
        var f = MathF.Abs(factor);
        return f < 1e-3f ? -1f : Math.Clamp(MathF.Log2(f), -1f, 1f);
    }

    public static float Gain(AudioSource source, AudioSystem system)
    {
        if (system.Muted || source.Mute) return 0f;
        var mixer = source.Mixer ?? system.DefaultMixer;
        return Math.Clamp(source.Volume * (mixer?.Gain ?? 1f) * system.MasterVolume, 0f, 1f);
    }

    private void UpdateVoice(AudioSource source, AudioSystem system)
    {
        if (!voices.TryGetValue(source, out var voice)) voices[source] = voice = new Voice();
        voice.SeenFrame = frame;
        if (voice.Clip != null) bank.Hold(voice.Clip);
        var instance = voice.Instance;
        var wantsPlay = source.MainPlaying && source.Enabled && source.Clip != null;

        if (wantsPlay && source.PlayId != voice.PlayId)
        {
            voice.PlayId = source.PlayId;
            var effect = bank.Get(source.Clip!);
            if (effect == null) return;
            if (instance == null || !ReferenceEquals(voice.Effect, effect))
            {
                instance?.Dispose();
                voice.Instance = instance = effect.CreateInstance();
                voice.Effect = effect;
                voice.Clip = source.Clip;
            }
            else instance.Stop();
            instance.IsLooped = source.Loop;
            instance.Volume = voice.Volume = Gain(source, system);
            instance.Pitch = voice.Pitch = Octaves(source.Pitch);
            instance.Play();
            return;
        }
        if (instance == null) return;
        if (!wantsPlay)
        {
            if (instance.State != SoundState.Stopped) instance.Stop();
            return;
        }
        var volume = Gain(source, system);
        if (volume != voice.Volume) instance.Volume = voice.Volume = volume;
        var pitch = Octaves(source.Pitch);
        if (pitch != voice.Pitch) instance.Pitch = voice.Pitch = pitch;
    }

    /// <summary>Sources that left the scene stop with it.</summary>
    private void SweepVoices()
    {
        foreach (var (source, voice) in voices)
            if (voice.SeenFrame != frame) gone.Add(source);
        foreach (var source in gone)
        {
            voices[source].Instance?.Dispose();
            voices.Remove(source);
        }
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values) voice.Instance?.Dispose();
        voices.Clear();
        bank.Dispose();
    }

    private sealed class Voice
    {
        public int PlayId;
        public long SeenFrame;
        public SoundEffect? Effect;
        /// <summary>The clip whose buffer <see cref="Effect"/> is, kept from being freed while this voice lasts.</summary>
        public AudioClip? Clip;
        public SoundEffectInstance? Instance;
        public float Volume = -1;
        public float Pitch = float.NaN;
    }
}
