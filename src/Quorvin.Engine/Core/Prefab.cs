namespace Quorvin.Engine.Core;

/// <summary>An object template: a builder that fills a fresh root object with components and children.</summary>
public sealed class Prefab
{
    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }
    public Action<GameObject> Build { get; }
    public string? ResourcePath { get; internal set; }
}
