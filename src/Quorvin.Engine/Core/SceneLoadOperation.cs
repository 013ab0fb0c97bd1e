namespace Quorvin.Engine.Core;

/// <summary>A background scene load: Progress runs from 0 to 1 as the scene's assets are baked, then the scene switches.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, IReadOnlyList<string> assets)
    {
        SceneName = sceneName;
        Assets = assets;
    }

    public string SceneName { get; }
    internal IReadOnlyList<string> Assets { get; }
    internal int Baked;
    internal Task? Worker;
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}
