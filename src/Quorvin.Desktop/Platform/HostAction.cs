/*
 * Tells what HostKeys.KeyEvent made of a key event; distinct bits let several combine.
 */
namespace Quorvin.Desktop.Platform;

[Flags]
public enum HostAction
{
    None = 0,
    ToggleFullScreen = 1,
    ToggleMute = 2,
    Screenshot = 4,
    ToggleFrameStats = 8,
}
