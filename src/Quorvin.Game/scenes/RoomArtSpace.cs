using Quorvin.Assets.Rooms;

namespace Quorvin.Game.Scenes;

/// <summary>
/// From the pixels of the room pictures (x right, y down from the top-left corner) to the room canvas (x right, y up
/// from the screen's middle), for things laid over what the pictures show.
/// </summary>
public static class RoomArtSpace
{
    public const float Width = 1080, Height = 1920;

    public static float X(float artX) => artX - Width / 2;

    public static float Y(float artY) => Height / 2 - artY;

    /// <summary>A point of a furniture picture that fills its slot, in the room canvas.</summary>
    public static Vector2 InSlot(string room, string slot, float artX, float artY)
    {
        var (x, y, w, h) = FurnitureSlots.Place(room, slot);
        return new Vector2(x - w / 2 + artX, y + h / 2 - artY);
    }
}
