namespace Quorvin.Assets.Templates;

/// <summary>The object templates the game registers and its behaviours copy: the speech bubbles and the fart cloud.</summary>
public static class TemplatePaths
{
    public const string BubbleRound = "Customs/BubbleRound";
    public const string BubbleRectangle = "Customs/BubbleRectangle";
    public const string Fart = "Textures/AnimatedSprites/Prefabs/fart";
}
