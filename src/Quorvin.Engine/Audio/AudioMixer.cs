namespace Quorvin.Engine.Audio;

/// <summary>A mixer with named parameters in decibels.</summary>
public sealed class AudioMixer(string name)
{
    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal) { ["Volume"] = 0f };

    public string Name { get; } = name;

    public bool SetFloat(string parameter, float decibels)
    {
        if (!parameters.ContainsKey(parameter)) return false;
        parameters[parameter] = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels) => parameters.TryGetValue(parameter, out decibels);

    public void Expose(string parameter, float decibels = 0f) => parameters[parameter] = decibels;

    /// <summary>The linear gain of the "Volume" parameter.</summary>
    public float Gain => GetFloat("Volume", out var db) ? MathF.Pow(10f, db / 20f) : 1f;
}
