namespace Quorvin.Game.Minigames.Shooter;

/// <summary>How the ship looks from moment to moment: its jet flame flickers, and it banks a little toward where it moves.</summary>
public sealed class ShipLook : Behaviour
{
    public const float FlickerEvery = 0.07f;

    public Sprite? flameLong;
    public Sprite? flameShort;

    private float clock;
    private float lastX = float.NaN;
    private float bank;

    protected override void LateUpdate()
    {
        if (GetComponent<SpriteRenderer>() is not { } look) return;
        clock += Time.DeltaTime;
        look.Sprite = (int)(clock / FlickerEvery) % 2 == 0 ? flameLong : flameShort;
        var x = Transform.Position.X;
        var dt = Time.DeltaTime;
        var speed = float.IsNaN(lastX) || dt <= 0f ? 0f : (x - lastX) / dt;
        lastX = x;
        // Eases toward a tilt of up to 14 degrees against the sideways speed.
        var target = Math.Clamp(-speed * 1.5f, -14f, 14f);
        bank += (target - bank) * MathF.Min(1f, dt * 10f);
        Transform.LocalEulerAngles = new Vector3(0, 0, bank);
    }
}
