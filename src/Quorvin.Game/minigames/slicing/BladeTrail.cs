namespace Quorvin.Game.Minigames.Slicing;

/// <summary>
/// The visible edge of the blade: a short glowing streak along the last points the blade passed while cutting,
/// thinning and fading from its tip to its tail. Its segments are made once and reused, so a frame allocates nothing.
/// </summary>
public sealed class BladeTrail : Behaviour
{
    /// <summary>How long a point of the streak lasts, in seconds.</summary>
    public const float Life = 0.16f;
    public const int Points = 12;

    public Game10_Player? player;
    /// <summary>The segments, one between each pair of neighbouring points; the sprite is one unit long.</summary>
    public SpriteRenderer[] segments = [];
    public SpriteRenderer? tip;
    public float width = 1.4f;

    private readonly Vector3[] points = new Vector3[Points];
    private readonly float[] ages = new float[Points];
    private int count;

    /// <summary>Points of the streak now held, newest first.</summary>
    public int Count => count;

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        for (var i = 0; i < count; i++) ages[i] += dt;
        while (count > 0 && ages[count - 1] > Life) count--;
        if (player != null && player.Cutting) Add(player.Transform.Position);
        Draw();
    }

    private void Add(Vector3 p)
    {
        // A still finger adds nothing, so the streak shrinks away under it.
        if (count > 0 && Vector3.DistanceSquared(points[0], p) < 0.0004f)
        {
            ages[0] = 0f;
            return;
        }
        var n = Math.Min(count, Points - 1);
        for (var i = n; i > 0; i--)
        {
            points[i] = points[i - 1];
            ages[i] = ages[i - 1];
        }
        points[0] = p;
        ages[0] = 0f;
        count = n + 1;
    }

    private void Draw()
    {
        for (var i = 0; i < segments.Length; i++)
        {
            var s = segments[i];
            if (i + 1 >= count)
            {
                s.Enabled = false;
                continue;
            }
            var a = points[i];
            var b = points[i + 1];
            var d = b - a;
            var length = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
            var fade = 1f - (i + 0.5f) / (Points - 1);
            var st = s.Transform;
            st.Position = new Vector3((a.X + b.X) / 2f, (a.Y + b.Y) / 2f, -2f);
            st.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
            st.LocalScale = new Vector3(length + width * 0.5f * fade, width * (0.25f + 0.75f * fade), 1f);
            s.Color = new Color(1f, 1f, 1f, MathF.Min(1f, 0.35f + fade));
            s.Enabled = true;
        }
        if (tip == null) return;
        // While the pad aims without cutting, the tip shows faint: where a cut would start.
        var cutting = player is { Cutting: true };
        tip.Enabled = cutting || player is { PadAiming: true };
        tip.Color = new Color(1f, 1f, 1f, cutting ? 1f : 0.75f);
        if (tip.Enabled) tip.Transform.Position = player!.Transform.Position with { Z = -2.1f };
    }
}
