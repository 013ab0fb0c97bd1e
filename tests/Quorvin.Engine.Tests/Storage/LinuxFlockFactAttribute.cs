namespace Quorvin.Engine.Tests.Storage;

/// <summary>A fact that needs Linux and the util-linux <c>flock</c> tool to hold a lock from another process.</summary>
public sealed class LinuxFlockFactAttribute : FactAttribute
{
    public const string FlockTool = "/usr/bin/flock";

    public LinuxFlockFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(FlockTool)) Skip = "needs Linux with " + FlockTool;
    }
}
