namespace Quorvin.Engine.Core;

/// <summary>Waits game time (frozen at time scale 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
