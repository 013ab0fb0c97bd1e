namespace Quorvin.Game.Minigames.Common;

/// <summary>Fades a text out after some seconds of game time, then hides it: a hint for the first moments of a game.</summary>
public sealed class FadeAway : Behaviour
{
    public float seconds = 4f;
    private const float Fade = 0.6f;
    private float age;
    private float startAlpha = -1f;

    protected override void Update()
    {
        if (GetComponent<Text>() is not { } text) return;
        if (startAlpha < 0f) startAlpha = text.Color.A;
        age += Time.DeltaTime;
        if (age < seconds) return;
        var left = Math.Max(0f, 1f - (age - seconds) / Fade);
        text.Color = text.Color with { A = startAlpha * left };
        if (left <= 0f) text.Enabled = false;
    }
}
