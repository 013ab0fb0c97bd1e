using Quorvin.Game.Home.Settings;

namespace Quorvin.Game.Home;

/// <summary>Opens and closes a room's settings window, a canvas window: the pet takes no taps while it is open.</summary>
public sealed class SettingsDoor : Behaviour
{
    public bool IsOpen => Windows.CanvasShown(Scene, SettingsLayout.WindowName);

    public void open()
    {
        Windows.SetCanvas(Scene, SettingsLayout.WindowName, true);
        Windows.PetTaps(Scene, false);
    }

    public void close()
    {
        Windows.SetCanvas(Scene, SettingsLayout.WindowName, false);
        Windows.PetTaps(Scene, true);
    }
}
