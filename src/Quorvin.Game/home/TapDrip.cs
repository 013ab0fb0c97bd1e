using Quorvin.Game.Ui;

namespace Quorvin.Game.Home;

/// <summary>
/// A tap that drips while its slot holds the sink: a drop swells at the spout, falls into the basin and splashes
/// flat, then the tap rests for a seeded while.
/// </summary>
public sealed class TapDrip : Behaviour
{
    public const string Sink = "KitchenCabinetSink";
    private const float Swell = 0.9f, Gravity = 2600f, Splash = 0.16f;

    public Image? drop;
    public Transform? slot;
    /// <summary>The spout and the basin floor in the canvas's pixels.</summary>
    public Vector2 spout;
    public float basinY;

    private enum Phase { Resting, Swelling, Falling, Splashing }

    private RandomSource? numbers;
    private Phase phase;
    private float clock, fallSpeed;

    protected override void Start()
    {
        numbers = new RandomSource(Random.Seed * 7919 + 404);
        Rest();
    }

    protected override void Update()
    {
        if (drop == null || numbers == null) return;
        if (!SlotContents.Holds(slot, Sink))
        {
            drop.Enabled = false;
            return;
        }
        var dt = Time.DeltaTime;
        clock += dt;
        var t = drop.Transform;
        switch (phase)
        {
            case Phase.Resting:
                if (clock >= 0) Begin(Phase.Swelling);
                break;
            case Phase.Swelling:
                drop.Enabled = true;
                drop.Color = Color.White;
                var s = Motion.Smooth(clock, 0, Swell);
                t.LocalScale = new Vector3(s, s, 1);
                t.LocalPosition = new Vector3(spout.X, spout.Y - drop.Rect.Size.Y * s / 2, 0);
                if (clock >= Swell)
                {
                    fallSpeed = 0;
                    Begin(Phase.Falling);
                }
                break;
            case Phase.Falling:
                fallSpeed += Gravity * dt;
                var y = t.LocalPosition.Y - fallSpeed * dt;
                t.LocalScale = new Vector3(0.9f, 1.15f, 1);
                if (y <= basinY)
                {
                    y = basinY;
                    Begin(Phase.Splashing);
                }
                t.LocalPosition = t.LocalPosition with { Y = y };
                break;
            case Phase.Splashing:
                var k = Motion.Clamp01(clock / Splash);
                t.LocalScale = new Vector3(1 + 0.8f * k, 1 - 0.7f * k, 1);
                drop.Color = new Color(1, 1, 1, 1 - k);
                if (k >= 1) Rest();
                break;
        }
    }

    private void Begin(Phase next)
    {
        phase = next;
        clock = 0;
    }

    private void Rest()
    {
        phase = Phase.Resting;
        // The clock counts up to 0 through the rest.
        clock = -numbers!.Range(1.2f, 3.6f);
        // Clear rather than switched off, so the room's draw list keeps its length and the renderer's still
        // pictures of the room stay valid.
        if (drop != null) drop.Color = Color.Clear;
    }
}
