namespace Quorvin.Engine.Rendering;

/// <summary>World-space text; FontSize is in reference pixels at a world scale of 1 per 100 px.</summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.Black;
    public float FontSize { get; set; } = 32f;
    public bool Bold { get; set; }
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
}
