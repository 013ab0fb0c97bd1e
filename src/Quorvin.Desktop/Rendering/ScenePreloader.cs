using System.Diagnostics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Puts the next scene's pictures on the GPU over the frames before the switch, while the old scene still shows, a
/// few milliseconds a frame, so the new scene's first frame finds them there instead of uploading them all at once.
/// A scene waits at most <see cref="MaxFrames"/> frames; what is left then uploads as it is first drawn. Once a scene
/// has settled, the pictures it was made with but has not drawn (the first scene's windows, which nothing put on the
/// GPU) let go of their pixels until a draw asks for them.
/// </summary>
public sealed class ScenePreloader
{
    /// <summary>Upload time a frame, past the first upload (which is always made, so every frame gets somewhere).</summary>
    public static readonly TimeSpan DefaultBudget = TimeSpan.FromMilliseconds(4);
    public const int MaxFrames = 30;

    private readonly TextureCache textures;
    private readonly SceneManager scenes;
    private readonly ResourceRegistry resources;
    private readonly TimeSpan budget;
    private readonly Queue<EngineTexture> queue = new();
    /// <summary>The pictures of the scene being preloaded, then of the scene it became (for the settled scene's pass).</summary>
    private List<EngineTexture> upcoming = new(), shown = new();
    private string? shownScene;
    private string? scene;
    private int frames;

    public ScenePreloader(TextureCache textures, SceneManager scenes, ResourceRegistry resources, TimeSpan? budget = null)
    {
        this.textures = textures;
        this.scenes = scenes;
        this.resources = resources;
        this.budget = budget ?? DefaultBudget;
        textures.SceneSettled += DeferUndrawn;
    }

    private void DeferUndrawn()
    {
        if (scenes.ActiveScene is not { } active) return;
        // The first scene of a run was not preloaded: its list is read now.
        if (shownScene != active.Name)
        {
            shownScene = active.Name;
            PicturesOf(active.Name, shown);
        }
        foreach (var texture in shown)
            if (texture.HasPixels && !textures.Holds(texture)) texture.DeferUntilDrawn(active.Name);
    }

    /// <summary>Uploads the next part of the scene's pictures; true once all are on the GPU (or it has waited enough).</summary>
    public bool ReadyToShow(string name)
    {
        if (name != scene) Begin(name);
        frames++;
        var started = Stopwatch.GetTimestamp();
        var first = true;
        while (queue.Count > 0 && (first || Stopwatch.GetElapsedTime(started) < budget))
        {
            // Pixels not baked (a picture that failed) are left to the first draw.
            textures.Preload(queue.Dequeue());
            first = false;
        }
        if (queue.Count > 0 && frames < MaxFrames) return false;
        queue.Clear();
        (shown, upcoming) = (upcoming, shown);
        shownScene = scene;
        scene = null;
        return true;
    }

    private void Begin(string name)
    {
        scene = name;
        frames = 0;
        queue.Clear();
        PicturesOf(name, upcoming);
        textures.NextSceneComing(upcoming);
        foreach (var texture in upcoming) queue.Enqueue(texture);
    }

    private void PicturesOf(string name, List<EngineTexture> into)
    {
        into.Clear();
        foreach (var path in scenes.AssetsOf(name))
        {
            if (!resources.IsPicture(path)) continue;
            var texture = resources.Load<Sprite>(path)?.Texture ?? resources.Load<EngineTexture>(path);
            if (texture != null) into.Add(texture);
        }
    }
}
