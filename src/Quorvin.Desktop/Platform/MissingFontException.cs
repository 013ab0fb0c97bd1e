namespace Quorvin.Desktop.Platform;

/// <summary>The system has no sans-serif face to draw text with.</summary>
public sealed class MissingFontException() : Exception(
    $"No sans-serif font was found on this system. Install one, for example the package {SystemFonts.FontPackage}.");
