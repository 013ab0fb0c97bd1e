namespace Quorvin.Assets.Paths;

/// <summary>Sounds of the rooms and the interface that scenes and behaviours ask for by name.</summary>
public static class SoundPaths
{
    public const string Bubbles = "Sounds/bubbles";
    public const string Click = "Sounds/UI/click";
    public const string Shower = "Sounds/Bathroom/Shower";
}
