using Quorvin.Assets.Rooms;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The furniture slots of each room ("Object01" and on), placed where the room's art stands them.</summary>
public static class RoomSlots
{
    /// <summary>Builds the slots drawn behind the pet (front false) or in front of it (front true).</summary>
    public static void Build(SceneKit kit, Transform canvas, string room, bool front)
    {
        for (var i = 1; i <= FurnitureSlots.Count(room); i++)
        {
            var slot = FurnitureSlots.Slot(i);
            if (FurnitureSlots.InFront(room, slot) != front) continue;
            var (x, y, w, h) = FurnitureSlots.Place(room, slot);
            var node = kit.Node(FurnitureSlots.ObjectName(i), canvas, x, y, w, h);
            // The bathroom's curtain only shows while the pet is on the toilet.
            if (room == "Bathroom" && i == 4) node.Transform.LocalScale = Vector3.Zero;
        }
    }
}
