namespace Quorvin.Desktop.Rendering;

/// <summary>Measures text as it would be drawn.</summary>
public interface ITextMeasure
{
    /// <summary>The widest line of <paramref name="text"/> in local units, drawn at <paramref name="fontSize"/> local units.</summary>
    float WidestLine(string text, float fontSize, bool bold, float pixelsPerUnit);
}
