namespace Quorvin.Game.Platform;

/// <summary>Banner sizes in density-independent points; the stand-in draws three reference pixels per point.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public const int PixelsPerPoint = 3;
}
