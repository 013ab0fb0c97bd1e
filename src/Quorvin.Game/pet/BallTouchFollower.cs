using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Pet;

/// <summary>
/// A ball to throw: it follows the pointer while dragged and flies off with the hand's last motion when let go. It never
/// leaves the room: a held ball stays inside the walls, and no throw or fall is fast enough to skip a wall.
/// </summary>
public sealed class BallTouchFollower : Behaviour
{
    public Vector3 mMouseDownPos;
    public Vector3 mMouseUpPos;
    /// <summary>The room inside the walls, in the ball's parent's units; null where no walls stand.</summary>
    public RectF? room;

    private readonly PointerFlick flick = new();

    private Rigidbody2D? Body => GetComponent<Rigidbody2D>();

    /// <summary>
    /// At most its own radius a physics step: a ball reaching a wall is caught in it before its centre passes the
    /// wall's face, so the wall pushes it back into the room.
    /// </summary>
    private float MaxSpeed => (GetComponent<CircleCollider2D>()?.Radius ?? 0f) * Transform.LossyScale.X / Time.FixedDeltaTime;

    protected override void FixedUpdate()
    {
        var body = Body;
        if (body == null) return;
        var v = body.Velocity;
        var max = MaxSpeed;
        if (v.LengthSquared() > max * max) body.Velocity = v * (max / v.Length());
    }

    // Caught: whatever it was doing, it stops in the hand.
    protected override void OnMouseDown()
    {
        flick.Clear();
        flick.Add(Time.RealtimeSinceStartup, Input.MousePosition with { Z = 0 });
        Hold();
    }

    protected override void OnMouseDrag()
    {
        mMouseDownPos = Input.MousePosition with { Z = 0 };
        flick.Add(Time.RealtimeSinceStartup, mMouseDownPos);
        TouchFollow.Follow(this);
        Hold();
    }

    protected override void OnMouseUp()
    {
        Input.CursorVisible = true;
        mMouseUpPos = Input.MousePosition with { Z = 0 };
        var direction = flick.MotionAt(Time.RealtimeSinceStartup, mMouseUpPos);
        Log.Debug(direction + "direction");
        if (Body is { } body)
        {
            // The force acts for one physics step; the hardest throw leaves at the speed limit.
            var force = new Vector2(direction.X * 10000, direction.Y * 10000);
            var most = MaxSpeed * body.Mass / Time.FixedDeltaTime;
            if (force.LengthSquared() > most * most) force *= most / force.Length();
            body.AddForce(force);
        }
        TouchFollow.Pet(this)?.updateHappiness(0.5f);
    }

    /// <summary>Keeps the held ball still (gravity would build up speed in the hand) and inside the walls.</summary>
    private void Hold()
    {
        if (Body is { } body) body.Velocity = Vector2.Zero;
        if (room is not { } r) return;
        var radius = (GetComponent<CircleCollider2D>()?.Radius ?? 0f) * Transform.LocalScale.X;
        var at = Transform.LocalPosition;
        var x = Math.Clamp(at.X, r.X + radius, r.X + r.Width - radius);
        var y = Math.Clamp(at.Y, r.Y + radius, r.Y + r.Height - radius);
        Transform.LocalPosition = new Vector3(x, y, at.Z);
    }
}
