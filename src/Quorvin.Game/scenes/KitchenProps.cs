using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Paths;
using Quorvin.Assets.Rooms;
using Quorvin.Game.Home;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>The kitchen's things: the sink's dripping tap, and a food item on a plate on the table, to drag to the pet's mouth.</summary>
public sealed class KitchenProps : IRoomProps
{
    public IEnumerable<string> Assets => FoodCatalogue.Paths.Append(RoomPaths.KitchenPlate).Append(RoomLifePaths.Drip);

    public void BuildLife(SceneKit kit, Transform life)
    {
        var spout = RoomArtSpace.InSlot("Kitchen", "object06", SinkTap.SpoutX, SinkTap.SpoutY);
        var drop = kit.Image("Drip", life, RoomLifePaths.Drip, spout.X, spout.Y, 16, 22);
        drop.Enabled = false;
        var drip = drop.GameObject.AddComponent<TapDrip>();
        drip.drop = drop;
        drip.slot = kit.Scene.Find(FurnitureSlots.ObjectName(6))?.Transform;
        drip.spout = spout;
        drip.basinY = RoomArtSpace.InSlot("Kitchen", "object06", SinkTap.SpoutX, SinkTap.BasinY).Y;
    }

    public void BuildBehind(SceneKit kit, Transform canvas)
    {
    }

    public void BuildFront(SceneKit kit, Transform canvas)
    {
        // Above the canvas layer: the table there is only placed when the room starts, after everything built here.
        var tools = kit.Canvas("ToolsCanvas", 60, canvas.Parent).Transform;
        kit.Image("Plate", tools, RoomPaths.KitchenPlate, 330, -560, 260, 110);
        var food = kit.Image("Food", tools, FoodCatalogue.PathOf(1), 330, -480, 190, 190, raycastTarget: true);
        var touch = food.GameObject.AddComponent<Engine.Physics2D.BoxCollider2D>();
        touch.Size = new Vector2(150, 150);
        touch.IsTrigger = true;
        food.GameObject.AddComponent<Animator>().Controller = EffectAnimations.FoodPop();
        food.GameObject.AddComponent<FoodTouchFollower>();
    }

    public void BuildControls(SceneKit kit, Transform canvas, Character pet)
    {
    }
}
