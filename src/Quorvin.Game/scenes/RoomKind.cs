using Quorvin.Assets.Paths;
namespace Quorvin.Game.Scenes;

/// <summary>The four rooms: their scene names, the bottom-bar names of their buttons, and their look.</summary>
public sealed record RoomKind(string Scene, string ButtonName, string Icon, string WallHex, string Background)
{
    public static readonly RoomKind LivingRoom = new("Main", "LivingRoomButton", UiPaths.IconSmile, "#FFE3C7", RoomPaths.Main);
    public static readonly RoomKind Kitchen = new("Kitchen", "KitchenButton", UiPaths.IconForkKnife, "#DFF5E1", RoomPaths.Kitchen);
    public static readonly RoomKind Bathroom = new("Bathroom", "BathroomButton", UiPaths.IconDrop, "#D8F0FA", RoomPaths.Bathroom);
    public static readonly RoomKind Bedroom = new("Bedroom", "BedroomButton", UiPaths.IconMoon, "#E6DDF8", RoomPaths.Bedroom);

    /// <summary>In the order of the bottom bar, left to right.</summary>
    public static readonly IReadOnlyList<RoomKind> All = new[] { LivingRoom, Kitchen, Bathroom, Bedroom };
}
