using Quorvin.Assets.Minigames;
using Quorvin.Engine.Resources;
using static Quorvin.Game.Ui.Motion;

namespace Quorvin.Game.Scenes.Pipes;

/// <summary>The animators of the pipes game: the flying robot, the items, the badges, the windows, the hints and the sky.</summary>
public static class PipesAnimations
{
    public const string Gameplay = PipesAssets.Gameplay;

    /// <summary>The flying robot: flapping, hurt, losing, the jetpack, giant and ant forms.</summary>
    public static AnimatorController Player(ResourceRegistry res, string character)
    {
        var up = res.Load<Sprite>(Gameplay + character + "/fly1");
        var down = res.Load<Sprite>(Gameplay + character + "/fly2");
        var hurt = res.Load<Sprite>(Gameplay + character + "/hurt");
        void Flap(AnimationPose p, float t, float rate) => p.Frame("", (int)(t * rate) % 2 == 0 ? up : down);
        return new AnimatorController("Fly")
            .AddState(new AnimatorState("Fly", new AnimationClip("Fly", 1f, (p, t) =>
            {
                Flap(p, t, 12f);
                p.Turn("", 4 * Wave(t, 2f));
            }), Loop: true))
            .AddTransition(character + "bopple", "Fly")
            .AddTransition("isFlapping", "Fly")
            .AddTriggeredState(new AnimatorState("hurt", new AnimationClip("hurt", 0.5f, (p, t) =>
            {
                p.Frame("", hurt);
                p.Turn("", 18 * Wave(t, 8f) * (1 - t / 0.5f));
                var squash = 1 + 0.15f * (1 - Smooth(t, 0, 0.5f));
                p.Scale("", squash, 2 - squash);
            }), Next: "Fly"))
            .AddTriggeredState(new AnimatorState("lose", new AnimationClip("lose", 1.2f, (p, t) =>
            {
                p.Frame("", hurt);
                p.Turn("", -200 * Smooth(t, 0, 1.2f));
                var s = 1 - 0.25f * Smooth(t, 0.3f, 1.2f);
                p.Scale("", s, s);
            }), Hold: true))
            .AddTriggeredState(new AnimatorState("jetpack_anim", new AnimationClip("jetpack_anim", 0.4f, (p, t) =>
            {
                Flap(p, t, 30f);
                p.Turn("", -12 + 3 * Wave(t, 10f));
                p.Show("flame", true);
                var flicker = 1 + 0.2f * Wave(t, 15f);
                p.Scale("flame", flicker, 1 + 0.1f * Wave(t, 11f));
            }), Loop: true))
            .AddTriggeredState(new AnimatorState("useGiant", Grow("useGiant", 2f, up, down), Loop: true))
            .AddTriggeredState(new AnimatorState("stopUseGiant", Shrink("stopUseGiant", 2f, up), Next: "Fly"))
            .AddTriggeredState(new AnimatorState("useAnt", Grow("useAnt", 0.5f, up, down), Loop: true))
            .AddTriggeredState(new AnimatorState("stopUseAnt", Shrink("stopUseAnt", 0.5f, up), Next: "Fly"));
    }

    /// <summary>Reaches the size in a quarter second with a little overshoot, then keeps flapping at it.</summary>
    private static AnimationClip Grow(string name, float size, Sprite? up, Sprite? down) =>
        new(name, 1f, (p, t) =>
        {
            var reach = Smooth(t, 0, 0.25f);
            var s = Lerp(1f, size, reach) * (1 + 0.05f * Wave(t, 2f) * reach);
            p.Scale("", s, s);
            p.Frame("", (int)(t * 10) % 2 == 0 ? up : down);
        });

    private static AnimationClip Shrink(string name, float size, Sprite? up) =>
        new(name, 0.3f, (p, t) =>
        {
            var s = Lerp(size, 1f, Smooth(t, 0, 0.3f));
            p.Scale("", s, s);
            p.Frame("", up);
        });

    /// <summary>
    /// An item slot: a state per kind showing its icon; coins turn through drawn frames and the rest bob and rock.
    /// Nothing here scales the item, so its collider is never rebuilt.
    /// </summary>
    public static AnimatorController Item(ResourceRegistry res, IEnumerable<string> kinds)
    {
        var controller = new AnimatorController("Empty").AddState(new AnimatorState("Empty", null));
        foreach (var kind in kinds)
        {
            var icon = res.Load<Sprite>(PipesAssets.Items + kind);
            var coin = kind is "gold" or "silver" or "bronze";
            var spin = coin
                ? Enumerable.Range(0, Quorvin.Assets.Minigames.PipesAssets.SpinFrames).Select(k => res.Load<Sprite>(PipesAssets.Items + kind + "/spin" + k)).ToArray()
                : Array.Empty<Sprite?>();
            var phase = kind.Length * 0.13f;
            controller.AddTriggeredState(new AnimatorState(kind, new AnimationClip(kind, 2f, (p, t) =>
            {
                if (coin)
                {
                    // Half a turn a second; the far side of the turn mirrors the near one.
                    var frame = (int)((t + phase) * 2 * spin.Length) % spin.Length;
                    p.Frame("", spin[frame] ?? icon);
                    return;
                }
                p.Frame("", icon);
                p.Move("", 0, 10 * Wave(t, 1f, phase));
                p.Turn("", 6 * Wave(t, 0.5f, phase));
            }), Loop: true));
        }
        return controller;
    }

    /// <summary>A badge that pops when its number changes.</summary>
    public static AnimatorController Pop(string trigger) => new AnimatorController("Still")
        .AddState(new AnimatorState("Still", null))
        .AddTriggeredState(new AnimatorState(trigger, new AnimationClip(trigger, 0.35f, (p, t) =>
        {
            var s = 1 + 0.3f * MathF.Sin(MathF.PI * Smooth(t, 0, 0.35f));
            p.Scale("", s, s);
        }), Next: "Still"));

    /// <summary>The tap hint's hand taps twice a second.</summary>
    public static AnimatorController Tapping() => new AnimatorController("Tap").AddState(new AnimatorState("Tap",
        new AnimationClip("Tap", 1f, (p, t) =>
        {
            var press = Hop(t, 2f);
            p.Move("", 0, -18 * press);
            p.Scale("", 1 - 0.06f * press, 1 - 0.06f * press);
        }), Loop: true));

    /// <summary>A window whose panel pops open with an overshoot on its trigger, then stays.</summary>
    public static AnimatorController WindowOpen(string trigger, string panel) => new AnimatorController("Shown")
        .AddState(new AnimatorState("Shown", null))
        .AddTriggeredState(new AnimatorState(trigger, new AnimationClip(trigger, 0.45f, (p, t) =>
        {
            var x = t / 0.45f;
            var s = x < 0.65f ? Lerp(0.5f, 1.08f, Smooth(x, 0, 0.65f)) : Lerp(1.08f, 1f, Smooth(x, 0.65f, 1f));
            p.Scale(panel, s, s);
        }), Next: "Shown"));

    /// <summary>The power-up gauge drops in on "start" and shrinks away on "end".</summary>
    public static AnimatorController Timer(string body) => new AnimatorController("Gone")
        .AddState(new AnimatorState("Gone", new AnimationClip("Gone", 1f, (p, _) => p.Scale(body, 0, 0)), Loop: true))
        .AddTriggeredState(new AnimatorState("start", new AnimationClip("start", 0.3f, (p, t) =>
        {
            var s = Lerp(0.4f, 1f, Smooth(t, 0, 0.3f));
            p.Scale(body, s, s);
            p.Move(body, 0, 60 * (1 - Smooth(t, 0, 0.3f)));
        }), Next: "Counting"))
        .AddState(new AnimatorState("Counting", null))
        .AddTriggeredState(new AnimatorState("end", new AnimationClip("end", 0.3f, (p, t) =>
        {
            var s = 1 - Smooth(t, 0, 0.3f);
            p.Scale(body, s, s);
        }), Next: "Gone"));

    /// <summary>A hint label: pops up, floats upward and shrinks away.</summary>
    public static AnimatorController Hint() => new AnimatorController("Hidden")
        .AddState(new AnimatorState("Hidden", new AnimationClip("Hidden", 1f, (p, _) => p.Scale("", 0, 0)), Loop: true))
        .AddTriggeredState(new AnimatorState("ItemUp", new AnimationClip("ItemUp", 1.6f, (p, t) =>
        {
            var x = t / 1.6f;
            var s = x < 0.12f ? Lerp(0.3f, 1.1f, Smooth(x, 0, 0.12f)) : x < 0.8f ? Lerp(1.1f, 1f, Smooth(x, 0.12f, 0.3f)) : 1 - Smooth(x, 0.8f, 1f);
            p.Scale("", s, s);
            p.Move("", 0, 90 * Smooth(x, 0, 1f));
        }), Next: "Hidden"));

    /// <summary>The sky over the course warms toward sunset as the speed levels rise.</summary>
    public static AnimatorController SpeedLevels(params string[] skyParts)
    {
        var controller = new AnimatorController("Day").AddState(new AnimatorState("Day", null));
        (string Level, Color Tint)[] levels =
        {
            ("slow", new Color(1f, 0.96f, 0.9f)), ("medium", new Color(1f, 0.88f, 0.78f)), ("fast", new Color(1f, 0.78f, 0.78f)),
        };
        foreach (var (level, tint) in levels)
        {
            controller.AddTriggeredState(new AnimatorState(level, new AnimationClip(level, 2f, (p, t) =>
            {
                var x = Smooth(t, 0, 2f);
                var c = new Color(Lerp(1, tint.R, x), Lerp(1, tint.G, x), Lerp(1, tint.B, x));
                foreach (var part in skyParts) p.Tint(part, c);
            }), Hold: true));
        }
        return controller;
    }
}
