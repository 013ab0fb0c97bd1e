namespace Quorvin.Game.Pet;

/// <summary>
/// The pointer's recent path while something is held, to tell how hard it was flung when let go. A real mouse often
/// stops reporting motion a frame before the button comes up, so the last frame's movement alone is mostly zero;
/// the path over the last tenth of a second is what the player's hand did.
/// </summary>
public sealed class PointerFlick
{
    /// <summary>How far back a release looks for the pointer's motion, in real seconds.</summary>
    public const float Window = 0.1f;

    /// <summary>The frame the motion is expressed for: the movement one 60 Hz frame would have made.</summary>
    public const float Frame = 1f / 60f;

    private readonly (float Time, Vector3 At)[] samples = new (float, Vector3)[32];
    private int count, next;

    public void Clear() => count = next = 0;

    public void Add(float time, Vector3 at)
    {
        samples[next] = (time, at);
        next = (next + 1) % samples.Length;
        if (count < samples.Length) count++;
    }

    /// <summary>
    /// The movement per 60 Hz frame at the release (time, at): the mean motion since the oldest sample of the last
    /// <see cref="Window"/> seconds. Zero when the pointer rested for that long, or nothing was sampled.
    /// </summary>
    public Vector3 MotionAt(float time, Vector3 at)
    {
        var since = time;
        var from = at;
        for (var i = 1; i <= count; i++)
        {
            var s = samples[(next - i + samples.Length) % samples.Length];
            if (time - s.Time > Window) break;
            (since, from) = s;
        }
        var span = time - since;
        return span <= 0f ? Vector3.Zero : (at - from) * (Frame / span);
    }
}
