using Quorvin.Engine.Physics3D;
using Quorvin.Game.Art.Slicing;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Game.Scenes.Slicing;

/// <summary>
/// The thrown things and what slicing leaves: a fruit, a bomb, the two halves, the splat and the bomb's blast. Thrown
/// things weigh a little less or more each time, so the same throw carries them to different heights; a drag slows
/// them so their arcs stay on the board.
/// </summary>
public static class SlicingTemplates
{
    public const float Drag = 1.4f;
    public const float LightestThrow = 0.42f;
    public const float HeaviestThrow = 0.5f;

    private const string G = SlicingArt.Gameplay;

    public static Prefab Fruit(Scene scene)
    {
        var left = Half(scene, "LeftHalf", leftSide: true);
        var right = Half(scene, "RightHalf", leftSide: false);
        var splat = Splat(scene);
        return new Prefab("Fruit", o =>
        {
            o.Tag = "Fruit";
            var mesh = o.AddComponent<MeshRenderer>();
            mesh.Size = new Vector2(SlicingScene.FruitSize, SlicingScene.FruitSize);
            mesh.SortingOrder = 5;
            Thrown(scene, o, 0.8f);
            var fruit = o.AddComponent<Game10_Fruit>();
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
            var sprite = o.AddComponent<SpriteRenderer>();
            sprite.Sprite = res.Load<Sprite>(G + "blast");
            sprite.SortingOrder = 15;
            o.AddComponent<Flash>();
        });
        return new Prefab("Bomb", o =>
        {
            o.Tag = "Enemy";
            var sprite = o.AddComponent<SpriteRenderer>();
            sprite.Sprite = res.Load<Sprite>(G + "bomb");
            sprite.SortingOrder = 6;
            Thrown(scene, o, 0.8f);
            o.AddComponent<Game10_Bomb>().blast = blast;
        });
    }

    /// <summary>Half of a fruit: the left or right half of its picture, cut edge at the fruit's centre. It spins and falls away.</summary>
    private static Prefab Half(Scene scene, string name, bool leftSide) => new(name, o =>
    {
        var mesh = o.AddComponent<MeshRenderer>();
        var size = SlicingScene.FruitSize;
        mesh.Size = new Vector2(size / 2f, size);
        mesh.Pivot = new Vector2(leftSide ? 1f : 0f, 0.5f);
        mesh.UvRect = new RectF(leftSide ? 0f : 0.5f, 0f, 0.5f, 1f);
        mesh.SortingOrder = 4;
        var ball = o.AddComponent<SphereCollider>();
        ball.Radius = 0.3f;
        ball.Center = new Vector3(leftSide ? -0.4f : 0.4f, 0, 0);
        ball.IsTrigger = true;
        var body = o.AddComponent<Rigidbody>();
        body.Mass = 0.5f;
        body.Drag = 0.3f;
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
        o.AddComponent<Game10_Fruit>();
    });

    private static Prefab Splat(Scene scene)
    {
        var res = scene.Runtime.Resources;
        return new Prefab("Splat", o =>
        {
            var mesh = o.AddComponent<MeshRenderer>();
            mesh.Material = new Material(res.Load<Sprite>(G + "splat")?.Texture);
            mesh.Size = new Vector2(2.6f, 2.6f);
            mesh.SortingOrder = 1;
            o.AddComponent<Game10_Splat>().mesh = o;
        });
    }

    /// <summary>A body the throw pushes and gravity brings back, flying in the screen's plane through everything else.</summary>
    private static void Thrown(Scene scene, GameObject o, float radius)
    {
        var ball = o.AddComponent<SphereCollider>();
        ball.Radius = radius;
        ball.IsTrigger = true;
        var body = o.AddComponent<Rigidbody>();
        body.Mass = scene.Runtime.Random.Range(LightestThrow, HeaviestThrow);
        body.Drag = Drag;
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
    }
}
