namespace Quorvin.Game.Ui;

/// <summary>Keeps a Gauge's gloss over the filled part only, so the white wash always sits at the top of the fill.</summary>
public sealed class GaugeGloss : Behaviour
{
    public Image? Gauge { get; set; }
    public float FullHeight { get; set; } = 150f;
    private Image? gloss;
    private float shown = -1f;

    protected override void Start() => gloss = GetComponent<Image>();

    protected override void LateUpdate()
    {
        if (Gauge == null || gloss == null) return;
        var f = Gauge.FillAmount;
        if (f == shown) return;
        shown = f;
        var rect = gloss.Rect;
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.Size = new Vector2(rect.Size.X, FullHeight * f);
        gloss.Enabled = f > 0;
    }
}
