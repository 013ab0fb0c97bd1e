using Quorvin.Game.Ui;

namespace Quorvin.Game.Home;

/// <summary>
/// The glow of a television that is on: it lies on the set's screen while the slot holds a television, brightening
/// and shifting colour at seeded moments, as a programme cuts from shot to shot, with a soft shimmer between.
/// </summary>
public sealed class ScreenFlicker : Behaviour
{
    public const string Television = "Television";

    public Image? glow;
    public Transform? slot;

    private static readonly Color Cool = new(0.8f, 0.97f, 1f, 1f);
    private static readonly Color Warm = new(1f, 0.88f, 0.8f, 1f);

    private RandomSource? numbers;
    private float time, nextCut, level = 0.7f, shown = 0.7f, warmth, shownWarmth;

    protected override void Start() => numbers = new RandomSource(Random.Seed * 7919 + 303);

    protected override void Update()
    {
        if (glow == null || numbers == null) return;
        glow.Enabled = SlotContents.Holds(slot, Television);
        if (!glow.Enabled) return;
        var dt = Time.DeltaTime;
        time += dt;
        if (time >= nextCut)
        {
            nextCut = time + numbers.Range(0.35f, 2.2f);
            level = numbers.Range(0.6f, 1f);
            warmth = numbers.Value;
        }
        // Eased toward the new shot over a tenth of a second.
        var ease = Motion.Clamp01(dt * 10);
        shown = Motion.Lerp(shown, level, ease);
        shownWarmth = Motion.Lerp(shownWarmth, warmth, ease);
        var alpha = Motion.Clamp01(shown + 0.06f * Motion.Wave(time, 3.1f));
        glow.Color = new Color(Motion.Lerp(Cool.R, Warm.R, shownWarmth), Motion.Lerp(Cool.G, Warm.G, shownWarmth),
            Motion.Lerp(Cool.B, Warm.B, shownWarmth), alpha);
    }
}
