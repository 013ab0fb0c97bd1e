using Quorvin.Assets.Paths;
using Quorvin.Game.Home;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>Builds a room: its background and props, the pet on the floor line, the sound sources and the bottom bar.</summary>
public static class RoomScene
{
    /// <summary>Where the pet's container stands in the room canvas, in reference pixels.</summary>
    public static readonly Vector3 PetPlace = new(0, -330, -106);
    public static readonly Vector3 BathroomPetPlace = new(-89, -369, -365);
    /// <summary>The kitchen and the bedroom are closer views: the pet is bigger and stands lower.</summary>
    public static readonly Vector3 CloseViewPetPlace = new(0, -1050, -106);
    public const float PetScale = 2050f;

    public static SceneDefinition Definition(RoomKind room) =>
        new(room.Scene, scene => Build(scene, room), Engine.Screen.Orientation.Portrait, () => Assets(room));

    public static IEnumerable<string> Assets(RoomKind room) =>
        new[] { room.Background, PetPaths.Shadow }
            .Concat(PetBuilder.Assets).Concat(RoomFooter.Assets).Concat(RoomProps.Assets(room))
            .Concat(ScreenHud.Assets).Concat(ShopWindow.Assets).Concat(ScreenWindows.Assets).Concat(SettingsScreen.Assets)
            // Every sound the room can play is made while it loads, never at its first use.
            .Concat(new[] { Quorvin.Assets.SoundFolders.PetSounds, Quorvin.Assets.SoundFolders.InterfaceSounds });

    public static Vector3 PetPlaceIn(RoomKind room) =>
        room == RoomKind.Bathroom ? BathroomPetPlace : room == RoomKind.Kitchen || room == RoomKind.Bedroom ? CloseViewPetPlace : PetPlace;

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
        RoomSlots.Build(kit, roomCanvas, room.Scene, front: false);
        RoomProps.BuildLife(kit, roomCanvas, room);

        var place = PetPlaceIn(room);
        kit.Image("PetShadow", roomCanvas, PetPaths.Shadow, place.X, place.Y + 10, 420, 100);
        var container = scene.CreateObject("CharacterContainer", roomCanvas);
        container.Transform.LocalPosition = place;
        container.Transform.LocalScale = new Vector3(PetScale, PetScale, PetScale);
        PetBuilder.Build(scene, container.Transform).AddComponent<Character>();

        var front = kit.Canvas("FrontCanvas", 50).Transform;
        RoomSlots.Build(kit, front, room.Scene, front: true);
        RoomProps.BuildFront(kit, front, room);

        var controllers = scene.CreateObject("ScreenControllers");
        var roomScreen = controllers.AddComponent<CommonUtils>();
        var wardrobe = controllers.AddComponent<WardrobeUtils>();
        var shop = controllers.AddComponent<ShopTabs>();
        controllers.AddComponent<BackKey>();
        controllers.AddComponent<Home.Ads.AdmobBanner>();
        controllers.AddComponent<Home.Ads.FirebaseAnalyticsHelper>();

        var ui = kit.Canvas("UICanvas", 100).Transform;
        RoomFooter.Build(kit, ui, room);
        RoomProps.BuildControls(kit, ui, room);
        ScreenHud.Build(kit, ui, roomScreen, shop);
        ShopWindow.Build(kit, ui, Quorvin.Assets.Rooms.FurnitureSlots.Count(room.Scene), roomScreen, wardrobe, shop);
        ScreenWindows.BuildWallet(kit, roomScreen);
        ScreenWindows.BuildMinigames(kit, roomScreen);
        ScreenWindows.BuildLoading(kit);

        // The talk-back: the live input measured silently on its own source, the voice played on a second.
        var recorderObject = scene.CreateObject("MicrophoneRecorder");
        recorderObject.AddComponent<AudioSource>();
        var recorder = recorderObject.AddComponent<MicrophoneRecorder>();
        recorder.voicePlayer = scene.CreateObject("VoicePlayer", recorderObject.Transform).AddComponent<AudioSource>();

        var feedback = scene.CreateObject("UiSound");
        feedback.AddComponent<AudioSource>();
        var pops = feedback.AddComponent<UiFeedback>();
        SettingsScreen.Build(kit, ui, controllers, recorder);
        // After every control of the interface canvas (the settings gear too), so the viewfinder's dim lies over them all.
        ScreenWindows.BuildPhoto(kit, ui, roomScreen);
        foreach (var path in new[] { "WALLET/Panel", "MINIGAMES/Panel", "UICanvas/VideoWindow/Panel" })
            if (scene.Find(path) is { } panel) pops.AddPanel(panel.Transform);
    }
}
