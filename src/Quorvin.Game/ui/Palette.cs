namespace Quorvin.Game.Ui;

/// <summary>The colours the screens' texts share.</summary>
public static class Palette
{
    /// <summary>The dark violet of texts on pale panels.</summary>
    public static readonly Color Ink = Color.FromHex("#3A2E5C");
}
