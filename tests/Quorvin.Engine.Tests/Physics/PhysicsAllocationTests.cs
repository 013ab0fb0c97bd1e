/*
 * Checks that 2D and 3D physics steps, together with a force, a dragged trigger and a raycast,
 * allocate no managed memory once the scene has settled. The scene runs for 100 frames, then a
 * local loop drives both worlds directly, without the rest of the frame. Allocation is read from
 * the counter of the current thread, so work done on other threads would not be seen.
 */
using System.Numerics;
using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Physics3D;

namespace Quorvin.Engine.Tests.Physics;

public class PhysicsAllocationTests
{
    [Fact]
    public void Steady_fixed_steps_allocate_nothing()
    {
        Rigidbody2D ball = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            s.CreateObject("Ground").AddComponent<BoxCollider2D>().Size = new Vector2(10, 1);
            var b = s.CreateObject("Ball");
            b.Transform.LocalPosition = new Vector3(0, 2, 0);
            b.AddComponent<CircleCollider2D>();
            ball = b.AddComponent<Rigidbody2D>();
            var item = s.CreateObject("Item");
            item.Transform.LocalPosition = new Vector3(3, 0, 0);
            item.AddComponent<BoxCollider2D>().IsTrigger = true;
            s.CreateObject("Floor3D").AddComponent<BoxCollider>().Size = new Vector3(10, 1, 10);
            var cube = s.CreateObject("Cube");
            cube.Transform.LocalPosition = new Vector3(0, 2, 0);
            cube.AddComponent<BoxCollider>();
            cube.AddComponent<Rigidbody>();
        });
        rt.Frames(100);
        var item = rt.ActiveScene!.Find("Item")!.Transform;

        void Steps(int n)
        {
            for (var i = 0; i < n; i++)
            {
                // Stays between x = 3 and 3.09, within the ground's width, so the overlap lasts
                // while the position keeps changing.
                item.Position = new Vector3(3 + 0.01f * (i % 10), 0, 0); // dragged by code every step
                ball.AddForce(new Vector2(0.1f, 0));
                rt.Physics2D.Step(0.02f);
                rt.Physics3D.Step(0.02f);
                rt.Physics3D.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out _, 20);
            }
        }

        // An unmeasured run first, so that one-time costs such as compiling and growing buffers
        // fall outside the windows.
        Steps(50);
        // The least of three windows: the runtime now and then allocates once on a test's thread while its code is
        // compiled afresh in the background; what the steps themselves allocate shows in every window.
        var least = long.MaxValue;
        // Stops at the first window that reads zero, since none can be lower.
        for (var round = 0; round < 3 && least > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Steps(200);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
