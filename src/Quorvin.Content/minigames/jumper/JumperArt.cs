using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Minigames.Jumper;

/// <summary>The jumper minigame's sprites: the robot on its spring (rising and falling), three platforms and the sky.</summary>
public static class JumperArt
{
    public const string Gameplay = JumperAssets.Gameplay;
    /// <summary>The robot's sprite is 1.7 units wide and about 2.6 tall in the world.</summary>
    public const float RobotPixelsPerUnit = 180f;

    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Draw, Vector2? Pivot, float PixelsPerUnit)[] Sprites =
    [
        (Gameplay + "robot_up", JumperRobotArt.Width, JumperRobotArt.Height, c => JumperRobotArt.Draw(c, rising: true), RobotPivot, RobotPixelsPerUnit),
        (Gameplay + "robot_down", JumperRobotArt.Width, JumperRobotArt.Height, c => JumperRobotArt.Draw(c, rising: false), RobotPivot, RobotPixelsPerUnit),
        .. PlatformArt.Kinds.Select(k => (Gameplay + "platform_" + k.Name, PlatformArt.Width, PlatformArt.Height,
            (Action<SKCanvas>)(c => PlatformArt.Draw(c, k.Body, k.Top)), (Vector2?)null, 100f)),
        (Gameplay + "Background", JumperSkyArt.Width, JumperSkyArt.Height, JumperSkyArt.Draw, null, 100f),
    ];

    /// <summary>The bottom of the spring's pad, the point the jumper stands on.</summary>
    private static Vector2 RobotPivot => new(0.5f, 1f - JumperRobotArt.PadBottom / JumperRobotArt.Height);

    public static void Register(ResourceRegistry r)
    {
        foreach (var (path, w, h, draw, pivot, ppu) in Sprites)
            r.Register<Engine.Rendering.Sprite>(path, () => SkiaBaker.Sprite(path, w, h, draw, pivot, ppu));
    }
}
