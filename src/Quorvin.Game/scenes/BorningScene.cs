/*
 * Builds the hatching scene in three canvas layers, so the pet stands inside its pod. The room,
 * the pod's back and the pet share order 0, the pod's front covers the pet from order 10, and the
 * tap hint lies over both at order 100. The Dialogue lines become bubbles on the pet's own object,
 * which also carries the intro component.
 */
using Quorvin.Assets.Paths;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The birth: the robot hatches from its pod and tells its first dialogue in tap-to-close bubbles.</summary>
public static class BorningScene
{
    public const string Name = "Borning";
    /// <summary>
    /// Both pod pictures are placed from this point as well: the back at y -560 + 150 = -410, the
    /// front at -560 + 40 = -520. Moving it shifts pet and pod together.
    /// </summary>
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
        () => new[] { RoomPaths.BorningBackground, RoomPaths.BorningPodBack, RoomPaths.BorningPodFront, UiPaths.TapHint,
            EffectPaths.BubbleRoundBody, EffectPaths.BubbleRoundBorder, EffectPaths.BubbleRectBody, EffectPaths.BubbleRectBorder,
            EffectPaths.BubbleMouseIcon, PetPaths.Shadow, Quorvin.Assets.SoundFolders.PetSounds }.Concat(PetBuilder.Assets));

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex("#E6DDF8"));
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();

        var canvas = kit.Canvas("RoomCanvas", 0).Transform;
        kit.Image("Background", canvas, RoomPaths.BorningBackground, 0, 0, 1080, 1920);
        kit.Image("PodBack", canvas, RoomPaths.BorningPodBack, PetPlace.X, PetPlace.Y + 150, 520, 420);
        var container = scene.CreateObject("CharacterContainer", canvas);
        container.Transform.LocalPosition = PetPlace;
        // Takes the rooms' scale, so a change to RoomScene.PetScale resizes the pet here too,
        // while the pod keeps its fixed size.
        container.Transform.LocalScale = new Vector3(RoomScene.PetScale);
        var pet = PetBuilder.Build(scene, container.Transform);
        var dialog = pet.AddComponent<DialogBubble>();
        // Bubbles are added in array order, so reordering Dialogue reorders this list.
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
        // Added once the bubble list is full, so the intro cannot meet a partly filled dialogue.
        pet.AddComponent<BirthIntro>();
        var controllers = scene.CreateObject("ScreenControllers");
        controllers.AddComponent<Home.WardrobeUtils>();
        controllers.AddComponent<Home.Ads.FirebaseAnalyticsHelper>();

        var front = kit.Canvas("FrontCanvas", 10).Transform;
        kit.Image("PodFront", front, RoomPaths.BorningPodFront, PetPlace.X, PetPlace.Y + 40, 520, 300);
        var ui = kit.Canvas("UICanvas", 100).Transform;
        kit.Image("TapHint", ui, UiPaths.TapHint, 0, -830, 300, 90);
    }
}
