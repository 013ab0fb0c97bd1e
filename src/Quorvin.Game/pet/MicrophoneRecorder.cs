using System.Collections;

namespace Quorvin.Game.Pet;

/// <summary>
/// The talk-back: listens to the microphone all the time; when the player speaks it listens, and after a pause it
/// plays what was said back at its own pitch, moving the pet's mouth with the playback's loudness. It keeps quiet
/// while the pet makes a sound of its own.
/// </summary>
public sealed class MicrophoneRecorder : Behaviour
{
    public RecordingStates recordingState = RecordingStates.Waiting;
    public bool firstTimeInState = true;
    public float sensitivity = 100f;
    public float loudness;
    public float voiceLoudness;
    public float recordingVolume = 2f;
    public float recordStopTime = 1f;
    public float recordingTimer;
    public float recordTimerTotal;
    public float beginAtTime;
    public float playTimer;
    public float voicePitch = 1.8f;
    public AudioSource? voicePlayer;
    public Text? uiText;
    public Text? voiceVolume;
    public Text? stateName;
    public bool isPlaying;
    public int lipSyncingCounter;

    /// <summary>How long to wait for the microphone to start before giving up on talk-back in this scene.</summary>
    public const float MicrophoneStartTimeout = 2f;

    private readonly float[] levelSamples = new float[64];
    private AudioSource? own;
    private AudioMixer? mixer;
    private bool waitingForMicrophone;
    // Made once: a method group turned into a delegate anew twice a second would be garbage each time.
    private Action? clearPlaying;

    protected override void Start()
    {
        own = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        mixer = Audio.Mixer(Home.Settings.PlayerSettings.MicrophoneMixer);
        own.Mixer = mixer;
        InitializeMicrophoneListener();
        ChangeState(RecordingStates.Waiting);
    }

    public void ChangeState(RecordingStates newState)
    {
        recordingState = newState;
        firstTimeInState = true;
        if (stateName != null) stateName.Value = newState.ToString();
    }

    /// <summary>
    /// The device chosen in the settings, else the last the platform lists, or "Built-in Microphone" when it lists
    /// none; empty when the player switched the microphone off.
    /// </summary>
    public string getMicrophoneName() => Home.Settings.PlayerSettings.MicrophoneInUse(Settings, Audio.Microphone.Devices)
        ?? (Home.Settings.PlayerSettings.MicrophoneOff(Settings) ? "" : "Built-in Microphone");

    public void InitializeMicrophoneListener()
    {
        // A microphone switched off in the settings is never opened.
        if (own == null || mixer == null || Home.Settings.PlayerSettings.MicrophoneOff(Settings)) return;
        own.Clip = Audio.Microphone.Start(getMicrophoneName(), true, 20, 22050);
        own.Loop = true;
        mixer.SetFloat("Volume", -80f);
        if (!waitingForMicrophone) StartCoroutine(PlayWhenRecording());
    }

    /// <summary>Plays the live input silently once the microphone has started, so its level can be measured.</summary>
    private IEnumerator PlayWhenRecording()
    {
        waitingForMicrophone = true;
        var give = Time.RealtimeSinceStartup + MicrophoneStartTimeout;
        while (Audio.Microphone.GetPosition(getMicrophoneName()) <= 0)
        {
            if (Time.RealtimeSinceStartup > give)
            {
                waitingForMicrophone = false;
                yield break;
            }
            yield return null;
        }
        waitingForMicrophone = false;
        own?.Play();
    }

    /// <summary>The mean absolute value of the source's current output, over the given number of samples.</summary>
    public float GetAveragedVolume(AudioSource? source, int sampleSize)
    {
        if (source == null) return 0;
        var buffer = sampleSize == levelSamples.Length ? levelSamples : new float[sampleSize];
        source.GetOutputData(buffer, 0);
        var sum = 0f;
        foreach (var v in buffer) sum += MathF.Abs(v);
        return sum / sampleSize;
    }

    public void setIsPlaying() => isPlaying = false;

    protected override void Update()
    {
        if (Find("AudioManager")?.GetComponent<AudioSource>() is { IsPlaying: true })
        {
            CancelInvoke();
            isPlaying = true;
            ChangeState(RecordingStates.Waiting);
            voicePlayer?.Stop();
            if (voicePlayer != null) voicePlayer.Clip = null;
        }
        // One pending clear is enough: every later one would land after it with the same effect.
        else if (!IsInvoking(nameof(setIsPlaying))) Invoke(clearPlaying ??= setIsPlaying, 0.5f);
        if (isPlaying) return;

        loudness = GetAveragedVolume(own, 64) * sensitivity;
        voiceLoudness = GetAveragedVolume(voicePlayer, 64) * sensitivity;
        if (uiText != null) uiText.Value = loudness.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        if (voiceVolume != null) voiceVolume.Value = voiceLoudness.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

        switch (recordingState)
        {
            case RecordingStates.Waiting: Waiting(); break;
            case RecordingStates.Listening: Listening(); break;
            case RecordingStates.Playing: Playing(); break;
        }
    }

    private Animator? Pet => Find("Character")?.GetComponent<Animator>();

    private void Waiting()
    {
        if (firstTimeInState)
        {
            if (!Audio.Microphone.IsRecording(getMicrophoneName())) InitializeMicrophoneListener();
            Pet?.SetTrigger("standing");
            firstTimeInState = false;
        }
        mixer?.SetFloat("Volume", -80f);
        if (loudness > recordingVolume)
        {
            beginAtTime = own?.Time ?? 0;
            ChangeState(RecordingStates.Listening);
        }
    }

    private void Listening()
    {
        if (firstTimeInState)
        {
            recordingTimer = 0;
            recordTimerTotal = 0;
            firstTimeInState = false;
            Pet?.SetTrigger("listeningStart");
        }
        if (loudness > recordingVolume) recordingTimer = 0;
        else recordingTimer += Time.DeltaTime;
        recordTimerTotal += Time.DeltaTime;
        if (recordingTimer > recordStopTime) ChangeState(RecordingStates.Playing);
    }

    private void Playing()
    {
        if (firstTimeInState)
        {
            Audio.Microphone.End(getMicrophoneName());
            firstTimeInState = false;
            playTimer = 0;
            recordTimerTotal /= 1.8f;
            Pet?.SetTrigger("talking_low");
            mixer?.SetFloat("Volume", 0f);
            if (voicePlayer != null && own != null)
            {
                voicePlayer.Clip = own.Clip;
                voicePlayer.Time = beginAtTime;
                voicePlayer.Play();
                voicePlayer.Pitch = voicePitch;
                voicePlayer.Loop = true;
            }
        }
        var v = voiceLoudness;
        if (v is > 2 and < 7) GatedTrigger("talking_low");
        else if (v is > 7 and < 18) GatedTrigger("talking_loud");
        else if (v > 18) GatedTrigger("talking_reallyloud");
        else if (v < 2) lipSyncingCounter = -2;
        playTimer += Time.DeltaTime;
        if (playTimer > recordTimerTotal)
        {
            InitializeMicrophoneListener();
            voicePlayer?.Stop();
            recordTimerTotal = 0;
            ChangeState(RecordingStates.Waiting);
        }
    }

    /// <summary>Holds the mouth back for a few talking frames after a quiet one, so it does not flicker.</summary>
    private void GatedTrigger(string trigger)
    {
        if (lipSyncingCounter != 0 && lipSyncingCounter < 4)
        {
            lipSyncingCounter++;
            return;
        }
        Pet?.SetTrigger(trigger);
        lipSyncingCounter++;
    }
}
