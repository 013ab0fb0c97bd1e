namespace Quorvin.Game.Home.Settings;

/// <summary>
/// A slider from 0 to 1 on its own raycast-target rectangle: pressing or dragging anywhere along it moves the knob
/// under the pointer (the fill follows), and every move is reported.
/// </summary>
public sealed class VolumeSlider : Behaviour
{
    /// <summary>Half the track's length in the slider's own pixels, and the knob's place at each end.</summary>
    public float halfLength = 280f;
    public Image? fill;
    public Transform? knob;
    /// <summary>Called with the new value whenever the pointer or a key moves it.</summary>
    public Action<float>? changed;
    /// <summary>Its focus target: with the focus on it, Left and Right step it by a tenth.</summary>
    public Button? button;

    public float Value { get; private set; } = 1f;

    /// <summary>Shows a value without reporting it (the saved one, when the window opens).</summary>
    public void Show(float value)
    {
        Value = Math.Clamp(value, 0f, 1f);
        if (fill != null) fill.FillAmount = Value;
        if (knob != null) knob.LocalPosition = knob.LocalPosition with { X = (Value * 2f - 1f) * halfLength };
    }

    protected override void Update()
    {
        var focus = Runtime.Pointer.Focus;
        if (button == null || focus.SideStep == 0 || focus.Focused != button) return;
        var value = Math.Clamp(MathF.Round(Value * 10f + focus.SideStep) / 10f, 0f, 1f);
        if (value == Value) return;
        Show(value);
        changed?.Invoke(Value);
    }

    protected override void OnMouseDown() => Follow();

    protected override void OnMouseDrag() => Follow();

    private void Follow()
    {
        if (Runtime.MainCamera is not { } camera || halfLength <= 0f) return;
        var world = camera.ScreenToWorldPoint(Input.MousePosition);
        var local = Vector3.Transform(world, Transform.WorldToLocalMatrix);
        var value = Math.Clamp((local.X / halfLength + 1f) / 2f, 0f, 1f);
        if (value == Value) return;
        Show(value);
        changed?.Invoke(Value);
    }
}
