using Quorvin.Assets.Paths;
namespace Quorvin.Game.Home;

/// <summary>
/// The screen's answer to its controls: a soft click for every button, and windows that pop open with a short
/// overshoot when they appear.
/// </summary>
public sealed class UiFeedback : Behaviour
{
    private const float PopSeconds = 0.22f;
    private readonly List<(Transform Panel, bool Shown, float Age)> panels = new();
    private AudioSource? source;
    private AudioClip? click;

    /// <summary>Panels to pop when they come into view.</summary>
    public void AddPanel(Transform panel) => panels.Add((panel, false, PopSeconds));

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        click = Resources.Load<AudioClip>(SoundPaths.Click);
        Runtime.Pointer.Clicked += OnClicked;
    }

    protected override void OnDestroy() => Runtime.Pointer.Clicked -= OnClicked;

    private void OnClicked(Button button)
    {
        // A slider is dragged, not clicked.
        if (!button.TakesSideArrows) source?.PlayOneShot(click, 0.6f);
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < panels.Count; i++)
        {
            var (panel, wasShown, age) = panels[i];
            if (panel.IsDestroyed) continue;
            var shown = IsShown(panel);
            if (shown && !wasShown) age = 0;
            if (age < PopSeconds)
            {
                age += Time.UnscaledDeltaTime;
                var x = Math.Min(1f, age / PopSeconds);
                // Up to 6 % past full size, then settle.
                var s = x < 0.6f ? 0.85f + 0.21f * (x / 0.6f) : 1.06f - 0.06f * ((x - 0.6f) / 0.4f);
                panel.LocalScale = new Vector3(s, s, 1);
            }
            panels[i] = (panel, shown, age);
        }
    }

    private static bool IsShown(Transform panel)
    {
        if (!Canvas.ShowsFrom(panel.GameObject)) return false;
        for (var t = panel.Parent; t != null; t = t.Parent)
            if (t.LocalScale == Vector3.Zero) return false;
        return panel.GameObject.ActiveInHierarchy;
    }
}
