using Microsoft.Xna.Framework;
using Quorvin.Desktop.Rendering;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>When the GPU copies of the scenes left behind are let go.</summary>
[Collection(GraphicsDeviceCollection.Name)]
public class SceneReleaseTests
{
    [Fact]
    public void Quick_switches_keep_the_scene_left_and_the_one_shown_but_not_every_scene_toured()
    {
        using var game = new Microsoft.Xna.Framework.Game();
        ((IGraphicsDeviceManager)new GraphicsDeviceManager(game)).CreateDevice();
        using var cache = new TextureCache(game.GraphicsDevice);
        var scenes = Enumerable.Range(0, 4)
            .Select(i => new EngineTexture($"scene{i}", 8, 8, (w, h) => Enumerable.Repeat((byte)255, w * h * 4).ToArray(), null))
            .ToArray();
        var held = new List<int>();
        // Each scene is shown for fewer frames than a release waits, as a player touring the rooms does.
        foreach (var texture in scenes)
        {
            cache.SceneChanged();
            for (var f = 0; f < TextureCache.SettleFrames / 4; f++)
            {
                cache.Get(texture);
                cache.EndFrame();
            }
            held.Add(cache.Count);
        }
        for (var f = 0; f < TextureCache.SettleFrames; f++)
        {
            cache.Get(scenes[3]);
            cache.EndFrame();
        }
        held.Add(cache.Count);

        Assert.Equal(new[] { 1, 2, 3, 3, 2 }, held);
    }

    [Fact]
    public void A_scene_about_to_be_put_up_first_lets_go_of_what_only_the_scenes_before_the_one_shown_drew()
    {
        using var game = new Microsoft.Xna.Framework.Game();
        ((IGraphicsDeviceManager)new GraphicsDeviceManager(game)).CreateDevice();
        using var cache = new TextureCache(game.GraphicsDevice);
        EngineTexture Plain(string name) => new(name, 8, 8, (w, h) => Enumerable.Repeat((byte)255, w * h * 4).ToArray(), null);
        var (older, before, shared, shown) = (Plain("older"), Plain("before"), Plain("shared"), Plain("shown"));
        // Quick switches: each scene shown for fewer frames than a release waits.
        foreach (var drawn in new[] { [older], [before, shared], new[] { shown } })
        {
            cache.SceneChanged();
            for (var f = 0; f < 10; f++)
            {
                foreach (var t in drawn) cache.Get(t);
                cache.EndFrame();
            }
        }
        Assert.Equal(4, cache.Count);

        // The next scene names one texture of the scene before the one shown.
        cache.NextSceneComing([shared, Plain("coming")]);

        Assert.True(cache.Holds(shown));
        Assert.True(cache.Holds(shared));
        Assert.False(cache.Holds(before));
        Assert.False(cache.Holds(older));
    }

    [Fact]
    public void A_scene_left_open_holds_only_its_own_textures_once_the_scene_before_has_been_away_a_while()
    {
        using var game = new Microsoft.Xna.Framework.Game();
        ((IGraphicsDeviceManager)new GraphicsDeviceManager(game)).CreateDevice();
        using var cache = new TextureCache(game.GraphicsDevice);
        EngineTexture Plain(string name) => new(name, 8, 8, (w, h) => Enumerable.Repeat((byte)255, w * h * 4).ToArray(), null);
        var (left, shown, shownOnce) = (Plain("left"), Plain("shown"), Plain("shown once"));
        cache.SceneChanged();
        cache.Get(left);
        cache.EndFrame();
        cache.SceneChanged();
        // One texture of the scene is drawn on its first frame only (a card that closed): it is the scene's still.
        cache.Get(shownOnce);
        for (var f = 0; f < TextureCache.KeepLeftSceneFrames - 1; f++)
        {
            cache.Get(shown);
            cache.EndFrame();
        }
        Assert.Equal(3, cache.Count);

        cache.Get(shown);
        cache.EndFrame();

        Assert.Equal(2, cache.Count);
        Assert.False(left.IsBaked);
        Assert.True(shownOnce.IsBaked);
    }
}
