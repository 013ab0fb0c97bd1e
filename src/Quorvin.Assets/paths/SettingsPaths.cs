namespace Quorvin.Assets.Paths;

/// <summary>The settings window's pictures: the gear that opens it, its panel, sliders, switches and the level meter.</summary>
public static class SettingsPaths
{
    public const string Folder = "Textures/UI/Settings/";
    public const string Gear = Folder + "Gear";
    public const string Window = Folder + "Window";
    public const string SliderTrack = Folder + "SliderTrack";
    public const string SliderFill = Folder + "SliderFill";
    public const string SliderKnob = Folder + "SliderKnob";
    public const string SwitchOn = Folder + "SwitchOn";
    public const string SwitchOff = Folder + "SwitchOff";
    public const string MeterFill = Folder + "MeterFill";
    public const string Step = Folder + "Step";
}
