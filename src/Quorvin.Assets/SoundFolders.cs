namespace Quorvin.Assets;

/// <summary>The folders the pet's and the interface's sounds live under, and the wildcards a scene's asset list names them by.</summary>
public static class SoundFolders
{
    public const string Character = "Sounds/Character/";
    public const string Interface = "Sounds/UI/";
    /// <summary>Every sound of the pet, for the asset list of a scene it lives in.</summary>
    public const string PetSounds = Character + "*";
    /// <summary>Every sound of the buttons and windows.</summary>
    public const string InterfaceSounds = Interface + "*";
}
