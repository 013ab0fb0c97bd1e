namespace Quorvin.Assets.Paths;

/// <summary>The pet's own pictures.</summary>
public static class PetPaths
{
    public const string DefaultSkin = "Textures/Pet/Skins/Default";
    public const string Faces = "Textures/Pet/Faces/";
    /// <summary>Every face, for the asset list of a scene the pet lives in.</summary>
    public const string AllFaces = Faces + "*";
    /// <summary>The face the pet wears when nothing plays.</summary>
    public const string HappyFace = Faces + "happy";
    /// <summary>The whole robot in one picture, with its default skin and happy face.</summary>
    public const string Robot = "Textures/Pet/Robot";
    public const string Shadow = "Textures/Pet/Shadow";
}
