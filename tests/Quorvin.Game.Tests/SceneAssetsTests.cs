using Quorvin.Assets.Minigames;

namespace Quorvin.Game.Tests;

[Collection(GameStateCollection.Name)]
public class SceneAssetsTests
{
    public static TheoryData<string> Scenes => new(new GameFixture().Runtime.SceneManager.SceneNames.Where(n => n != "Boot"));

    [Fact]
    public void Every_asset_a_scene_bakes_while_loading_is_registered()
    {
        var game = new GameFixture();
        var scenes = game.Runtime.SceneManager;
        var listed = scenes.SceneNames
            .SelectMany(name => (scenes.Definition(name)!.Assets?.Invoke() ?? []).Select(path => (name, path)))
            .ToList();
        // A folder stands for what is registered under it, so it must hold something.
        var missing = listed
            .Where(a => a.path.EndsWith('*')
                ? !game.Runtime.Resources.Paths.Any(p => p.StartsWith(a.path[..^1], StringComparison.Ordinal))
                : !game.Runtime.Resources.Contains(a.path))
            .Select(a => $"{a.name}: {a.path}")
            .ToList();
        Assert.Empty(missing);
    }

    /// <summary>Whatever a scene makes while it is built and in its first seconds would be made on a frame unless its load makes it first.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void What_a_scene_makes_as_it_starts_is_made_by_its_load(string scene) =>
        AssertMadeByTheLoad(new GameFixture(), scene);

    [Fact]
    public void The_furniture_and_clothes_the_player_chose_are_made_by_the_load()
    {
        AssertMadeByTheLoad(new GameFixture(s =>
        {
            s.SetInt("Main_Object01_main", 1);
            s.SetInt("Wardrobe_Hats_main", 2);
            s.SetInt("Wardrobe_Glasses_main", 1);
            s.SetInt("Wardrobe_Skins_main", 3);
        }), "Main");
    }

    private static void AssertMadeByTheLoad(GameFixture game, string scene)
    {
        var resources = game.Runtime.Resources;
        var before = resources.Paths.Where(resources.IsMade).ToHashSet();
        game.Load(scene, frames: 120);
        Assert.Equal(scene, game.Scene.Name);
        var listed = game.Runtime.SceneManager.AssetsOf(scene).ToHashSet();
        var unlisted = resources.Paths
            .Where(p => resources.IsMade(p) && !before.Contains(p) && !listed.Contains(p) && NeedsMaking(resources, p))
            .Order().ToList();
        Assert.True(unlisted.Count == 0, "made on a frame:\n" + string.Join("\n", unlisted));
    }

    /// <summary>Pictures and sounds take time to make; templates and the rest are made in no time.</summary>
    private static bool NeedsMaking(Engine.Resources.ResourceRegistry resources, string path) =>
        resources.Load<Engine.Rendering.Texture2D>(path) != null || resources.Load<Engine.Rendering.Sprite>(path) != null
        || resources.Load<Engine.Audio.AudioClip>(path) != null;

    /// <summary>Sounds first asked for in play (a power-up picked, the pet slapped) are made while the scene loads.</summary>
    [Theory]
    [InlineData("Pipes", PipesAssets.Sounds + "skull")]
    [InlineData("Pipes", PipesAssets.Sounds + "golden_gem")]
    [InlineData("Game 9", ShooterAssets.Sounds + "pop")]
    [InlineData("Main", "Sounds/Character/fart3")]
    [InlineData("Bathroom", "Sounds/Character/pee2")]
    [InlineData("Bathroom", "Sounds/bubbles")]
    [InlineData("Stats", "Sounds/Character/chirp_hello")]
    [InlineData("Borning", "Sounds/Character/wakeup")]
    public void Sounds_played_later_are_made_by_the_load(string scene, string sound)
    {
        var game = new GameFixture();
        var scenes = game.Runtime.SceneManager;
        scenes.BakeBeforeSwitch = true;
        // Small pictures: the test is about what is made, not how well.
        game.Runtime.Resources.Baking.SetScale(0.125f);
        // From a scene that has none of these sounds, so the switch is what makes them.
        game.Load("Game 1");
        scenes.LoadScene(scene);
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (game.Scene.Name != scene && DateTime.UtcNow < deadline)
        {
            game.Step();
            Thread.Sleep(2);
        }
        Assert.Equal(scene, game.Scene.Name);
        Assert.True(game.Runtime.Resources.IsMade(sound), $"{sound} is made only when first played");
    }
}
