/*
 * Covers prefab copies that are kept after Destroy and handed out again by a later Instantiate.
 * Template builds a copy with a probe, a Spark, a trigger collider, a contact log and one child;
 * its second delegate sets the values that the tests expect to find again on a reused copy. The
 * first test follows one copy through two lives as the scene and its behaviours see it, and the
 * second does the same for physics.
 */
using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics3D;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Tests.Physics;

namespace Quorvin.Engine.Tests.Core;

public class ReusableTemplateTests
{
    /// <summary>A short-lived thing whose life changes a field of its own, which its reuse puts back.</summary>
    private sealed class Spark : Behaviour
    {
        public int age;
        /// <summary>
        /// Not put back by OnReuse, so it counts the Starts over all lives of the same object.
        /// </summary>
        public int lives;
        protected internal override void Start() => lives++;
        protected internal override void Update() => age++;
        protected internal override void OnReuse() => age = 0;
    }

    private static Prefab Template(List<string> journal) => new("Spark", o =>
    {
        o.AddComponent<Probe>().Journal = journal;
        o.AddComponent<Spark>();
        o.AddComponent<SphereCollider>().IsTrigger = true;
        o.AddComponent<ContactLog>();
        o.Scene.CreateObject("Glow", o.Transform);
    }, o =>
    {
        o.Tag = "Spark";
        o.GetComponent<Probe>()!.Label = "spark";
        o.Transform.GetChild(0).LocalPosition = new Vector3(0, 1, 0);
    });

    [Fact]
    public void A_destroyed_copy_comes_back_as_the_next_one_reset_woken_last_in_order_and_unseen_while_kept()
    {
        var journal = new List<string>();
        var template = Template(journal);
        Scene scene = null!;
        var rt = TestRuntime.WithScene(s => scene = s);
        rt.Frames(1);
        var first = scene.Instantiate(template, new Vector3(1, 0, 0), Quaternion.Identity);
        // Moves the child off the template's (0, 1, 0), so that finding it there again later
        // proves a reset.
        first.Transform.GetChild(0).LocalPosition = new Vector3(5, 5, 0);
        rt.Frames(3);
        scene.Destroy(first);
        rt.Frames(1);
        Assert.True(first.IsDestroyed);
        Assert.Null(scene.Find("Spark(Clone)"));
        Assert.DoesNotContain(first, scene.Objects);
        Assert.DoesNotContain(first.Transform.GetChild(0).GameObject, scene.Objects);

        // Stands between the two lives in creation order: a reused copy that kept its old index
        // would sort before it.
        var between = scene.CreateObject("Between");
        var second = scene.Instantiate(template, new Vector3(2, 0, 0), Quaternion.Identity);
        rt.Frames(2);
        Assert.Same(first, second);
        Assert.False(second.IsDestroyed);
        Assert.Equal("Spark(Clone)", second.Name);
        Assert.Same(second, scene.Find("Spark(Clone)"));
        Assert.True(second.CreationIndex > between.CreationIndex);
        Assert.Equal([between, second, second.Transform.GetChild(0).GameObject], scene.Objects.TakeLast(3));
        Assert.Equal(new Vector3(2, 0, 0), second.Transform.Position);
        Assert.Equal(new Vector3(0, 1, 0), second.Transform.GetChild(0).LocalPosition);
        var spark = second.GetComponent<Spark>()!;
        // Age 2 is the two frames since the reuse, without the first life's updates; lives 2 is
        // one Start for each life.
        Assert.Equal((2, 2), (spark.age, spark.lives));
        // To its behaviours a reused copy lives a whole new life, with OnDestroy closing the
        // first. The filter on "Update" drops the LateUpdate entries too.
        Assert.Equal(["spark.Awake", "spark.Start", "spark.OnDestroy", "spark.Awake", "spark.Start"],
            journal.Where(e => !e.Contains("Update") && !e.Contains("FixedUpdate")).Select(e => e[..e.IndexOf('@')]));
    }

    /// <summary>
    /// Row 0 takes the copy back right after the frame that destroyed it; row 5 lets physics run
    /// five more frames while it is kept.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_copy_back_where_its_last_life_touched_a_trigger_enters_it_again_and_rays_miss_it_while_kept(int framesKept)
    {
        var template = Template([]);
        Scene scene = null!;
        GameObject gate = null!;
        var rt = TestRuntime.WithScene(s =>
        {
            scene = s;
            gate = s.CreateObject("Gate");
            gate.Transform.Position = new Vector3(0, 0, 5);
            gate.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2);
        });
        rt.Frames(1);
        var at = new Vector3(0, 0, 5);
        var spark = scene.Instantiate(template, at, Quaternion.Identity);
        // Without gravity the copy stays inside the gate, so leaving and coming back by falling
        // can't add an enter.
        spark.AddComponent<Rigidbody>().UseGravity = false;
        // Wider than the gate, so a ray from the side meets it first while it is in play.
        spark.GetComponent<SphereCollider>()!.Radius = 3f;
        rt.Frames(3);
        scene.Destroy(spark);
        rt.Frames(1 + framesKept);
        // Runs along +X through the gate's centre. In play, the sphere of radius 3 would be hit at
        // x = -3, ahead of the gate, so hitting the gate shows that the kept collider is out of
        // the way.
        var ray = new Ray(new Vector3(-10, 0, 5), Vector3.UnitX);
        Assert.True(rt.Physics3D.Raycast(ray, out var hit));
        Assert.Equal("Gate", hit.GameObject.Name);

        Assert.Same(spark, scene.Instantiate(template, at, Quaternion.Identity));
        rt.Frames(3);
        Assert.True(rt.Physics3D.Raycast(ray, out hit));
        Assert.Equal("Spark(Clone)", hit.GameObject.Name);
        // The log runs on across both lives, with one enter for each; a contact remembered from
        // the first life would swallow the second.
        Assert.Equal(["enter3d:Gate", "enter3d:Gate"], spark.GetComponent<ContactLog>()!.Entries);
    }
}
