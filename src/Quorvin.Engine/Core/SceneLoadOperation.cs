namespace Quorvin.Engine.Core;

/// <summary>A background scene load: Progress runs from 0 to 1 as the scene's assets are baked, then the scene switches.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, SceneBake bake)
    {
        SceneName = sceneName;
        Bake = bake;
    }

    public string SceneName { get; }
    internal SceneBake Bake { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}
