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

    /// <summary>At or below this level a mixer is silent, as mixers' faders conventionally are.</summary>
    public const float SilentDecibels = -80f;

    /// <summary>The mixer this one plays into (a group such as the sound effects); its gain scales this one's.</summary>
    public AudioMixer? Output { get; set; }

    /// <summary>The linear gain of the "Volume" parameter, times the gains of the mixers it plays into.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            // A few steps at most, so a loop of outputs set by mistake cannot hang the frame.
            var m = this;
            for (var depth = 0; m != null && depth < 8; depth++, m = m.Output) gain *= m.OwnGain;
            return gain;
        }
    }

    private float OwnGain => !GetFloat("Volume", out var db) ? 1f
        : db <= SilentDecibels || float.IsNaN(db) ? 0f : MathF.Pow(10f, MathF.Min(db, 20f) / 20f);
}
