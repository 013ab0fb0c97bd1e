namespace Quorvin.Game.Minigames.Common;

/// <summary>Circles its object slowly about the vertical axis through a target's starting point, looking at it.</summary>
public sealed class OrbitCamera : Behaviour
{
    public GameObject? target;
    /// <summary>The turn is -10 degrees a second times this.</summary>
    public float speedMod = 0.2f;
    public Vector3 point;

    protected override void Start()
    {
        if (target != null) point = target.Transform.Position;
        LookAt(point);
    }

    protected override void Update() => Transform.RotateAround(point, Vector3.UnitY, -10f * speedMod * Time.DeltaTime);

    private void LookAt(Vector3 at)
    {
        var forward = at - Transform.Position;
        if (forward.LengthSquared() < 1e-12f) return;
        forward = Vector3.Normalize(forward);
        // The object's forward is +z and its up +y, as the camera's.
        var right = Vector3.Cross(Vector3.UnitY, forward);
        if (right.LengthSquared() < 1e-12f) right = Vector3.UnitX;
        right = Vector3.Normalize(right);
        var up = Vector3.Cross(forward, right);
        var m = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        Transform.Rotation = Quaternion.CreateFromRotationMatrix(m);
    }
}
