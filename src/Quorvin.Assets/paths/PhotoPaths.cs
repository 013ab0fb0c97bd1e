namespace Quorvin.Assets.Paths;

/// <summary>The photo window's viewfinder.</summary>
public static class PhotoPaths
{
    /// <summary>The top-left corner bracket; the other three are it mirrored.</summary>
    public const string ViewfinderCorner = "Textures/Photo/ViewfinderCorner";
}
