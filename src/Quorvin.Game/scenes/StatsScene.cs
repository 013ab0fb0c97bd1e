using Quorvin.Assets.Paths;
using Quorvin.Game.Home;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The stats screen: the pet's card (name to edit, birth date, height, age, stage), the pet, and the way in.</summary>
public static class StatsScene
{
    public const string Name = StatsCard.SceneName;
    private static readonly Color Soft = Color.FromHex("#7A5CC8");
    /// <summary>The card high on the screen and the pet standing just above the play button, so a young pet's
    /// antennas stay in sight under the card.</summary>
    public const float CardY = 445, PetFeetY = -705;

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait,
        () => new[] { RoomPaths.Main, UiPaths.StatsCard, UiPaths.ButtonWide, UiPaths.InputBox,
            UiPaths.Dim, PetPaths.Shadow, Platform.BannerView.Art }.Concat(PetBuilder.Assets).Concat(ScreenWindows.Assets)
        .Concat(new[] { Quorvin.Assets.SoundFolders.PetSounds, Quorvin.Assets.SoundFolders.InterfaceSounds }));

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex("#FFE3C7"));
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();
        var canvas = kit.Canvas("RoomCanvas", 0).Transform;
        kit.Image("Background", canvas, RoomPaths.Main, 0, 0, 1080, 1920);
        kit.Image("PetShadow", canvas, PetPaths.Shadow, 0, PetFeetY + 10, 420, 100);
        var container = scene.CreateObject("CharacterContainer", canvas);
        container.Transform.LocalPosition = new Vector3(0, PetFeetY, -106);
        container.Transform.LocalScale = new Vector3(RoomScene.PetScale);
        PetBuilder.Build(scene, container.Transform).AddComponent<Character>();

        var controllers = scene.CreateObject("ScreenControllers");
        var screen = controllers.AddComponent<CommonUtils>();
        controllers.AddComponent<WardrobeUtils>();
        // The full-screen ad waits for a later day: a robot born today is seeing its card for the first time.
        // Nor does it come between the player and a rename they asked for from a room.
        if (!BornToday(scene) && !StatsCard.OpenedFromRoom) controllers.AddComponent<Home.Ads.AdmobInterstitial>();
        controllers.AddComponent<Home.Ads.FirebaseAnalyticsHelper>();
        controllers.AddComponent<BackKey>();

        var ui = kit.Canvas("UICanvas", 100).Transform;
        var card = kit.Image("Card", ui, UiPaths.StatsCard, 0, CardY, 900, 900).Transform;
        // The card's title band holds the name field; its four rows the stats (rows start 190 px down, 165 px apart).
        var nameBox = kit.Image("PetNameBox", card, UiPaths.InputBox, 0, 375, 600, 110, raycastTarget: true);
        var field = nameBox.GameObject.AddComponent<InputField>();
        nameBox.GameObject.Name = "PetName";
        field.TextComponent = kit.Text("NameText", nameBox.Transform, "", 0, 0, 540, 90, 52, Palette.Ink);
        // A long name draws smaller rather than spill out of the box.
        field.TextComponent.ShrinkToFit = true;
        field.Placeholder = kit.Text("NamePlaceholder", nameBox.Transform, "Name your robot", 0, 0, 560, 90, 44, Soft, bold: false);
        field.OnEndEdit = _ => screen.setPetName();
        string[] labels = { "Born", "Height", "Age", "Stage" };
        string[] values = { "DateOfBirth", "Height", "Age", "Stage" };
        for (var i = 0; i < 4; i++)
        {
            var y = 450 - 190 - 82 - i * 165f;
            kit.Text(labels[i] + "Label", card, labels[i], -200, y, 360, 100, 44, Soft, alignment: TextAnchor.MiddleLeft);
            kit.Text(values[i], card, "", 170, y, 380, 100, 50, Palette.Ink, alignment: TextAnchor.MiddleRight);
        }

        var way = controllers.AddComponent<StatsCard>();
        var play = kit.Button("PlayButton", ui, UiPaths.ButtonWide, 0, -830, 600, 150, "StatsCard.play", way.play);
        kit.Text("Label", play.Transform, "Let's play!", 0, 6, 560, 120, 56, Color.White);
        ScreenWindows.BuildLoading(kit);
    }

    private static bool BornToday(Scene scene)
    {
        var runtime = scene.Runtime;
        return SavedDates.TryDecodeDate(runtime.Settings.GetString("DateOfBirth", ""), out var born)
            && born.Date == runtime.Calendar.LocalNow.Date;
    }
}
