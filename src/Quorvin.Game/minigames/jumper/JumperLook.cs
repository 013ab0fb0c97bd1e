namespace Quorvin.Game.Minigames.Jumper;

/// <summary>
/// How the jumper looks from moment to moment: arms up on the way up, arms out on the way down, turned toward where
/// it steers, with a squash and stretch of the spring on every bounce.
/// </summary>
public sealed class JumperLook : Behaviour
{
    public Game1_Player? player;
    public Sprite? rising;
    public Sprite? falling;

    private float lastSpeed;
    private float bounce;

    protected override void LateUpdate()
    {
        if (player == null || GetComponent<SpriteRenderer>() is not { } look) return;
        var v = player.dir;
        look.Sprite = v.Y > 0f ? rising : falling;
        if (v.X < 0f) look.FlipX = true;
        else if (v.X > 0f) look.FlipX = false;
        // A bounce turns the speed from falling to rising at once; the spring then rings out over a quarter second.
        if (v.Y > 0f && lastSpeed <= 0f) bounce = 1f;
        lastSpeed = v.Y;
        bounce = MathF.Max(0f, bounce - Time.DeltaTime * 4f);
        var wobble = bounce * MathF.Cos((1f - bounce) * MathF.PI * 2f);
        Transform.LocalScale = new Vector3(1f + 0.18f * wobble, 1f - 0.2f * wobble, 1f);
        var tilt = player.dead ? 0f : -v.X * 1.6f;
        Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
    }
}
