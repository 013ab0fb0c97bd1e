using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Home;
using Quorvin.Game.Home.Ads;
using Quorvin.Game.Minigames.Food;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes.Food;

/// <summary>
/// The food-catching game, in portrait: food falls through the kitchen and the player slides the pet under it.
/// The falling food lives in an area whose local x runs from -130 at the screen's left edge to the whole number
/// just inside its right edge, and whose local y counts in reference pixels (1406 lies just above the top).
/// </summary>
public static class FoodScene
{
    public const string Name = "FoodGame";
    /// <summary>Where the pet stands, in reference pixels of the room canvas.</summary>
    public static readonly Vector3 PetPlace = new(0, -700, -106);

    // Local -130 sits on the screen's left edge (-5.4) and local 5 on its right edge (5.4 rounds down to 5).
    private static readonly Vector3 AreaPlace = new(5.0f, -3.9f, -1f);
    private static readonly Vector3 AreaScale = new(0.08f, 0.01f, 1f);

    private static readonly (bool Bad, float Speed, float Chance, float X, float Y)[] Foods =
    {
        (false, 0.30f, 0.2f, -110, 1406), (false, 0.34f, 0.9f, -40, 1900), (false, 0.28f, 0.5f, -80, 2500),
        (false, 0.38f, 1.3f, -10, 3100), (false, 0.32f, 0.7f, -120, 3700), (false, 0.36f, 1.6f, -60, 4300),
        (true, 0.31f, 1.1f, -30, 2800), (true, 0.35f, 2.0f, -100, 4900),
    };

    public static SceneDefinition Definition => new(Name, Build, Engine.Screen.Orientation.Portrait, Assets);

    private static readonly string[] OtherPetSounds = ["bored", "slap_right"];

    private static IEnumerable<string> Assets() =>
        new[] { RoomPaths.Kitchen, PetPaths.Shadow, FoodCatalogue.BadFoods[0], FoodCatalogue.BadFoods[1] }
            .Concat(FoodCatalogue.Paths)
            // The pet's sounds here are made while the scene loads, not at the first catch.
            .Concat(PetSounds.Eatings.Concat(OtherPetSounds).Select(PetSounds.Path))
            .Concat(new[] { Music.Minigame, Quorvin.Assets.SoundFolders.InterfaceSounds })
            .Concat(PetBuilder.Assets).Concat(FoodHud.Assets);

    private static void Build(Scene scene)
    {
        var kit = new SceneKit(scene);
        kit.Camera(Color.FromHex("#DFF5E1"));
        scene.CreateObject("AudioManager").AddComponent<AudioSource>();
        var music = scene.CreateObject("MusicManager").AddComponent<AudioSource>();
        music.Clip = scene.Runtime.Resources.Load<AudioClip>(Music.Minigame);
        music.Loop = true;
        music.PlayOnAwake = true;
        music.Volume = 0.8f;
        music.Play();

        var manager = scene.CreateObject("GameManager");
        var ui = manager.AddComponent<FoodGameplayUIManager>();
        manager.AddComponent<FoodGameStart>();
        manager.AddComponent<AdmobBannerMinigames>();
        manager.AddComponent<FirebaseAnalyticsHelper>();
        manager.AddComponent<WardrobeUtils>();

        var room = kit.Canvas("RoomCanvas", 0).Transform;
        kit.Image("Background", room, RoomPaths.Kitchen, 0, 0, 1080, 1920);
        var container = scene.CreateObject("CharacterContainer", room);
        container.Transform.LocalPosition = PetPlace;
        container.Transform.LocalScale = new Vector3(RoomScene.PetScale);
        var pet = PetBuilder.Build(scene, container.Transform);
        pet.AddComponent<Character>();
        pet.AddComponent<CharacterTouchFollower>();
        var shadow = scene.CreateObject("PetShadow", pet.Transform);
        // Under the feet and a little behind; the pet's units are its own, so the shadow is scaled back to pixels.
        shadow.Transform.LocalPosition = new Vector3(0, 0.005f, 0.02f);
        shadow.Transform.LocalScale = new Vector3(1f / (RoomScene.PetScale * 0.01f));
        shadow.AddComponent<SpriteRenderer>().Sprite = kit.Sprite(PetPaths.Shadow);

        BuildFood(scene);
        FoodHud.Build(kit, ui);
        manager.AddComponent<FoodKeys>().Bind(ui, pet.Transform);
    }

    private static void BuildFood(Scene scene)
    {
        var area = scene.CreateObject("FoodArea");
        area.Transform.LocalPosition = AreaPlace;
        area.Transform.LocalScale = AreaScale;
        for (var i = 0; i < Foods.Length; i++)
        {
            var (bad, speed, chance, x, y) = Foods[i];
            var item = scene.CreateObject(bad ? "BadFood" : "Food", area.Transform);
            item.Transform.LocalPosition = new Vector3(x, y, 0);
            // Undo the area's stretch so the food is round: 150 local units are 150 reference pixels.
            item.Transform.LocalScale = new Vector3(AreaScale.Y / AreaScale.X, 1f, 1f);
            var mesh = item.AddComponent<MeshRenderer>();
            mesh.Size = new Vector2(150, 150);
            mesh.SortingOrder = 5;
            var box = item.AddComponent<BoxCollider>();
            box.Size = new Vector3(120, 120, 100);
            box.IsTrigger = true;
            // Moved by its own code: a kinematic body, so its trigger meets the pet and the floor zone.
            item.AddComponent<Rigidbody>().IsKinematic = true;
            var food = item.AddComponent<MinigameFood>();
            food.isBadFood = bad;
            food.speed = speed;
            food.chanceOfAppearing = chance;
        }
        var bottom = scene.CreateObject("BottomCollider", area.Transform);
        bottom.Transform.LocalPosition = new Vector3(-62, -760, 0);
        bottom.AddComponent<BoxCollider>().Size = new Vector3(300, 100, 200);
        bottom.GetComponent<BoxCollider>()!.IsTrigger = true;
    }
}
