using System.Runtime.CompilerServices;
using Quorvin.Desktop.Platform;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>
/// The tests that open a graphics device in this process open and close several in turn. With Mesa's software GL
/// rasterising on threads of its own, closing one now and then waited forever for a thread that had stopped in its
/// end-of-frame barrier; drawn on the calling thread (no rasteriser threads), the devices close. The games these tests
/// start as processes take their own environment and are not touched.
/// </summary>
internal static class SoftwareGlInProcess
{
    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "Must run before any test opens the GL.")]
    internal static void DrawOnTheCallingThread() => SoftwareGlThreads.Set(0);
}
