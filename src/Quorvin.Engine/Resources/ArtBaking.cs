namespace Quorvin.Engine.Resources;

/// <summary>
/// How a registry's textures bake: at what scale of their reference size (the window's, so art is not drawn at
/// 1080 x 1920 to be shown at half that), and through which disk cache. One per registry; textures read it when
/// they bake, so a larger window makes them stale and a smaller one keeps the sharper pixels already made.
/// </summary>
public sealed class ArtBaking
{
    /// <summary>Scales are rounded up to eighths, so a few pixels of resizing neither re-bakes nor misses the cache.</summary>
    public const int Steps = 8;

    private float scale = 1f;

    /// <summary>Fraction of the reference size textures bake at, in (0, 1]; 1 until the host says otherwise.</summary>
    public float Scale => Volatile.Read(ref scale);

    public IPixelCache? Cache { get; set; }

    /// <summary>The scale art needs to look sharp in a game area of that many pixels for a reference of that many.</summary>
    public static float ScaleFor(int areaWidth, int areaHeight, int referenceWidth, int referenceHeight)
    {
        if (areaWidth <= 0 || areaHeight <= 0) return 1f;
        var fit = MathF.Max(areaWidth / (float)referenceWidth, areaHeight / (float)referenceHeight);
        return Math.Clamp(MathF.Ceiling(fit * Steps - 1e-4f) / Steps, 1f / Steps, 1f);
    }

    /// <summary>Sets the scale; true when it grew, so textures baked before want baking again.</summary>
    public bool SetScale(float value)
    {
        value = Math.Clamp(value, 1f / Steps, 1f);
        var old = Volatile.Read(ref scale);
        Volatile.Write(ref scale, value);
        return value > old;
    }
}
