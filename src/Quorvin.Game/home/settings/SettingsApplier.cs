using System.Text.Json;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Game.Home.Settings;

/// <summary>
/// Puts the saved settings into effect in every scene: the volumes on their mixers (the scene's music into the music
/// mixer, every other sound into the effects), mute and full screen. Mute and full screen are remembered however they
/// change (the settings window, M, F11), so the next start opens as the last run was left; a start asked to be mute
/// or full screen from the command line is so without changing what is saved.
/// </summary>
public sealed class SettingsApplier : Behaviour, IDumpState
{
    public const string ObjectName = "SettingsApplier";

    private bool seenMuted;
    private bool seenFullScreen;

    /// <summary>Adds the applier to a newly loaded scene.</summary>
    public static void Attach(Scene scene) => scene.CreateObject(ObjectName).AddComponent<SettingsApplier>();

    protected override void Awake()
    {
        ApplyVolumes(Runtime);
        var effects = Audio.Mixer(PlayerSettings.EffectsMixer);
        Audio.DefaultMixer = effects;
        Audio.Mixer(PlayerSettings.MicrophoneMixer).Output = effects;
        if (Find("MusicManager")?.GetComponent<AudioSource>() is { } music) music.Mixer = Audio.Mixer(PlayerSettings.MusicMixer);
        if (PlayerSettings.Flag(Settings, PlayerSettings.MuteKey)) Audio.Muted = true;
        if (PlayerSettings.Flag(Settings, PlayerSettings.FullScreenKey)) Screen.FullScreen = true;
        seenMuted = Audio.Muted;
        seenFullScreen = Screen.FullScreen;
    }

    /// <summary>Sets both mixers from the saved volumes.</summary>
    public static void ApplyVolumes(GameRuntime runtime)
    {
        var settings = runtime.Settings;
        runtime.Audio.Mixer(PlayerSettings.MusicMixer).SetFloat("Volume",
            PlayerSettings.Decibels(PlayerSettings.Volume(settings, PlayerSettings.MusicVolumeKey)));
        runtime.Audio.Mixer(PlayerSettings.EffectsMixer).SetFloat("Volume",
            PlayerSettings.Decibels(PlayerSettings.Volume(settings, PlayerSettings.EffectsVolumeKey)));
    }

    /// <summary>What the mixers play at now, for checks from outside: each mixer's gain, and whether all is muted.</summary>
    public void DumpState(Utf8JsonWriter writer)
    {
        writer.WriteNumber("musicGain", Audio.Mixer(PlayerSettings.MusicMixer).Gain);
        writer.WriteNumber("effectsGain", Audio.Mixer(PlayerSettings.EffectsMixer).Gain);
        writer.WriteBoolean("muted", Audio.Muted);
        writer.WriteBoolean("fullScreen", Screen.FullScreen);
    }

    protected override void Update()
    {
        if (Audio.Muted != seenMuted)
        {
            seenMuted = Audio.Muted;
            PlayerSettings.SetFlag(Settings, PlayerSettings.MuteKey, seenMuted);
        }
        if (Screen.FullScreen != seenFullScreen)
        {
            seenFullScreen = Screen.FullScreen;
            PlayerSettings.SetFlag(Settings, PlayerSettings.FullScreenKey, seenFullScreen);
        }
    }
}
