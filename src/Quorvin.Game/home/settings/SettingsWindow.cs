using Quorvin.Assets.Paths;
using Quorvin.Game.Platform;

namespace Quorvin.Game.Home.Settings;

/// <summary>
/// The settings window's rules: the two volume sliders (saved and heard at once), the switches for mute, full screen
/// and the stand-in ads, the microphone to use (none, or one the platform lists) with a meter of its level, and the
/// save folder opened in the system's file browser. It shows the current state each time it opens.
/// </summary>
public sealed class SettingsWindow : Behaviour
{
    public const string NoMicrophone = "None";
    public const string NoDevices = "No microphone found";
    public const string FolderFailed = "The folder could not be opened.";

    // The percentages a volume can show, made once so dragging a slider makes no text.
    private static readonly string[] Percents = Enumerable.Range(0, 101).Select(p => p + "%").ToArray();

    public VolumeSlider? musicSlider;
    public VolumeSlider? effectsSlider;
    public Text? musicValue;
    public Text? effectsValue;
    public Image? muteSwitch;
    public Image? fullScreenSwitch;
    public Image? adsSwitch;
    public Text? microphoneName;
    public Button? previousMicrophone;
    public Button? nextMicrophone;
    public Image? microphoneLevel;
    public Text? folderPath;
    public Text? folderNote;
    /// <summary>Told the device that was in use when the player picks another, so the talk-back can listen anew.</summary>
    public Action<string?>? microphoneChanged;

    private Canvas? canvas;
    private bool wasShown;
    private Sprite? on;
    private Sprite? off;

    protected override void Start()
    {
        canvas = GetComponent<Canvas>();
        on = Resources.Load<Sprite>(SettingsPaths.SwitchOn);
        off = Resources.Load<Sprite>(SettingsPaths.SwitchOff);
        if (musicSlider != null) musicSlider.changed = v => SetVolume(PlayerSettings.MusicVolumeKey, v, musicValue);
        if (effectsSlider != null) effectsSlider.changed = v => SetVolume(PlayerSettings.EffectsVolumeKey, v, effectsValue);
        Refresh();
    }

    protected override void Update()
    {
        var shown = canvas is { Enabled: true };
        if (shown && !wasShown) Refresh();
        wasShown = shown;
        if (!shown) return;
        // Mute and full screen can change under the open window too (M, F11).
        ShowSwitch(muteSwitch, Audio.Muted);
        ShowSwitch(fullScreenSwitch, Screen.FullScreen);
        if (microphoneLevel != null) microphoneLevel.FillAmount = MeterFill(Audio.Microphone.Level(InUse()));
    }

    /// <summary>Shows every control as the settings are now.</summary>
    public void Refresh()
    {
        musicSlider?.Show(PlayerSettings.Volume(Settings, PlayerSettings.MusicVolumeKey));
        effectsSlider?.Show(PlayerSettings.Volume(Settings, PlayerSettings.EffectsVolumeKey));
        ShowPercent(musicValue, musicSlider?.Value ?? 1f);
        ShowPercent(effectsValue, effectsSlider?.Value ?? 1f);
        ShowSwitch(muteSwitch, Audio.Muted);
        ShowSwitch(fullScreenSwitch, Screen.FullScreen);
        ShowSwitch(adsSwitch, StandInAds.AreOn(Settings));
        ShowMicrophone();
        if (folderPath != null) folderPath.Value = Runtime.SaveFolder?.Path ?? "";
        if (folderNote != null) folderNote.Enabled = false;
    }

    public void toggleMute() => Audio.Muted = !Audio.Muted;

    public void toggleFullScreen() => Screen.FullScreen = !Screen.FullScreen;

    public void toggleAds()
    {
        StandInAds.Set(Settings, !StandInAds.AreOn(Settings));
        ShowSwitch(adsSwitch, StandInAds.AreOn(Settings));
    }

    public void nextMicrophoneChoice() => StepMicrophone(1);

    public void previousMicrophoneChoice() => StepMicrophone(-1);

    public void openSaveFolder()
    {
        var failed = Runtime.SaveFolder == null;
        try { Runtime.SaveFolder?.Open(); }
        catch (Exception ex)
        {
            failed = true;
            Log.Info("The save folder could not be opened: " + ex.Message);
        }
        if (folderNote != null) folderNote.Enabled = failed;
    }

    /// <summary>A level as the meter shows it: 60 dB of range, so speech fills about half and a shout all of it.</summary>
    public static float MeterFill(float level) => level <= 0.001f ? 0f : Math.Clamp((20f * MathF.Log10(level) + 60f) / 60f, 0f, 1f);

    private string? InUse() => PlayerSettings.MicrophoneInUse(Settings, Audio.Microphone.Devices);

    /// <summary>Steps through no microphone and then each device the platform lists, round.</summary>
    private void StepMicrophone(int step)
    {
        var devices = Audio.Microphone.Devices;
        if (devices.Count == 0) return;
        var previous = InUse();
        var index = previous == null ? 0 : IndexOf(devices, previous) + 1;
        var choices = devices.Count + 1;
        var next = ((index + step) % choices + choices) % choices;
        PlayerSettings.ChooseMicrophone(Settings, next == 0 ? null : devices[next - 1]);
        ShowMicrophone();
        microphoneChanged?.Invoke(previous);
    }

    private static int IndexOf(IReadOnlyList<string> devices, string name)
    {
        for (var i = 0; i < devices.Count; i++)
            if (devices[i] == name) return i;
        return -1;
    }

    private void ShowMicrophone()
    {
        var devices = Audio.Microphone.Devices;
        if (microphoneName != null) microphoneName.Value = devices.Count == 0 ? NoDevices : InUse() ?? NoMicrophone;
        if (previousMicrophone != null) previousMicrophone.Interactable = devices.Count > 0;
        if (nextMicrophone != null) nextMicrophone.Interactable = devices.Count > 0;
    }

    private void SetVolume(string key, float volume, Text? label)
    {
        PlayerSettings.SetVolume(Settings, key, volume);
        SettingsApplier.ApplyVolumes(Runtime);
        ShowPercent(label, volume);
    }

    private static void ShowPercent(Text? label, float volume)
    {
        if (label != null) label.Value = Percents[(int)MathF.Round(Math.Clamp(volume, 0f, 1f) * 100f)];
    }

    private void ShowSwitch(Image? image, bool state)
    {
        var sprite = state ? on : off;
        if (image != null && image.Sprite != sprite) image.Sprite = sprite;
    }
}
