/*
 * Runs the art registrars one after another on the same registry. GameContent.Install calls it
 * before GameSounds.Register.
 */
using Quorvin.Content.Ui.Overlay;
using Quorvin.Engine.Resources;

namespace Quorvin.Content;

/// <summary>Registers every procedurally drawn asset; nothing is rasterised until a texture's pixels are asked for.</summary>
public static class GameArt
{
    /// <summary>
    /// A new group of pictures becomes available only once its registrar is called here.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        RoomRegistry.Register(registry);
        UiRegistry.Register(registry);
        OverlayArt.Register(registry);
        RobotArt.Register(registry);
        EffectsRegistry.Register(registry);
        SkinAtlas.Register(registry);
        FurnitureArt.Register(registry);
        ClothesArt.Register(registry);
        ShopArt.Register(registry);
        // The Ui.Settings prefix is resolved from the enclosing Quorvin.Content namespace, so this
        // registrar needs no using line.
        Ui.Settings.SettingsArt.Register(registry);
        MinigameTiles.Register(registry);
        FoodArt.Register(registry);
        PipesArt.Register(registry);
        JumperArt.Register(registry);
        ShooterArt.Register(registry);
        SlicingArt.Register(registry);
    }
}
