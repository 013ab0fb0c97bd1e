/*
 * Checks which object gets OnMouseDown when colliders lie behind one another under the pointer.
 * Three objects sit on the camera's axis, and the same point is clicked three times, with the last
 * winner's collider disabled before each new click. The logs are never cleared, so a single "down"
 * in each also shows that the object got none of the other clicks.
 */
using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Physics3D;
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Tests.Physics;

public class PickingTests
{
    /// <summary>
    /// Press and release are fed in separate steps, so the press is seen by one step and the button
    /// is up again before the next click.
    /// </summary>
    private static void Click(GameRuntime rt, Vector2 at)
    {
        rt.Input.FeedPointer(at);
        rt.Input.FeedButton(0, true);
        rt.Step(0.02f);
        rt.Input.FeedButton(0, false);
        rt.Step(0.02f);
    }

    [Fact]
    public void A_press_goes_to_a_3D_collider_on_the_ray_before_the_topmost_2D_collider()
    {
        GameObject solid = null!, low = null!, high = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            var cam = s.CreateObject("Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
            GameObject Make(string name, float z)
            {
                var o = s.CreateObject(name);
                o.Transform.LocalPosition = new Vector3(0, 0, z);
                o.AddComponent<ContactLog>();
                return o;
            }
            solid = Make("Solid", 3);
            solid.AddComponent<BoxCollider>();
            low = Make("Low", 1);
            low.AddComponent<BoxCollider2D>();
            high = Make("High", 2);
            high.AddComponent<CircleCollider2D>();
            // High is farther from the camera than Low, at z = 2 against 1, so only its sorting
            // order can put it first.
            high.AddComponent<SpriteRenderer>().SortingOrder = 4;
        });
        rt.Frames(1);
        var centre = new Vector2(rt.Screen.Width / 2f, rt.Screen.Height / 2f);
        List<string> Log(GameObject o) => o.GetComponent<ContactLog>()!.Entries;

        Click(rt, centre);
        Assert.Equal(new[] { "down" }, Log(solid));

        solid.GetComponent<BoxCollider>()!.Enabled = false;
        Click(rt, centre);
        Assert.Equal(new[] { "down" }, Log(high)); // sorting order beats nearness

        high.GetComponent<CircleCollider2D>()!.Enabled = false;
        Click(rt, centre);
        Assert.Equal(new[] { "down" }, Log(low));
    }
}
