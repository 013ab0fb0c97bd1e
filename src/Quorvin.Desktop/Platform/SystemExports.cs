using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>Functions of the system's own libraries on Linux (the C library, X, fontconfig), looked up by name.</summary>
internal static class SystemExports
{
    /// <summary>The function's address; 0 off Linux, or where the library or the function is missing.</summary>
    public static nint Find(string library, string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, function, out var export) ? export : 0;
}
