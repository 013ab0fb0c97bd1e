using Quorvin.Game.Home;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Scenes;

/// <summary>The stats screen: the pet on its card, and the way into the living room.</summary>
public static class StatsScene
{
    public const string Name = "Stats";

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait,
        () => new[] { "Textures/Rooms/Main", "Textures/UI/ButtonWide", "Textures/UI/Dim", "Textures/Pet/Shadow" }
            .Concat(PetBuilder.Assets));

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex("#FFE3C7"));
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();
        var canvas = kit.Canvas("RoomCanvas", 0).Transform;
        kit.Image("Background", canvas, "Textures/Rooms/Main", 0, 0, 1080, 1920);
        kit.Image("PetShadow", canvas, "Textures/Pet/Shadow", 0, -470, 420, 100);
        var container = scene.CreateObject("CharacterContainer", canvas);
        container.Transform.LocalPosition = new Vector3(0, -480, -106);
        container.Transform.LocalScale = new Vector3(RoomScene.PetScale);
        PetBuilder.Build(scene, container.Transform).AddComponent<Character>();

        var ui = kit.Canvas("UICanvas", 100).Transform;
        var switcher = ui.GameObject.AddComponent<SwitchScene>();
        var play = kit.Button("PlayButton", ui, "Textures/UI/ButtonWide", 0, -820, 600, 150, "SwitchScene.Switch(Main)",
            () => switcher.Switch("Main"));
        kit.Text("Label", play.Transform, "Let's play!", 0, 6, 560, 120, 56, Color.White);
    }
}
