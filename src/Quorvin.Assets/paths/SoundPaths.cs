namespace Quorvin.Assets.Paths;

/// <summary>Sounds of the rooms and the interface that scenes and behaviours ask for by name.</summary>
public static class SoundPaths
{
    public const string Bubbles = "Sounds/bubbles";
    public const string Click = SoundFolders.Interface + "click";
    public const string Open = SoundFolders.Interface + "open";
    public const string Close = SoundFolders.Interface + "close";
    public const string Coin = SoundFolders.Interface + "coin";
    public const string Buy = SoundFolders.Interface + "buy";
    public const string Error = SoundFolders.Interface + "error";
    public const string Shower = "Sounds/Bathroom/Shower";
}
