namespace Quorvin.Game.Tests;

public class SceneAssetsTests
{
    [Fact]
    public void Every_asset_a_scene_bakes_while_loading_is_registered()
    {
        var game = new GameFixture();
        var scenes = game.Runtime.SceneManager;
        var missing = scenes.SceneNames
            .SelectMany(name => (scenes.Definition(name)!.Assets?.Invoke() ?? []).Select(path => (name, path)))
            .Where(a => !game.Runtime.Resources.Contains(a.path))
            .Select(a => $"{a.name}: {a.path}")
            .ToList();
        Assert.Empty(missing);
    }
}
