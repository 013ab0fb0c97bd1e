namespace Quorvin.Game.Ui;

/// <summary>Easing and wave helpers for the procedural clips; times in seconds, results in 0..1 unless said.</summary>
public static class Motion
{
    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;

    /// <summary>0 before a, 1 after b, eased in and out between.</summary>
    public static float Smooth(float t, float a, float b)
    {
        var x = Clamp01((t - a) / (b - a));
        return x * x * (3 - 2 * x);
    }

    /// <summary>Rises over [a, a + rise], holds, falls over [b - fall, b]: the envelope of a gesture.</summary>
    public static float Envelope(float t, float a, float b, float rise = 0.15f, float fall = 0.2f) =>
        Smooth(t, a, a + rise) * (1 - Smooth(t, b - fall, b));

    public static float Wave(float t, float hertz, float phase = 0) => MathF.Sin((t * hertz + phase) * 2 * MathF.PI);

    /// <summary>A bounce: |sin| hops at the given rate.</summary>
    public static float Hop(float t, float hertz) => MathF.Abs(MathF.Sin(t * hertz * MathF.PI));

    public static float Lerp(float a, float b, float x) => a + (b - a) * x;
}
