namespace Quorvin.Assets.Ui;

/// <summary>The shop's action pill in its own pixels: its size, and the worn item's check badge at its left.</summary>
public static class ShopPill
{
    public const int Width = 360;
    public const int Height = 130;

    public const float BadgeX = 64, BadgeY = 59, BadgeRadius = 28;
}
