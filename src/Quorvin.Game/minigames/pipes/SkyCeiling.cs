using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// Keeps the flying robot in sight under the banner at the top of the screen: above <see cref="top"/> (in its
/// parent's pixels) it rises no further. Reaching it costs nothing; only the rocks and the ground hurt.
/// </summary>
public sealed class SkyCeiling : Behaviour
{
    public float top = float.PositiveInfinity;

    // After the physics steps, so no frame is drawn with the robot above it.
    protected override void LateUpdate()
    {
        var p = Transform.LocalPosition;
        if (!(p.Y > top)) return;
        Transform.LocalPosition = p with { Y = top };
        if (GetComponent<Rigidbody2D>() is { } body && body.Velocity.Y > 0) body.Velocity = body.Velocity with { Y = 0 };
    }
}
