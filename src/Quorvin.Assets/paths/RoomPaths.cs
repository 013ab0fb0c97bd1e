/*
 * Names the pictures of the rooms, their props and the Borning set by resource path. A constant's
 * name does not always mirror its folder, so take the path from here instead of building it from
 * the name.
 */
namespace Quorvin.Assets.Paths;

/// <summary>The rooms' backgrounds and the props that stand in them.</summary>
public static class RoomPaths
{
    public const string Ball = "Textures/Toys/Ball";
    public const string Bathroom = "Textures/Rooms/Bathroom";
    public const string BathroomCurtain = "Textures/Bathroom/Curtain";
    public const string BathroomFoam = "Textures/Bathroom/Foam";
    /// <summary>
    /// Lies in the Rooms folder beside the backgrounds, while the shower's head and tube are in the
    /// Bathroom folder.
    /// </summary>
    public const string BathroomShower = "Textures/Rooms/BathroomShower";
    public const string BathroomShowerHead = "Textures/Bathroom/ShowerHead";
    public const string BathroomShowerTube = "Textures/Bathroom/ShowerTube";
    public const string BathroomSoapBubble = "Textures/Bathroom/SoapBubble";
    public const string BathroomSponge = "Textures/Bathroom/Sponge";
    public const string BathroomSteamSpray = "Textures/Bathroom/SteamSpray";
    public const string Bedroom = "Textures/Rooms/Bedroom";
    public const string BorningBackground = "Textures/Borning/Background";
    public const string BorningPodBack = "Textures/Borning/PodBack";
    public const string BorningPodFront = "Textures/Borning/PodFront";
    public const string Kitchen = "Textures/Rooms/Kitchen";
    public const string KitchenPlate = "Textures/Kitchen/Plate";
    public const string Main = "Textures/Rooms/Main";
}
