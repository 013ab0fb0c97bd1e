namespace Quorvin.Engine.Core;

/// <summary>
/// An object template: a builder that fills a fresh root object with components and children. A reusable template
/// also has a reset, which sets every value the copy starts with: a destroyed copy is then kept and, when the template
/// is instantiated again, reset and brought back instead of built anew, so short-lived objects leave no garbage.
/// </summary>
public sealed class Prefab
{
    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        CloneName = name + "(Clone)";
        Build = build;
    }

    /// <summary>A reusable template: <paramref name="build"/> makes the parts, <paramref name="reset"/> sets their values.</summary>
    public Prefab(string name, Action<GameObject> build, Action<GameObject> reset)
        : this(name, o =>
        {
            build(o);
            reset(o);
        })
    {
        Reset = reset;
    }

    public string Name { get; }
    /// <summary>The name of every copy, made once.</summary>
    public string CloneName { get; }
    public Action<GameObject> Build { get; }
    /// <summary>Puts a kept copy back as a new one starts; null for a template whose copies are not kept.</summary>
    public Action<GameObject>? Reset { get; }
    public string? ResourcePath { get; internal set; }
}
