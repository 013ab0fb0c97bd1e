namespace Quorvin.Game.Ui;

/// <summary>Keeps a gauge's gloss over the filled part only, so the white wash always sits at the top of the fill.</summary>
public sealed class GaugeGloss : Behaviour
{
    public Image? gauge;
    public float fullHeight = 150f;
    private Image? gloss;
    private float shown = -1f;

    protected override void Start() => gloss = GetComponent<Image>();

    protected override void LateUpdate()
    {
        if (gauge == null || gloss == null) return;
        var f = gauge.FillAmount;
        if (f == shown) return;
        shown = f;
        var rect = gloss.Rect;
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.Size = new Vector2(rect.Size.X, fullHeight * f);
        gloss.Enabled = f > 0;
    }
}
