using Quorvin.Game.Ui;

namespace Quorvin.Game.Home;

/// <summary>
/// Small clouds drifting left to right past a window's upper panes. Each cloud is two pieces of the same sprite, one
/// cut to each pane, so it slides out from behind the frame, behind the upright bar and out again. Every pass takes a
/// new height and speed from the cloud's own seeded numbers, so a run repeats with its seed.
/// </summary>
public sealed class CloudDrift : Behaviour
{
    /// <summary>The two upper panes' edges in the canvas's pixels, left to right, and the heights a cloud's middle keeps between.</summary>
    public float glassLeft, barLeft, barRight, glassRight, lowest, highest;
    public float slowest = 8f, fastest = 15f;

    private sealed class Cloud
    {
        public required Image Left, Right;
        /// <summary>The cloud's left edge.</summary>
        public float X, Speed;
    }

    private readonly List<Cloud> clouds = new();
    private RandomSource? numbers;

    /// <summary>Adds a cloud made of its two pieces, the given share of the way across.</summary>
    public void add(Image left, Image right, float along)
    {
        left.Type = right.Type = ImageType.Filled;
        var cloud = new Cloud { Left = left, Right = right };
        clouds.Add(cloud);
        numbers ??= new RandomSource(Random.Seed * 7919 + 101);
        NewPass(cloud);
        cloud.X = Motion.Lerp(Start(cloud), glassRight, along);
        Place(cloud);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        foreach (var cloud in clouds)
        {
            cloud.X += cloud.Speed * dt;
            if (cloud.X > glassRight)
            {
                NewPass(cloud);
                cloud.X = Start(cloud);
            }
            Place(cloud);
        }
    }

    /// <summary>The left edge from which a cloud enters: wholly behind the frame.</summary>
    private float Start(Cloud cloud) => glassLeft - cloud.Left.Rect.Size.X;

    private void NewPass(Cloud cloud)
    {
        var rng = numbers!;
        cloud.Speed = rng.Range(slowest, fastest);
        var y = rng.Range(lowest, highest);
        cloud.Left.Transform.LocalPosition = cloud.Left.Transform.LocalPosition with { Y = y };
        cloud.Right.Transform.LocalPosition = cloud.Right.Transform.LocalPosition with { Y = y };
    }

    private void Place(Cloud cloud)
    {
        var width = cloud.Left.Rect.Size.X;
        var middle = cloud.X + width / 2;
        Cut(cloud.Left, middle, width, glassLeft, barLeft);
        Cut(cloud.Right, middle, width, barRight, glassRight);
    }

    /// <summary>
    /// Shows only the part of a piece centred at x that lies between a and b (the piece is narrower than the span). A
    /// piece wholly outside is made clear rather than switched off, so the room's draw list keeps its length and the
    /// renderer's still pictures of the room stay valid.
    /// </summary>
    public static void Cut(Image piece, float x, float width, float a, float b)
    {
        piece.Transform.LocalPosition = piece.Transform.LocalPosition with { X = x };
        float left = x - width / 2, right = x + width / 2;
        if (right <= a || left >= b)
        {
            piece.Color = Color.Clear;
            return;
        }
        piece.Color = Color.White;
        if (left < a)
        {
            piece.FillOrigin = 1;
            piece.FillAmount = (right - a) / width;
        }
        else if (right > b)
        {
            piece.FillOrigin = 0;
            piece.FillAmount = (b - left) / width;
        }
        else piece.FillAmount = 1;
    }
}
