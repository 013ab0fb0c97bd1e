using Quorvin.Assets.Paths;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Home.Settings;

/// <summary>
/// Builds the settings window "SETTINGS", a canvas window centred over the dimmed room in the look of the others, and
/// the gear that opens it, first in the top-right panel "Right" so a banner moves it with them.
/// </summary>
public static class SettingsLayout
{
    public const string WindowName = "SETTINGS";
    public const string GearName = "SettingsButton";
    public const int SortingOrder = 330;
    private const float Half = 780f, Left = -395f, Right = 395f, SwitchX = 290f;
    private static readonly Color Soft = Color.FromHex("#7A5CC8");

    public static IEnumerable<string> Assets => new[]
    {
        SettingsPaths.Gear, SettingsPaths.Window, SettingsPaths.SliderTrack, SettingsPaths.SliderFill, SettingsPaths.SliderKnob,
        SettingsPaths.SwitchOn, SettingsPaths.SwitchOff, SettingsPaths.MeterFill, SettingsPaths.Step, UiPaths.Dim, UiPaths.Close,
        UiPaths.ButtonWide, UiPaths.White,
    };

    /// <summary>The gear and the window; <paramref name="open"/> and <paramref name="close"/> show and hide it.</summary>
    public static SettingsWindow Build(SceneKit kit, Transform canvas, Action open, string openDescription, Action close,
        string closeDescription)
    {
        var right = kit.Scene.FindIncludingInactive("Right")?.Transform;
        // In the top row, left of the shop button: on clear wall above every room's art, clear of the coins.
        kit.Button(GearName, right ?? canvas, SettingsPaths.Gear, right == null ? -20 : -320, right == null ? 850 : 0, 120, 120,
            openDescription, open);

        var root = kit.Canvas(WindowName, SortingOrder);
        root.GetComponent<Canvas>()!.Enabled = false;
        var window = root.AddComponent<SettingsWindow>();
        kit.Image("Dim", root.Transform, UiPaths.Dim, 0, 0, 1080, 1920, raycastTarget: true);
        var panel = kit.Image("Panel", root.Transform, SettingsPaths.Window, 0, 0, 900, 2 * Half, raycastTarget: true).Transform;
        kit.Text("WindowTitle", panel, "Settings", 0, Half - 80, 700, 110, 60, Color.White);
        // Inside the title band, clear of the card's edge: only the card lies behind it, not the room's top buttons.
        kit.Button("Close", panel, UiPaths.Close, Right - 85, Half - 85, 110, 110, closeDescription, close);

        window.musicSlider = Slider(kit, panel, "Music", 555, out window.musicValue);
        window.effectsSlider = Slider(kit, panel, "Effects", 395, out window.effectsValue);
        window.muteSwitch = Switch(kit, panel, "Mute", "Mute all sound (M)", 205, "SettingsWindow.toggleMute", window.toggleMute);
        window.fullScreenSwitch = Switch(kit, panel, "FullScreen", "Full screen (F11)", 90, "SettingsWindow.toggleFullScreen",
            window.toggleFullScreen);
        window.adsSwitch = Switch(kit, panel, "Ads", "Ads", -25, "SettingsWindow.toggleAds", window.toggleAds);
        Label(kit, panel, "AdsNote", "Videos for coins stay in the wallet.", -85, 600, 30, Soft, bold: false);

        Label(kit, panel, "MicrophoneLabel", "Microphone", -175, 500, 46, Palette.Ink);
        window.previousMicrophone = kit.Button("PreviousMicrophone", panel, SettingsPaths.Step, -335, -270, 110, 110,
            "SettingsWindow.previousMicrophoneChoice", window.previousMicrophoneChoice);
        window.previousMicrophone.Transform.LocalScale = new Vector3(-1, 1, 1);
        window.nextMicrophone = kit.Button("NextMicrophone", panel, SettingsPaths.Step, 335, -270, 110, 110,
            "SettingsWindow.nextMicrophoneChoice", window.nextMicrophoneChoice);
        window.microphoneName = kit.Text("MicrophoneName", panel, "", 0, -270, 520, 80, 40, Palette.Ink);
        window.microphoneName.ShrinkToFit = true;
        kit.Image("LevelTrack", panel, SettingsPaths.SliderTrack, 0, -365, 560, 48);
        var level = kit.Image("MicrophoneLevel", panel, SettingsPaths.MeterFill, 0, -365, 544, 34);
        Filled(level, 0f);
        window.microphoneLevel = level;

        var folder = kit.Button("OpenSaveFolder", panel, UiPaths.ButtonWide, 0, -510, 600, 140, "SettingsWindow.openSaveFolder",
            window.openSaveFolder);
        kit.Text("Text", folder.Transform, "Open the save folder", 0, 6, 560, 110, 44, Color.White);
        window.folderPath = kit.Text("SaveFolderPath", panel, "", 0, -615, 800, 56, 28, Soft, bold: false);
        window.folderPath.ShrinkToFit = true;
        window.folderNote = kit.Text("SaveFolderNote", panel, SettingsWindow.FolderFailed, 0, -670, 800, 50, 30, Palette.Ink, bold: false);
        window.folderNote.Enabled = false;
        return window;
    }

    /// <summary>A labelled slider with its percentage at the right, the slider itself below the label.</summary>
    private static VolumeSlider Slider(SceneKit kit, Transform panel, string name, float y, out Text? value)
    {
        Label(kit, panel, name + "Label", name, y, 500, 46, Palette.Ink);
        value = kit.Text(name + "Value", panel, "100%", Right - 100, y, 200, 80, 44, Soft, alignment: TextAnchor.MiddleRight);
        // The pressable area reaches past the track's ends and above and below it, so the knob is easy to catch.
        var hit = kit.Image(name + "Slider", panel, UiPaths.White, 0, y - 75, 780, 120, raycastTarget: true);
        hit.Color = new Color(1, 1, 1, 0);
        var slider = hit.GameObject.AddComponent<VolumeSlider>();
        // Walked to like a button; the arrows then step it.
        slider.button = hit.GameObject.AddComponent<Button>();
        slider.button.TakesSideArrows = true;
        slider.halfLength = 300f;
        kit.Image("Track", hit.Transform, SettingsPaths.SliderTrack, 0, 0, 660, 56);
        var fill = kit.Image("Fill", hit.Transform, SettingsPaths.SliderFill, 0, 0, 644, 40);
        Filled(fill, 1f);
        slider.fill = fill;
        slider.knob = kit.Image("Knob", hit.Transform, SettingsPaths.SliderKnob, slider.halfLength, 0, 96, 96).Transform;
        return slider;
    }

    /// <summary>A labelled on/off switch at the right of its row.</summary>
    private static Image Switch(SceneKit kit, Transform panel, string name, string label, float y, string description, Action toggle)
    {
        Label(kit, panel, name + "Label", label, y, 560, 46, Palette.Ink);
        var button = kit.Button(name + "Switch", panel, SettingsPaths.SwitchOff, SwitchX, y, 190, 100, description, toggle);
        return button.GameObject.GetComponent<Image>()!;
    }

    /// <summary>A text whose left edge is the panel's margin.</summary>
    private static Text Label(SceneKit kit, Transform panel, string name, string value, float y, float width, float size, Color color,
        bool bold = true) =>
        kit.Text(name, panel, value, Left + width / 2, y, width, size + 34, size, color, bold, TextAnchor.MiddleLeft);

    private static void Filled(Image image, float amount)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = amount;
    }
}
