namespace Quorvin.Assets.Paths;

/// <summary>The pet's own pictures.</summary>
public static class PetPaths
{
    public const string DefaultSkin = "Textures/Pet/Skins/Default";
    public const string Faces = "Textures/Pet/Faces/";
    public const string Shadow = "Textures/Pet/Shadow";
}
