using Quorvin.Game.Pet;

namespace Quorvin.Game.Scenes;

/// <summary>Builds a room: its background and props, the pet on the floor line, the sound sources and the bottom bar.</summary>
public static class RoomScene
{
    /// <summary>Where the pet's container stands in the room canvas, in reference pixels.</summary>
    public static readonly Vector3 PetPlace = new(0, -330, -106);
    public static readonly Vector3 BathroomPetPlace = new(-89, -369, -365);
    public const float PetScale = 2050f;

    public static SceneDefinition Definition(RoomKind room) =>
        new(room.Scene, scene => Build(scene, room), Engine.Screen.Orientation.Portrait, () => Assets(room));

    public static IEnumerable<string> Assets(RoomKind room) =>
        new[] { room.Background, "Textures/Pet/Shadow" }
            .Concat(PetBuilder.Assets).Concat(RoomFooter.Assets).Concat(RoomProps.Assets(room));

    public static void Build(Scene scene, RoomKind room)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex(room.WallHex));
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();
        var music = scene.CreateObject("MusicManager").AddComponent<AudioSource>();
        music.Loop = true;
        music.Volume = 0.8f;

        var roomCanvas = kit.Canvas("RoomCanvas", 0).Transform;
        kit.Image("Background", roomCanvas, room.Background, 0, 0, 1080, 1920);
        RoomProps.BuildBehind(kit, roomCanvas, room);

        var place = room == RoomKind.Bathroom ? BathroomPetPlace : PetPlace;
        kit.Image("PetShadow", roomCanvas, "Textures/Pet/Shadow", place.X, place.Y + 10, 420, 100);
        var container = scene.CreateObject("CharacterContainer", roomCanvas);
        container.Transform.LocalPosition = place;
        container.Transform.LocalScale = new Vector3(PetScale, PetScale, PetScale);
        PetBuilder.Build(scene, container.Transform).AddComponent<Character>();

        var front = kit.Canvas("FrontCanvas", 50).Transform;
        RoomProps.BuildFront(kit, front, room);

        var ui = kit.Canvas("UICanvas", 100).Transform;
        RoomFooter.Build(kit, ui, room);
        RoomProps.BuildControls(kit, ui, room);
    }
}
