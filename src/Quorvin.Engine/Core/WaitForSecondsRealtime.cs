namespace Quorvin.Engine.Core;

/// <summary>Waits real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
