using Quorvin.Game.Pet;

namespace Quorvin.Game.Scenes;

/// <summary>Builds a room: its background and props, the pet on the floor line, the sound sources and the bottom bar.</summary>
public static class RoomScene
{
    /// <summary>Where the pet's container stands in the room canvas, in reference pixels.</summary>
    public static readonly Vector3 PetPlace = new(0, -330, -106);
    public const float PetScale = 2050f;

    public static SceneDefinition Definition(RoomKind room) =>
        new(room.Scene, scene => Build(scene, room), Engine.Screen.Orientation.Portrait, () => Assets(room));

    public static IEnumerable<string> Assets(RoomKind room) =>
        new[] { room.Background, "Textures/Pet/Robot", "Textures/Pet/Shadow" }.Concat(RoomFooter.Assets);

    public static void Build(Scene scene, RoomKind room)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex(room.WallHex));
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();
        scene.CreateObject("MusicManager").AddComponent<AudioSource>().Loop = true;

        var roomCanvas = kit.Canvas("RoomCanvas", 0).Transform;
        kit.Image("Background", roomCanvas, room.Background, 0, 0, 1080, 1920);
        kit.Image("PetShadow", roomCanvas, "Textures/Pet/Shadow", PetPlace.X, PetPlace.Y + 10, 500, 120);

        var container = scene.CreateObject("CharacterContainer", roomCanvas);
        container.Transform.LocalPosition = PetPlace;
        container.Transform.LocalScale = new Vector3(PetScale, PetScale, PetScale);
        var pet = scene.CreateObject("Character", container.Transform);
        var body = pet.AddComponent<SpriteRenderer>();
        body.Sprite = PetSprite(scene);
        pet.AddComponent<Character>();

        var ui = kit.Canvas("UICanvas", 100).Transform;
        RoomFooter.Build(kit, ui, room);
    }

    /// <summary>The whole robot, sized so the room's container scale gives a pet of about 560 px.</summary>
    private static Sprite? PetSprite(Scene scene)
    {
        var tex = scene.Runtime.Resources.Load<Sprite>("Textures/Pet/Robot")?.Texture;
        return tex == null ? null : new Sprite("Textures/Pet/Robot", tex, tex.Height * PetScale / 560f, new Vector2(0.5f, 0f));
    }
}
