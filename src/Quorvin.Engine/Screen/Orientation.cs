/*
 * Names the ways the game area can be turned; setting AutoRotation on ScreenState leaves its
 * current orientation unchanged.
 */
namespace Quorvin.Engine.Screen;

public enum Orientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
