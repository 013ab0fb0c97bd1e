/*
 * Checks 3D raycasts and bodies in scenes run by the game runtime. The ray tests start from
 * TwoBoxes, where no fixed step has run, so their answers cannot depend on a step having copied
 * the transforms. The body tests advance with Frames and then read positions, velocities and the
 * ContactLog entries of both objects in a contact. Box builds the colliders, and a Rigidbody is
 * added where an object has to move.
 */
using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics3D;
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Tests.Physics;

public class Physics3DTests
{
    private static GameObject Box(Scene s, string name, Vector3 at, Vector3? size = null, bool trigger = false)
    {
        var o = s.CreateObject(name);
        o.Transform.LocalPosition = at;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        box.IsTrigger = trigger;
        o.AddComponent<ContactLog>();
        return o;
    }

    /// <summary>
    /// Starts at z = -10 and points along +z, so a hit at distance d lies at z = d - 10.
    /// </summary>
    private static readonly Ray Forward = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    /// <summary>Two unit boxes on the ray at z = 2 and z = 5; the scene is built but no fixed step has run.</summary>
    private static (GameRuntime Rt, GameObject Near, GameObject Far) TwoBoxes()
    {
        GameObject near = null!, far = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            // The far box is made first, so a ray that took the first collider created would fail
            // the nearest-hit test.
            far = Box(s, "Far", new Vector3(0, 0, 5));
            near = Box(s, "Near", new Vector3(0, 0, 2));
        });
        rt.Step(0f);
        return (rt, near, far);
    }

    /// <summary>
    /// Unit boxes reach 0.5 towards the ray: the near face is at z = 1.5, distance 11.5, and the
    /// far one at z = 4.5, distance 14.5. Reaches of 11 and 14 therefore stop just short, though
    /// the second has passed through the disabled near box.
    /// </summary>
    [Theory]
    [InlineData(false, float.PositiveInfinity, "Near", 11.5f)]
    [InlineData(true, float.PositiveInfinity, "Far", 14.5f)]
    [InlineData(false, 11f, null, 0f)]
    [InlineData(true, 14f, null, 0f)]
    public void A_ray_hits_the_nearest_enabled_box_within_its_reach(bool disableNear, float maxDistance, string? expected, float distance)
    {
        var (rt, near, _) = TwoBoxes();
        near.GetComponent<BoxCollider>()!.Enabled = !disableNear;

        var hit = rt.Physics3D.Raycast(Forward, out var h, maxDistance);

        Assert.Equal(expected != null, hit);
        if (expected == null) return;
        Assert.Equal(expected, h.Transform.GameObject.Name);
        Assert.Equal(distance, h.Distance, 0.001f);
        Assert.Equal(new Vector3(0, 0, distance - 10), h.Point);
        Assert.Equal(-Vector3.UnitZ, h.Normal);
    }

    [Fact]
    public void A_ray_sees_objects_where_code_put_them_this_frame_and_skips_inactive_ones()
    {
        var (rt, near, far) = TwoBoxes();
        // No step runs between this move and the ray, so the query must use the transform as it is
        // now.
        near.Transform.Position = new Vector3(5, 0, 2);
        Assert.True(rt.Physics3D.Raycast(Forward, out var h, 100));
        Assert.Equal("Far", h.Collider.Name);

        far.SetActive(false);
        Assert.False(rt.Physics3D.Raycast(Forward, out _, 100));

        // Centred on x = 5 and 11 wide, the box spans x from -0.5 to 10.5.
        near.Transform.LocalScale = new Vector3(11, 1, 1); // now reaches back over x = 0
        Assert.True(rt.Physics3D.Raycast(Forward, out h, 100));
        Assert.Equal("Near", h.Collider.Name);
    }

    [Fact]
    public void A_falling_body_passes_a_trigger_once_and_lands_on_the_floor_in_its_plane()
    {
        GameObject ball = null!, gate = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            gate = Box(s, "Gate", Vector3.Zero, new Vector3(4, 0.5f, 4), trigger: true);
            Box(s, "Floor", new Vector3(0, -3, 0), new Vector3(10, 1, 10));
            ball = s.CreateObject("Ball");
            ball.Transform.LocalPosition = new Vector3(0, 3, 0);
            ball.AddComponent<SphereCollider>();
            var rb = ball.AddComponent<Rigidbody>();
            rb.Constraints = RigidbodyConstraints.PlaneXY;
            rb.Velocity = new Vector3(0.5f, 0, 0);
            // The x part of this torque would tip the ball out of the plane; the constraint must
            // leave only the turn about z.
            rb.AddTorque(new Vector3(1, 1, 0), ForceMode.Impulse);
            ball.AddComponent<ContactLog>();
        });

        rt.Frames(150);

        // ContactLog records no 3D collisions, so landing on the floor adds nothing to this list.
        Assert.Equal(new[] { "enter3d:Gate" }, ball.GetComponent<ContactLog>()!.Entries);
        Assert.Equal(new[] { "enter3d:Ball" }, gate.GetComponent<ContactLog>()!.Entries);
        var p = ball.Transform.Position;
        // The floor's top is at -3 + 0.5 = -2.5, and the resting centre is a radius of 0.5 above
        // it.
        Assert.Equal(-2f, p.Y, 0.05f);
        // At 0.5 units a second, 3 s could carry it 1.5 units; the looser bound leaves room for
        // speed lost on the floor.
        Assert.True(p.X > 0.5f);
        Assert.Equal(0f, p.Z);
        // Turning is only about z in the plane, so the z axis still points along z.
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitZ, ball.Transform.Rotation).Z, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_moved_by_code_through_a_trigger_enters_it_once_kinematic_or_without_gravity(bool kinematic)
    {
        GameObject mover = null!, gate = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            gate = Box(s, "Gate", Vector3.Zero, new Vector3(1, 1, 1), trigger: true);
            mover = Box(s, "Mover", new Vector3(0, 4, 0));
            var rb = mover.AddComponent<Rigidbody>();
            rb.IsKinematic = kinematic;
            rb.UseGravity = false;
        });
        rt.Step(0f);
        for (var i = 0; i < 80; i++)
        {
            // 80 moves of 0.1 take the mover from y = 4 to -4, right through the gate. It overlaps
            // the gate for many frames in a row, which must still give one enter.
            mover.Transform.Position -= new Vector3(0, 0.1f, 0);
            rt.Frames(1);
        }
        Assert.Equal(new[] { "enter3d:Gate" }, mover.GetComponent<ContactLog>()!.Entries);
        Assert.Equal(new[] { "enter3d:Mover" }, gate.GetComponent<ContactLog>()!.Entries);
        // Shows that the simulation added no motion of its own to what the code wrote.
        Assert.Equal(-4f, mover.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_falling_body_turned_kinematic_keeps_no_speed_nor_pushes_for_its_next_fall()
    {
        Rigidbody rb = null!;
        var rt = TestRuntime.WithScene(s => rb = Box(s, "Faller", Vector3.Zero).AddComponent<Rigidbody>());
        rt.Frames(30);
        Assert.True(rb.Velocity.Y < -5f);

        rb.IsKinematic = true;
        Assert.Equal(Vector3.Zero, rb.Velocity);
        var held = rb.Transform.Position;
        // Three pushes of different kinds, all made while kinematic. If one were stored, it would
        // show in the velocity or the spin after the body is released.
        rb.AddForce(new Vector3(0, 5000, 0));
        rb.AddForce(new Vector3(0, 50, 0), ForceMode.VelocityChange);
        rb.AddTorque(new Vector3(0, 0, 50), ForceMode.VelocityChange);
        rt.Frames(20);
        Assert.Equal(held, rb.Transform.Position);

        // From rest: a few steps of gravity, not the speed it had before.
        rb.IsKinematic = false;
        rt.Frames(5);
        // Five full steps of gravity, about -0.98, are the most it can have gained; the upper
        // bound shows that it does fall again.
        Assert.InRange(rb.Velocity.Y, -5 * 9.81f * 0.02f, -0.1f);
        Assert.Equal(Vector3.Zero, rb.AngularVelocity);
    }
}
