using Quorvin.Assets.Paths;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>
/// What each room holds besides its walls: the flies every room has ("FliesContainer"), and the room's own props,
/// effects and side controls, built by the room's <see cref="IRoomProps"/>.
/// </summary>
public static class RoomProps
{
    private static readonly Dictionary<string, IRoomProps> Rooms = new()
    {
        [RoomKind.LivingRoom.Scene] = new LivingRoomProps(),
        [RoomKind.Kitchen.Scene] = new KitchenProps(),
        [RoomKind.Bathroom.Scene] = new BathroomProps(),
        [RoomKind.Bedroom.Scene] = new BedroomProps(),
    };

    private static IRoomProps? Of(RoomKind room) => Rooms.GetValueOrDefault(room.Scene);

    public static IEnumerable<string> Assets(RoomKind room) =>
        new[] { EffectPaths.Fly, EffectPaths.FlyWings }.Concat(Of(room)?.Assets ?? []);

    public static void BuildBehind(SceneKit kit, Transform canvas, RoomKind room) => Of(room)?.BuildBehind(kit, canvas);

    /// <summary>The room's ambient life under "RoomLife" on the room canvas; built after the furniture slots behind the pet.</summary>
    public static void BuildLife(SceneKit kit, Transform canvas, RoomKind room)
    {
        var life = kit.Node("RoomLife", canvas, 0, 0, RoomArtSpace.Width, RoomArtSpace.Height);
        // A little nearer than the furniture, which is placed after this is built, and far behind the pet.
        life.Transform.LocalPosition = new Vector3(0, 0, -1);
        Of(room)?.BuildLife(kit, life.Transform);
    }

    public static void BuildFront(SceneKit kit, Transform canvas, RoomKind room)
    {
        var res = kit.Scene.Runtime.Resources;
        // Round the pet's head: about four fifths of its height above its feet.
        var place = RoomScene.PetPlaceIn(room);
        var height = 560f * Home.CommonUtils.PetSize(1, room.Scene) / RoomScene.PetScale;
        var flies = kit.Node("FliesContainer", canvas, place.X, place.Y + height * 0.8f);
        flies.Transform.LocalScale = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            var fly = kit.Image("Fly", flies.Transform, EffectPaths.Fly, 0, 0, 60, 50);
            fly.GameObject.AddComponent<Animator>().Controller = EffectAnimations.Fly(res, i / 3f, 150 + 40 * i);
        }
        Of(room)?.BuildFront(kit, canvas);
    }

    /// <summary>The name of the node holding a room's own buttons, which the camera's viewfinder hides.</summary>
    public const string ControlsName = "RoomControls";

    /// <summary>The room's own actions as round buttons along its sides, under "RoomControls".</summary>
    public static void BuildControls(SceneKit kit, Transform canvas, RoomKind room)
    {
        var controls = kit.Node(ControlsName, canvas, 0, 0, 0, 0).Transform;
        if (kit.Scene.Find("Character")?.GetComponent<Character>() is { } pet) Of(room)?.BuildControls(kit, controls, pet);
    }
}
