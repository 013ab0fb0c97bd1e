namespace Quorvin.Engine.Input;

/// <summary>
/// A key as a text field takes it: one stroke for every press, then, while the key stays down, a steady stream of
/// strokes after the usual desktop delay at the usual desktop rate.
/// </summary>
public sealed class KeyRepeat
{
    /// <summary>Seconds a key is held before it starts repeating.</summary>
    public const float Delay = 0.5f;
    /// <summary>Strokes a second once it repeats.</summary>
    public const float Rate = 30f;

    // Seconds the key has been down since its last press; negative while it is not held.
    private float heldFor = -1f;
    private float nextStroke;

    /// <summary>This frame's strokes, from the presses seen since the last frame, whether the key is down now and the frame time.</summary>
    public int Strokes(int presses, bool isDown, float deltaTime)
    {
        if (!isDown)
        {
            heldFor = -1f;
            return presses;
        }
        if (presses > 0)
        {
            heldFor = 0f;
            nextStroke = Delay;
            return presses;
        }
        if (heldFor < 0f) return 0;
        heldFor += deltaTime;
        var strokes = 0;
        while (heldFor >= nextStroke)
        {
            strokes++;
            nextStroke += 1f / Rate;
        }
        return strokes;
    }

    /// <summary>Forgets a held key, so it repeats again only after a new press.</summary>
    public void Stop() => heldFor = -1f;
}
