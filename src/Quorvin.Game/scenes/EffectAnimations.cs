using Quorvin.Assets.Paths;
using Quorvin.Engine.Resources;
using static Quorvin.Game.Ui.Motion;

namespace Quorvin.Game.Scenes;

/// <summary>The animators of the rooms' effects: the broken glass, the fart cloud, flies, the sleep letters, the wipe.</summary>
public static class EffectAnimations
{
    /// <summary>Hidden until "BrokenGlassStart": the mallet swings at the screen, the glass cracks, then fades.</summary>
    public static AnimatorController Glass() => new AnimatorController("Hidden")
        .AddState(new AnimatorState("Hidden", new AnimationClip("Hidden", 1f, (p, _) =>
        {
            p.Tint("", Color.Clear);
            p.Tint("Hammer", Color.Clear);
        }), Loop: true))
        .AddTriggeredState(new AnimatorState("BrokenGlassStart", new AnimationClip("BrokenGlassStart", 1.8f, (p, t) =>
        {
            var swing = Smooth(t, 0, 0.22f);
            p.Turn("Hammer", Lerp(70, -8, swing));
            p.Tint("Hammer", new Color(1, 1, 1, 1 - Smooth(t, 0.5f, 0.8f)));
            var cracked = t >= 0.22f ? 1 - Smooth(t, 1.2f, 1.8f) : 0;
            p.Tint("", new Color(1, 1, 1, cracked));
            var shake = t is > 0.22f and < 0.45f ? Wave(t, 30f) * 8 : 0;
            p.Move("", shake, 0);
        }), Next: "Hidden"));

    /// <summary>A cloud that puffs up, drifts and fades on "FartStart"; it stays faded afterwards.</summary>
    public static AnimatorController FartCloud(ResourceRegistry res)
    {
        var frames = Enumerable.Range(0, 6).Select(i => res.Load<Sprite>(EffectPaths.FartFrames + i)).ToArray();
        var gone = new AnimationClip("Gone", 1f, (p, _) => p.Tint("", Color.Clear));
        return new AnimatorController("Gone")
            .AddState(new AnimatorState("Gone", gone, Loop: true))
            .AddTriggeredState(new AnimatorState("FartStart", new AnimationClip("FartStart", 1.6f, (p, t) =>
            {
                p.Frame("", frames[Math.Min(frames.Length - 1, (int)(t / 1.6f * frames.Length))]);
                var grow = 0.5f + 0.6f * Smooth(t, 0, 0.5f);
                p.Scale("", grow, grow);
                p.Move("", -40 * Smooth(t, 0, 1.6f), 60 * Smooth(t, 0, 1.6f));
            }), Next: "Gone"));
    }

    /// <summary>A fly circling on a loop with beating wings; phase sets where on the loop it starts.</summary>
    public static AnimatorController Fly(ResourceRegistry res, float phase, float radius)
    {
        var up = res.Load<Sprite>(EffectPaths.Fly);
        var down = res.Load<Sprite>(EffectPaths.FlyWings);
        return new AnimatorController("Buzz").AddState(new AnimatorState("Buzz", new AnimationClip("Buzz", 2.4f, (p, t) =>
        {
            var a = (t / 2.4f + phase) * 2 * MathF.PI;
            p.Move("", radius * MathF.Cos(a), radius * 0.45f * MathF.Sin(2 * a) + 10 * Wave(t, 3f));
            p.Frame("", (int)(t * 30) % 2 == 0 ? up : down);
        }), Loop: true));
    }

    /// <summary>The sleep letters bob and breathe.</summary>
    public static AnimatorController Zzz() => new AnimatorController("Float").AddState(new AnimatorState("Float",
        new AnimationClip("Float", 3f, (p, t) =>
        {
            p.Move("", 8 * Wave(t, 1 / 3f), 14 * Wave(t, 2 / 3f));
            var s = 1 + 0.06f * Wave(t, 2 / 3f);
            p.Scale("", s, s);
        }), Loop: true));

    /// <summary>A disc that grows over the screen in 0.9 s, covers it briefly, then shrinks away.</summary>
    public static AnimatorController Wipe() => new AnimatorController("Idle")
        .AddState(new AnimatorState("Idle", new AnimationClip("Idle", 1f, (p, _) => p.Scale("", 0, 0)), Loop: true))
        .AddTriggeredState(new AnimatorState("TransitionStart", new AnimationClip("TransitionStart", 1.8f, (p, t) =>
        {
            var s = Smooth(t, 0, 0.9f) * (1 - Smooth(t, 1.15f, 1.8f));
            p.Scale("", s, s);
        }), Next: "Idle"));

    /// <summary>A new food pops onto its plate with a little overshoot on "FoodStart".</summary>
    public static AnimatorController FoodPop() => new AnimatorController("Still")
        .AddState(new AnimatorState("Still", null))
        .AddTriggeredState(new AnimatorState("FoodStart", new AnimationClip("FoodStart", 0.35f, (p, t) =>
        {
            var x = t / 0.35f;
            var s = x < 0.7f ? Lerp(0.2f, 1.12f, Smooth(x, 0, 0.7f)) : Lerp(1.12f, 1f, Smooth(x, 0.7f, 1f));
            p.Scale("", s, s);
        }), Next: "Still"));

    /// <summary>Soap bubbles drifting up and wobbling.</summary>
    public static AnimatorController Bubble(float phase) => new AnimatorController("Drift").AddState(new AnimatorState("Drift",
        new AnimationClip("Drift", 4f, (p, t) =>
        {
            var u = (t / 4f + phase) % 1f;
            p.Move("", 18 * Wave(u * 4, 0.5f), 160 * u);
            p.Tint("", new Color(1, 1, 1, Envelope(u, 0, 1, 0.15f, 0.3f)));
        }), Loop: true));
}
