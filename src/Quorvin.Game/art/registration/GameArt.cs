/*
 * Passes one shared registry to each art area's own Register method in turn, keeping no state
 * itself. An area's assets reach the registry through its call here, so a new area with its own
 * registrar needs a line added to this list.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Game.Art.Registration;

/// <summary>Registers every procedurally drawn asset; nothing is rasterised until a texture's pixels are asked for.</summary>
public static class GameArt
{
    public static void Register(ResourceRegistry registry)
    {
        RoomRegistry.Register(registry);
        UiRegistry.Register(registry);
        RobotArt.Register(registry);
        EffectsRegistry.Register(registry);
        SkinAtlas.Register(registry);
        Furniture.FurnitureArt.Register(registry);
        Clothes.ClothesArt.Register(registry);
        Shop.ShopArt.Register(registry);
        Food.FoodArt.Register(registry);
        Pipes.PipesArt.Register(registry);
        Jumper.JumperArt.Register(registry);
        Shooter.ShooterArt.Register(registry);
        Slicing.SlicingArt.Register(registry);
    }
}
