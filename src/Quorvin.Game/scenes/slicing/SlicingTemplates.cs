using Quorvin.Assets.Minigames;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Game.Scenes.Slicing;

/// <summary>
/// The thrown things and what slicing leaves: a fruit, a bomb, the two halves, the splat and the bomb's blast. Thrown
/// things weigh a little less or more each time, so the same throw carries them to different heights; a drag slows
/// them so their arcs stay on the board. All are reusable: each build makes the parts and each reset sets their
/// values, so a cut or fallen copy comes back as a later throw instead of being made anew.
/// </summary>
public static class SlicingTemplates
{
    public const float Drag = 1.4f;
    public const float LightestThrow = 0.42f;
    public const float HeaviestThrow = 0.5f;

    private const string G = SlicingAssets.Gameplay;

    public static Prefab Fruit(Scene scene)
    {
        var left = Half(scene, "LeftHalf", leftSide: true);
        var right = Half(scene, "RightHalf", leftSide: false);
        var splat = Splat(scene);
        return new Prefab("Fruit", o =>
        {
            o.AddComponent<MeshRenderer>();
            AddThrown(o);
            o.AddComponent<Game10_Fruit>();
        }, o =>
        {
            o.Tag = "Fruit";
            var mesh = o.GetComponent<MeshRenderer>()!;
            mesh.Size = new Vector2(SlicingScene.FruitSize, SlicingScene.FruitSize);
            mesh.SortingOrder = 5;
            // The picture comes with its start; until then a copy shows nothing, as a new one would.
            mesh.Material.MainTexture = null;
            mesh.Material.Color = Color.White;
            Thrown(scene, o, 0.8f);
            var fruit = o.GetComponent<Game10_Fruit>()!;
            fruit.left = left;
            fruit.right = right;
            fruit.splat = splat;
            fruit.force = 70f;
            fruit.torque = 2f;
        });
    }

    public static Prefab Bomb(Scene scene)
    {
        var res = scene.Runtime.Resources;
        var blast = new Prefab("Blast", o =>
        {
            o.AddComponent<SpriteRenderer>();
            o.AddComponent<Flash>();
        }, o =>
        {
            o.Transform.LocalScale = Vector3.One;
            var sprite = o.GetComponent<SpriteRenderer>()!;
            sprite.Sprite = res.Load<Sprite>(G + "blast");
            sprite.SortingOrder = 15;
            sprite.Color = Color.White;
        });
        return new Prefab("Bomb", o =>
        {
            o.AddComponent<SpriteRenderer>();
            AddThrown(o);
            o.AddComponent<Game10_Bomb>();
        }, o =>
        {
            o.Tag = "Enemy";
            var sprite = o.GetComponent<SpriteRenderer>()!;
            sprite.Sprite = res.Load<Sprite>(G + "bomb");
            sprite.SortingOrder = 6;
            sprite.Color = Color.White;
            Thrown(scene, o, 0.8f);
            o.GetComponent<Game10_Bomb>()!.blast = blast;
        });
    }

    /// <summary>Half of a fruit: the left or right half of its picture, cut edge at the fruit's centre. It spins and falls away.</summary>
    private static Prefab Half(Scene scene, string name, bool leftSide) => new(name, o =>
    {
        o.AddComponent<MeshRenderer>();
        o.AddComponent<SphereCollider>();
        o.AddComponent<Rigidbody>();
        o.AddComponent<Game10_Fruit>();
    }, o =>
    {
        var mesh = o.GetComponent<MeshRenderer>()!;
        mesh.Material.Color = Color.White;
        var size = SlicingScene.FruitSize;
        mesh.Size = new Vector2(size / 2f, size);
        mesh.Pivot = new Vector2(leftSide ? 1f : 0f, 0.5f);
        mesh.UvRect = new RectF(leftSide ? 0f : 0.5f, 0f, 0.5f, 1f);
        mesh.SortingOrder = 4;
        var ball = o.GetComponent<SphereCollider>()!;
        ball.Radius = 0.3f;
        ball.Center = new Vector3(leftSide ? -0.4f : 0.4f, 0, 0);
        ball.IsTrigger = true;
        ball.Enabled = true;
        var body = o.GetComponent<Rigidbody>()!;
        body.Mass = 0.5f;
        body.Drag = 0.3f;
        body.UseGravity = true;
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
    });

    private static Prefab Splat(Scene scene)
    {
        var res = scene.Runtime.Resources;
        return new Prefab("Splat", o =>
        {
            o.AddComponent<MeshRenderer>().Material = new Material();
            o.AddComponent<Game10_Splat>();
        }, o =>
        {
            var mesh = o.GetComponent<MeshRenderer>()!;
            mesh.Material.MainTexture = res.Load<Sprite>(G + "splat")?.Texture;
            mesh.Material.Color = Color.White;
            mesh.Size = new Vector2(2.6f, 2.6f);
            mesh.SortingOrder = 1;
            o.GetComponent<Game10_Splat>()!.mesh = o;
        });
    }

    private static void AddThrown(GameObject o)
    {
        o.AddComponent<SphereCollider>();
        o.AddComponent<Rigidbody>();
    }

    /// <summary>A body the throw pushes and gravity brings back, flying in the screen's plane through everything else.</summary>
    private static void Thrown(Scene scene, GameObject o, float radius)
    {
        var ball = o.GetComponent<SphereCollider>()!;
        ball.Radius = radius;
        ball.IsTrigger = true;
        ball.Enabled = true;
        var body = o.GetComponent<Rigidbody>()!;
        body.UseGravity = true;
        body.Mass = scene.Runtime.Random.Range(LightestThrow, HeaviestThrow);
        body.Drag = Drag;
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
    }
}
