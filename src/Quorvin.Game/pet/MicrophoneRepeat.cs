/*
 * Loops a one-second microphone recording into a one-second playback clip: Start opens both and
 * sizes the shared buffer to the recording, and Update copies the whole second across each frame.
 */
namespace Quorvin.Game.Pet;

/// <summary>Plays the last second of microphone input back continuously, scaled by a gain.</summary>
public sealed class MicrophoneRepeat : Behaviour
{
    public AudioSource? audioSource;
    public float power = 1f;
    public float[] samples = Array.Empty<float>();
    public AudioClip? audioClip;

    protected override void Start()
    {
        Screen.SleepTimeout = Engine.Screen.ScreenState.SleepTimeoutNever;
        audioClip = Audio.Microphone.Start(null, true, 1, 44100);
        if (audioSource != null)
        {
            audioSource.Clip = new AudioClip("Repeat", new float[44100], 1, 44100);
            audioSource.Loop = true;
            audioSource.Play();
        }
        samples = new float[audioClip.SampleCount * audioClip.Channels];
    }

    protected override void Update()
    {
        if (audioClip == null || audioSource?.Clip == null) return;
        // Refills the buffer from the recording before scaling, so the gain applies once per frame
        // and does not build up.
        audioClip.GetData(samples, 0);
        for (var i = 0; i < samples.Length; i++) samples[i] *= power;
        audioSource.Clip.SetData(samples, 0);
    }
}
