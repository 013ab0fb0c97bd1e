using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Paths;
using Quorvin.Assets.Pet;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Scenes;

/// <summary>
/// Builds the robot pet: the object "Character" with its parts ("body", "head" with its "face", the arms, the
/// antennas, and the "Hats" and "Glasses" parents), each part a mesh whose main texture is its skin, plus the
/// animator, the tap collider and the mouth where food counts. The pet's origin is the point between its feet.
/// </summary>
public static class PetBuilder
{
    /// <summary>Art pixels per native unit: a container scale of about 2050 under a canvas gives a pet of about 560 px.</summary>
    public const float PixelsPerUnit = 3000f;
    /// <summary>The default skin: one atlas of the six parts (the wardrobe swaps in another atlas of the same layout).</summary>
    public const string DefaultSkin = PetPaths.DefaultSkin;

    /// <summary>The mouth's touch area in art pixels: the width of a wide-open mouth, and a little above and below it.</summary>
    public static readonly Vector2 MouthSize = new(200, 110);

    /// <summary>The default skin and every face, since the pet changes face as it reacts.</summary>
    public static IEnumerable<string> Assets => new[] { DefaultSkin, PetPaths.AllFaces };

    public static GameObject Build(Scene scene, Transform container)
    {
        var res = scene.Runtime.Resources;
        var pet = scene.CreateObject("Character", container);
        var body = Part(scene, pet.Transform, "body", Vector3.Zero, 0f);
        var head = Part(scene, body, "head", Anchor("head"), -0.002f);
        // Both arms hang from behind the torso, turned out so the hands show beside it; a clip that raises a hand
        // across the body or the head brings that arm forward.
        Part(scene, body, "left_arm", Anchor("left_arm"), ArmBehind).LocalRotation = Turned(-RobotRig.ArmSpread);
        Part(scene, body, "right_arm", Anchor("right_arm"), ArmBehind).LocalRotation = Turned(RobotRig.ArmSpread);
        var headAnchor = Anchor("head");
        Part(scene, head, "left_antenna", Anchor("left_antenna") - headAnchor, -0.003f);
        Part(scene, head, "right_antenna", Anchor("right_antenna") - headAnchor, -0.003f);

        var face = scene.CreateObject("face", head);
        var fa = RobotRig.FaceAnchor / PixelsPerUnit;
        face.Transform.LocalPosition = new Vector3(fa.X, fa.Y, -0.004f);
        var faceMesh = face.AddComponent<MeshRenderer>();
        faceMesh.Material = new Material(res.Load<Texture2D>(PetPaths.HappyFace));
        faceMesh.Size = new Vector2(380, 260) / PixelsPerUnit;

        // Where clothes go: a hat on top of the head, glasses over the face.
        scene.CreateObject(ClothesCatalogue.Hats, head).Transform.LocalPosition = new Vector3(0, 400 / PixelsPerUnit, -0.005f);
        scene.CreateObject(ClothesCatalogue.Glasses, head).Transform.LocalPosition = new Vector3(fa.X, fa.Y + 20 / PixelsPerUnit, -0.005f);

        var collider = pet.AddComponent<BoxCollider>();
        collider.Size = new Vector3(560, 800, 300) / PixelsPerUnit;
        collider.Center = new Vector3(0, 400, 0) / PixelsPerUnit;

        // Where food counts: the mouth, named "Collider", on the face so it follows the head. Only the mouth, so food
        // on the plate beside the pet stays out of reach however the pet moves; a trigger, so a thrown ball passes.
        var mouth = scene.CreateObject("Collider", face.Transform);
        mouth.Transform.LocalPosition = new Vector3(0, (RobotRig.FaceHeight / 2f - RobotRig.MouthY) / PixelsPerUnit, 0);
        var box = mouth.AddComponent<Engine.Physics2D.BoxCollider2D>();
        box.Size = MouthSize / PixelsPerUnit;
        box.IsTrigger = true;

        pet.AddComponent<Animator>().Controller = PetAnimations.Controller(res, pet.AddComponent<IdleGestures>());
        return pet;
    }

    /// <summary>Foam spots on the body and head: hidden until the sponge lathers them, rinsed by the shower.</summary>
    public static void AddFoamSpots(Scene scene, GameObject pet)
    {
        var sprite = scene.Runtime.Resources.Load<Sprite>(RoomPaths.BathroomFoam);
        (string Part, float X, float Y)[] spots =
        {
            ("body", -60, 160), ("body", 70, 110), ("body", 0, 60),
            ("head", -170, 260), ("head", 180, 230), ("head", 20, 390),
        };
        for (var i = 0; i < spots.Length; i++)
        {
            var (part, x, y) = spots[i];
            var parent = pet.Transform.Find("body")!;
            if (part == "head") parent = parent.Find("head")!;
            var spot = scene.CreateObject("Foam" + (i + 1), parent);
            spot.Transform.LocalPosition = new Vector3(x, y, -30) / PixelsPerUnit;
            spot.AddComponent<UiRect>().Size = new Vector2(150, 125) / PixelsPerUnit;
            var image = spot.AddComponent<Image>();
            image.Sprite = sprite;
            image.RaycastTarget = false;
            image.Enabled = false;
            spot.AddComponent<Engine.Physics2D.BoxCollider2D>().Size = new Vector2(130, 110) / PixelsPerUnit;
        }
    }

    /// <summary>The arms' depth behind the body; <see cref="PetAnimations.ArmForward"/> brings one in front of the head.</summary>
    public const float ArmBehind = 0.002f;

    private static Quaternion Turned(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private static Vector3 Anchor(string part)
    {
        var a = RobotRig.PartAnchor(part) / PixelsPerUnit;
        return new Vector3(a.X, a.Y, 0);
    }

    private static Transform Part(Scene scene, Transform parent, string name, Vector3 at, float z)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = at with { Z = z };
        var mesh = obj.AddComponent<MeshRenderer>();
        mesh.Material = new Material(scene.Runtime.Resources.Load<Texture2D>(DefaultSkin));
        var (u, v, uw, vh) = SkinCells.Uv(name);
        mesh.UvRect = new RectF(u, v, uw, vh);
        var (w, h) = RobotRig.PartSize(name);
        mesh.Size = new Vector2(w, h) / PixelsPerUnit;
        mesh.Pivot = RobotRig.PartPivot(name);
        return obj.Transform;
    }
}
