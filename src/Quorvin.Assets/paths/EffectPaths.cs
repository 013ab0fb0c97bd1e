/*
 * Gives the resource paths of the pet's effects and speech bubbles as compile-time constants, so
 * code in another assembly carries a copy of the value and must be rebuilt when one changes.
 */
namespace Quorvin.Assets.Paths;

/// <summary>The pet's effects and speech bubbles.</summary>
public static class EffectPaths
{
    public const string BrokenGlass = "Textures/Effects/BrokenGlass";
    public const string BubbleMouseIcon = "Textures/Bubbles/MouseIcon";
    public const string BubbleRectBody = "Textures/Bubbles/RectBody";
    public const string BubbleRectBorder = "Textures/Bubbles/RectBorder";
    public const string BubbleRoundBody = "Textures/Bubbles/RoundBody";
    public const string BubbleRoundBorder = "Textures/Bubbles/RoundBorder";
    public const string Circle = "Textures/Effects/Circle";
    /// <summary>
    /// Ends in a slash because it is a folder prefix to be completed with a frame's name, not a
    /// picture's own path.
    /// </summary>
    public const string FartFrames = "Textures/AnimatedSprites/Fart/";
    public const string Fly = "Textures/Effects/Fly";
    public const string FlyWings = "Textures/Effects/FlyWings";
    public const string Hammer = "Textures/Effects/Hammer";
    public const string Sparkle = "Textures/Effects/Sparkle";
    public const string Stars = "Textures/Effects/Stars";
    public const string Zzz = "Textures/Effects/Zzz";
}
