using Quorvin.Engine.Physics2D;

namespace Quorvin.Game.Pet;

/// <summary>A ball to throw: it follows the pointer while dragged and flies off with the last movement when let go.</summary>
public sealed class BallTouchFollower : Behaviour
{
    public Vector3 mMouseDownPos;
    public Vector3 mMouseUpPos;

    protected override void OnMouseDrag()
    {
        mMouseDownPos = Input.MousePosition with { Z = 0 };
        TouchFollow.Follow(this);
    }

    protected override void OnMouseUp()
    {
        Input.CursorVisible = true;
        mMouseUpPos = Input.MousePosition with { Z = 0 };
        var direction = mMouseUpPos - mMouseDownPos;
        Log.Info(direction + "direction");
        GetComponent<Rigidbody2D>()?.AddForce(new Vector2(direction.X * 10000, direction.Y * 10000));
        TouchFollow.Pet(this)?.updateHappiness(0.5f);
    }
}
