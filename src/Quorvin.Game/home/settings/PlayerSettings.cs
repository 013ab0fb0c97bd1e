using Quorvin.Engine.Storage;

namespace Quorvin.Game.Home.Settings;

/// <summary>
/// What the settings window keeps, each under a key of its own that no other part of the game reads or writes: the
/// music and effects volumes (slider positions, 0 to 1), mute, full screen, and the microphone (a device's name, or
/// none). A value a hand-edited store holds out of range reads as the nearest one that is not.
/// </summary>
public static class PlayerSettings
{
    public const string MusicVolumeKey = "Settings_MusicVolume";
    public const string EffectsVolumeKey = "Settings_EffectsVolume";
    public const string MuteKey = "Settings_Mute";
    public const string FullScreenKey = "Settings_FullScreen";
    public const string MicrophoneKey = "Settings_Microphone";
    public const string MicrophoneOffKey = "Settings_MicrophoneOff";

    /// <summary>The mixers the volumes set: the music sources play into the first, every other sound into the second.</summary>
    public const string MusicMixer = "Music", EffectsMixer = "Effects";
    /// <summary>The talk-back's live input, muted while it is only measured; it plays into the effects.</summary>
    public const string MicrophoneMixer = "Microphone";

    public static float Volume(ISettingsStore settings, string key)
    {
        var v = settings.GetFloat(key, 1f);
        return float.IsNaN(v) ? 1f : Math.Clamp(v, 0f, 1f);
    }

    public static void SetVolume(ISettingsStore settings, string key, float volume) =>
        settings.SetFloat(key, float.IsNaN(volume) ? 1f : Math.Clamp(volume, 0f, 1f));

    /// <summary>
    /// A slider position as a mixer level: the gain is the square of the position, so half way sounds about half as
    /// loud; the far left is silence.
    /// </summary>
    public static float Decibels(float volume) =>
        volume <= 0.01f ? AudioMixer.SilentDecibels : Math.Max(AudioMixer.SilentDecibels, 40f * MathF.Log10(Math.Min(volume, 1f)));

    public static bool Flag(ISettingsStore settings, string key) => settings.GetInt(key, 0) == 1;

    public static void SetFlag(ISettingsStore settings, string key, bool on) => settings.SetInt(key, on ? 1 : 0);

    public static bool MicrophoneOff(ISettingsStore settings) => Flag(settings, MicrophoneOffKey);

    /// <summary>The device the player chose, while the platform still lists it; null when none was chosen or it is gone.</summary>
    public static string? ChosenMicrophone(ISettingsStore settings, IReadOnlyList<string> devices)
    {
        var name = settings.GetString(MicrophoneKey, "");
        if (name.Length == 0) return null;
        for (var i = 0; i < devices.Count; i++)
            if (devices[i] == name) return name;
        return null;
    }

    /// <summary>
    /// The device the talk-back listens to: none when the player switched the microphone off or the platform lists
    /// none; the one chosen while it is listed; else the last the platform lists.
    /// </summary>
    public static string? MicrophoneInUse(ISettingsStore settings, IReadOnlyList<string> devices) =>
        MicrophoneOff(settings) || devices.Count == 0 ? null : ChosenMicrophone(settings, devices) ?? devices[^1];

    /// <summary>Chooses a device, or no microphone at all with null.</summary>
    public static void ChooseMicrophone(ISettingsStore settings, string? device)
    {
        SetFlag(settings, MicrophoneOffKey, device == null);
        if (device != null) settings.SetString(MicrophoneKey, device);
    }
}
