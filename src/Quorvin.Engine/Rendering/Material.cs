namespace Quorvin.Engine.Rendering;

/// <summary>Surface settings of a mesh: its main texture and tint.</summary>
public sealed class Material
{
    public Material(Texture2D? mainTexture = null) => MainTexture = mainTexture;
    public Texture2D? MainTexture { get; set; }
    public Color Color { get; set; } = Color.White;
}
