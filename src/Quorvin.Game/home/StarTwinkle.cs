using Quorvin.Game.Ui;

namespace Quorvin.Game.Home;

/// <summary>
/// Sparkles that twinkle in a night window: each brightens and grows now and then and fades back, at a rate and
/// phase of its own drawn from seeded numbers.
/// </summary>
public sealed class StarTwinkle : Behaviour
{
    private readonly List<(Image Star, float Rate, float Phase)> stars = new();
    private RandomSource? numbers;
    private float time;

    public void add(Image star)
    {
        numbers ??= new RandomSource(Random.Seed * 7919 + 202);
        stars.Add((star, numbers.Range(0.15f, 0.4f), numbers.Value));
        Show(star, 0);
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        foreach (var (star, rate, phase) in stars) Show(star, Brightness(time, rate, phase));
    }

    /// <summary>0 to 1: mostly low, with a short bright peak once a cycle.</summary>
    public static float Brightness(float t, float rate, float phase)
    {
        var k = 0.5f + 0.5f * Motion.Wave(t, rate, phase);
        return k * k * k * k;
    }

    private static void Show(Image star, float k)
    {
        var s = 0.35f + 0.65f * k;
        star.Transform.LocalScale = new Vector3(s, s, 1);
        star.Color = new Color(1, 1, 1, 0.2f + 0.8f * k);
    }
}
