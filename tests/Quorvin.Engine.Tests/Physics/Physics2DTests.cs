/*
 * Runs small 2D scenes through the game runtime and checks contacts, point queries, forces and
 * kinematic switching. Scenes are mostly built with Box, which adds a ContactLog that Log later
 * reads, so a test compares the full list of callbacks and catches doubled events as well as
 * missing ones. Frames advances the game, and the expected distances and speeds count one fixed
 * step of 0.02 s for each frame. Objects are moved by writing their transform between frames, as
 * game code would.
 */
using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics2D;

namespace Quorvin.Engine.Tests.Physics;

public class Physics2DTests
{
    /// <summary>
    /// Makes a box collider without a body. The position is local to the parent, and the collider
    /// keeps its default size unless the caller sets another.
    /// </summary>
    private static GameObject Box(Scene s, string name, Vector2 at, bool trigger = false, Transform? parent = null)
    {
        var o = s.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.AddComponent<BoxCollider2D>().IsTrigger = trigger;
        o.AddComponent<ContactLog>();
        return o;
    }

    /// <summary>
    /// Gives the live list, which grows over the whole test, so later checks repeat the earlier
    /// entries.
    /// </summary>
    private static List<string> Log(GameObject o) => o.GetComponent<ContactLog>()!.Entries;

    [Fact]
    public void A_falling_body_passes_a_trigger_and_lands_on_a_static_box_keeping_its_z()
    {
        GameObject ball = null!, ground = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            ground = Box(s, "Ground", Vector2.Zero);
            ground.GetComponent<BoxCollider2D>()!.Size = new Vector2(4, 1);
            Box(s, "Gate", new Vector2(0, 3), trigger: true);
            ball = s.CreateObject("Ball");
            ball.Transform.LocalPosition = new Vector3(0, 5, 2);
            ball.AddComponent<CircleCollider2D>();
            ball.AddComponent<Rigidbody2D>();
            ball.AddComponent<ContactLog>();
        });

        // 200 steps of 0.02 s are 4 s, enough to fall, land and come to rest.
        rt.Frames(200);

        var p = ball.Transform.Position;
        // The ground is 1 high around y = 0, so its top is at 0.5; a centre resting at 1 leaves
        // 0.5 for the circle's radius.
        Assert.Equal(1f, p.Y, 0.03f);
        Assert.Equal(0f, p.X, 0.001f);
        // Compared exactly, because the 2D step must leave z as the scene set it.
        Assert.Equal(2f, p.Z);
        Assert.True(ball.GetComponent<Rigidbody2D>()!.Velocity.Length() < 0.05f);
        Assert.Equal(new[] { "enter:Gate", "exit:Gate", "collide:Ground" }, Log(ball));
        Assert.Equal(new[] { "collide:Ball" }, Log(ground));
    }

    public static TheoryData<bool, bool, string[]> DragCases => new()
    {
        { true, false, new[] { "enter:Pad", "exit:Pad", "enter:Pad" } },
        { false, true, new[] { "enter:Pad", "exit:Pad", "enter:Pad" } },
        // Two colliders without a simulated body meet only through triggers.
        { false, false, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(DragCases))]
    public void A_collider_dragged_by_code_enters_and_exits_once_per_overlap(bool draggedIsTrigger, bool padIsTrigger, string[] expected)
    {
        GameObject item = null!, pad = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            pad = Box(s, "Pad", Vector2.Zero, padIsTrigger);
            item = Box(s, "Item", new Vector2(5, 0), draggedIsTrigger);
        });
        // The item waits at x = 5, apart from the pad, so the logs are still empty when the drag
        // begins.
        rt.Frames(3);

        void DragTo(float x, int frames = 4)
        {
            for (var i = 0; i < frames; i++)
            {
                // The position is written anew before each step, as a drag does, and creeps by
                // 0.01: DragTo(0.3f) ends at x = 0.33. An overlap reported again on each move
                // would show as extra entries.
                item.Transform.Position = new Vector3(x + 0.01f * i, 0, 0);
                rt.Step(0.02f);
            }
        }

        DragTo(0.3f);
        DragTo(-0.2f); // still overlapping: no new events
        DragTo(5f);
        DragTo(0.1f);

        Assert.Equal(expected, Log(item));
        // Both sides must log the same sequence, so the pad's list is the item's with the name
        // swapped.
        Assert.Equal(expected.Select(e => e.Replace("Pad", "Item")), Log(pad));
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy object")]
    public void Ending_an_object_or_its_collider_ends_the_contact_once(string how)
    {
        GameObject pad = null!;
        var rt = TestRuntime.WithScene(s => pad = Box(s, "Pad", Vector2.Zero));
        rt.Frames(2);
        // Made at runtime, like Instantiate: it joins on the next step, then code drags it onto the pad.
        var item = Box(rt.ActiveScene!, "Item", new Vector2(5, 0), trigger: true);
        rt.Frames(1);
        item.Transform.Position = new Vector3(0.2f, 0, 0);
        rt.Frames(3);
        Assert.Equal(new[] { "enter:Item" }, Log(pad));

        switch (how)
        {
            case "disable collider": item.GetComponent<BoxCollider2D>()!.Enabled = false; break;
            case "deactivate object": item.SetActive(false); break;
            case "destroy object": rt.ActiveScene!.Destroy(item); break;
        }
        // Several frames pass so that an exit sent more than once would be seen.
        rt.Frames(5);
        Assert.Equal(new[] { "enter:Item", "exit:Item" }, Log(pad));

        if (how == "destroy object")
        {
            // Only the pad is left, so destroying the item must also take its body out of the
            // world. There is no item to bring back, hence the early return.
            Assert.Equal(1, rt.Physics2D.BodyCount);
            return;
        }
        // The item still lies over the pad, so bringing it back counts as a new overlap and sends
        // a second enter without any movement.
        if (how == "disable collider") item.GetComponent<BoxCollider2D>()!.Enabled = true;
        else item.SetActive(true);
        rt.Frames(3);
        Assert.Equal(new[] { "enter:Item", "exit:Item", "enter:Item" }, Log(pad));
    }

    [Fact]
    public void Collider_size_is_in_local_units_scaled_by_the_canvas()
    {
        GameObject canvas = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            canvas = s.CreateObject("Canvas");
            canvas.Transform.LocalScale = new Vector3(0.01f);
            var icon = Box(s, "Icon", new Vector2(100, 0), parent: canvas.Transform);
            icon.GetComponent<BoxCollider2D>()!.Size = new Vector2(200, 200);
        });
        rt.Frames(1);

        // 200 reference pixels around x = 100 px: world x from 0 to 2, y from -1 to 1.
        string? At(float x, float y) => rt.Physics2D.OverlapPoint(new Vector2(x, y))?.Name;
        Assert.Equal("Icon", At(1.9f, 0.9f));
        Assert.Null(At(2.1f, 0));
        Assert.Null(At(1, 1.1f));

        canvas.Transform.LocalScale = new Vector3(0.02f);
        // The doubled scale puts the icon's centre at x = 100 * 0.02 = 2 with a half size of 2, so
        // it spans x from 0 to 4 and y from -2 to 2. No frame runs after the change, so the query
        // itself must take up the new scale.
        Assert.Equal("Icon", At(3.9f, 1.9f));
        Assert.Null(At(-0.1f, 0));
    }

    [Fact]
    public void With_time_scale_zero_no_step_runs_and_no_contact_begins()
    {
        GameObject pad = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            pad = Box(s, "Pad", Vector2.Zero);
            Box(s, "Item", new Vector2(5, 0), trigger: true);
        });
        rt.Frames(2);
        rt.Time.TimeScale = 0;
        // Moved onto the pad while time stands still; the overlap may only be reported once steps
        // run again.
        rt.ActiveScene!.Find("Item")!.Transform.Position = new Vector3(0.2f, 0, 0);
        rt.Frames(10);
        Assert.Empty(Log(pad));

        rt.Time.TimeScale = 1;
        rt.Frames(3);
        Assert.Equal(new[] { "enter:Item" }, Log(pad));
    }

    [Theory]
    [InlineData(ForceMode2D.Force, false, 0.1f)]   // 10 N on 2 kg for one 0.02 s step
    [InlineData(ForceMode2D.Impulse, false, 5f)]   // 10 N s on 2 kg
    [InlineData(ForceMode2D.Impulse, true, 0f)]
    public void AddForce_changes_velocity_by_mode_and_a_frozen_axis_stays_put(ForceMode2D mode, bool freezeX, float expectedVx)
    {
        Rigidbody2D rb = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            var o = s.CreateObject("Puck");
            o.AddComponent<CircleCollider2D>();
            rb = o.AddComponent<Rigidbody2D>();
            rb.Mass = 2;
            // Without gravity the push is the only thing that changes the velocity.
            rb.GravityScale = 0;
            rb.FreezePositionX = freezeX;
        });
        rt.Frames(1);

        rb.AddForce(new Vector2(10, 0), mode);
        rt.Frames(1);

        Assert.Equal(expectedVx, rb.Velocity.X, 0.001f);
        Assert.Equal(0f, rb.Velocity.Y, 0.001f);
        rt.Frames(5);
        // The frame of the push and the five after it make six steps at an unchanged speed: the
        // impulse gives 5 * 0.02 * 6 = 0.6. A force that lasted beyond its one step would carry
        // the body further.
        Assert.Equal(expectedVx * 0.02f * 6, rb.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_falling_body_turned_kinematic_hangs_still_drops_pushes_and_falls_again_from_rest()
    {
        Rigidbody2D rb = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            var o = s.CreateObject("Flyer");
            o.AddComponent<CircleCollider2D>();
            rb = o.AddComponent<Rigidbody2D>();
        });
        rt.Frames(30);
        // 30 steps of gravity give about 9.81 * 0.6 = 5.9 units a second downwards.
        Assert.True(rb.Velocity.Y < -5f);

        rb.IsKinematic = true;
        // Read before any step, so the switch itself must clear the velocity.
        Assert.Equal(Vector2.Zero, rb.Velocity);
        var held = rb.Transform.Position;
        // These pushes must be dropped, not stored: the held position shows that they do not act
        // now, and the last check that they do not act after the switch back.
        rb.AddForce(new Vector2(0, 5000));
        rb.AddForce(new Vector2(0, 50), ForceMode2D.Impulse);
        rt.Frames(20);
        Assert.Equal(held, rb.Transform.Position);

        // What code gives a kinematic body still moves it: 1 unit a second for 10 steps of 0.02 s.
        rb.Velocity = new Vector2(1, 0);
        rt.Frames(10);
        Assert.Equal(held.X + 0.2f, rb.Transform.Position.X, 0.001f);
        Assert.Equal(held.Y, rb.Transform.Position.Y, 0.001f);

        // The velocity given above is taken away first, so the next fall starts from rest.
        rb.Velocity = Vector2.Zero;
        rb.IsKinematic = false;
        rt.Frames(1);
        Assert.Equal(0f, rb.Velocity.X, 0.001f);
        // Exactly one step of gravity, about -0.196; any speed or push kept from before would show
        // here.
        Assert.Equal(-9.81f * 0.02f, rb.Velocity.Y, 0.001f);
    }
}
