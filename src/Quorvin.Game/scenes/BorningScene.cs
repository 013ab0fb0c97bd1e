using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The birth: the robot hatches from its pod and tells its first dialogue in tap-to-close bubbles.</summary>
public static class BorningScene
{
    public const string Name = "Borning";
    public static readonly Vector3 PetPlace = new(-60, -560, -106);

    private static readonly Color Border = Color.FromHex("#7A5CC8");

    /// <summary>The first dialogue: the robot wakes up, greets the player and asks to be looked after.</summary>
    public static readonly (string Text, BubbleType Form)[] Dialogue =
    {
        ("Beep... boop... Oh! I'm awake!", BubbleType.Round),
        ("Hello! You must be my new best friend.", BubbleType.Rectangle),
        ("I get hungry, sleepy and a little bit messy.", BubbleType.Rectangle),
        ("Will you look after me? Tap me and let's go!", BubbleType.Rectangle),
    };

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait,
        () => new[] { "Textures/Borning/Background", "Textures/Borning/PodBack", "Textures/Borning/PodFront", "Textures/UI/TapHint",
            "Textures/Bubbles/RoundBody", "Textures/Bubbles/RoundBorder", "Textures/Bubbles/RectBody", "Textures/Bubbles/RectBorder",
            "Textures/Bubbles/MouseIcon", "Textures/Pet/Shadow", Quorvin.Assets.SoundFolders.PetSounds }.Concat(PetBuilder.Assets));

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex("#E6DDF8"));
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();

        var canvas = kit.Canvas("RoomCanvas", 0).Transform;
        kit.Image("Background", canvas, "Textures/Borning/Background", 0, 0, 1080, 1920);
        kit.Image("PodBack", canvas, "Textures/Borning/PodBack", PetPlace.X, PetPlace.Y + 150, 520, 420);
        var container = scene.CreateObject("CharacterContainer", canvas);
        container.Transform.LocalPosition = PetPlace;
        container.Transform.LocalScale = new Vector3(RoomScene.PetScale);
        var pet = PetBuilder.Build(scene, container.Transform);
        var dialog = pet.AddComponent<DialogBubble>();
        foreach (var (text, form) in Dialogue)
            dialog.vBubble.Add(new PixelBubble
            {
                vMessage = text,
                vMessageForm = form,
                vBorderColor = Border,
                vBodyColor = Color.White,
                vFontColor = Palette.Ink,
                vClickToCloseBubble = true,
            });
        pet.AddComponent<BirthIntro>();
        var controllers = scene.CreateObject("ScreenControllers");
        controllers.AddComponent<Home.WardrobeUtils>();
        controllers.AddComponent<Home.Ads.FirebaseAnalyticsHelper>();

        var front = kit.Canvas("FrontCanvas", 10).Transform;
        kit.Image("PodFront", front, "Textures/Borning/PodFront", PetPlace.X, PetPlace.Y + 40, 520, 300);
        var ui = kit.Canvas("UICanvas", 100).Transform;
        kit.Image("TapHint", ui, "Textures/UI/TapHint", 0, -830, 300, 90);
    }
}
