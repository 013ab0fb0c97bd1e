namespace Quorvin.Engine.Core;

/// <summary>An object template: a builder that fills a fresh root object with components and children.</summary>
public sealed class Prefab
{
    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        CloneName = name + "(Clone)";
        Build = build;
    }

    public string Name { get; }
    /// <summary>The name of every copy, made once.</summary>
    public string CloneName { get; }
    public Action<GameObject> Build { get; }
    public string? ResourcePath { get; internal set; }
}
