using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>The shooter's sprites: the ship (two flame frames), three enemies, the bolt, the explosion sheet, the sky, two cloud strips and the HUD plate.</summary>
public static class ShooterArt
{
    public const string Gameplay = ShooterAssets.Gameplay;
    /// <summary>The ship's sprite is this many units wide on screen.</summary>
    public const float ShipWorldWidth = ShooterAssets.ShipWorldWidth;
    /// <summary>The ship's model has the uniform scale 11, so its sprite is drawn at 1/11 of its size on screen.</summary>
    public const float ShipPixelsPerUnit = ShipArt.Width * 11f / ShipWorldWidth;
    /// <summary>Enemies are about 1.7 units wide, bolts 0.36.</summary>
    public const float EnemyPixelsPerUnit = EnemyArt.Width / 1.7f;
    public const float BulletPixelsPerUnit = 165f;

    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Draw, float PixelsPerUnit)[] Sprites =
    [
        (Gameplay + "ship_a", ShipArt.Width, ShipArt.Height, c => ShipArt.Draw(c, longFlame: true), ShipPixelsPerUnit),
        (Gameplay + "ship_b", ShipArt.Width, ShipArt.Height, c => ShipArt.Draw(c, longFlame: false), ShipPixelsPerUnit),
        .. EnemyArt.Kinds.Select(k => (Gameplay + "enemy_" + k, EnemyArt.Width, EnemyArt.Height, (Action<SKCanvas>)(c => EnemyArt.Draw(c, k)), EnemyPixelsPerUnit)),
        (Gameplay + "bullet", BulletArt.Width, BulletArt.Height, BulletArt.Draw, BulletPixelsPerUnit),
        (Gameplay + "Explosion", ExplosionArt.Width, ExplosionArt.Height, ExplosionArt.Draw, 128f),
        (Gameplay + "Background", ShooterSkyArt.Width, ShooterSkyArt.Height, ShooterSkyArt.DrawSky, 100f),
        (Gameplay + "CloudsFar", ShooterSkyArt.Height, ShooterSkyArt.Width, c => ShooterSkyArt.DrawCloudStrip(c, near: false), 100f),
        (Gameplay + "CloudsNear", ShooterSkyArt.Height, ShooterSkyArt.Width, c => ShooterSkyArt.DrawCloudStrip(c, near: true), 100f),
    ];

    public static void Register(ResourceRegistry r)
    {
        foreach (var (path, w, h, draw, ppu) in Sprites)
            r.Register<Engine.Rendering.Sprite>(path, () => SkiaBaker.Sprite(path, w, h, draw, (Vector2?)null, ppu));
    }
}
