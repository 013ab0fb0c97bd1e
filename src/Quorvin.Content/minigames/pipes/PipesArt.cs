/*
 * Keeps the tables that tie each sprite path to a size, a painter and a pivot, and enters them in
 * the resource registry. Register goes through Items first, adding turning frames for the three
 * coins, and then through Sprites, where the path's prefix chooses the route. Gameplay paths and
 * pickups go through AddCourse, which hands the registry a factory rather than a finished sprite
 * and bakes at one unit per pixel; the other paths go to SpriteRegistry.Add.
 */
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The pipes minigame's sprites (the course's at one unit per pixel, the HUD's at 100): columns, pickups, the flying robot, the sky and the HUD.</summary>
public static class PipesArt
{
    /// <summary>
    /// Besides being the path prefix of the course sprites, this is what Register tests to choose
    /// their scale.
    /// </summary>
    public const string Gameplay = PipesAssets.Gameplay;
    public const string Ui = PipesAssets.Ui;
    /// <summary>The pause and results window: the game's window shape with a lower title band.</summary>
    private const int PanelWidth = 1000, PanelHeight = 680;
    private const int TapHandSize = 200;

    /// <summary>The game's tap hint, drawn at the size of the "tap to fly" prompt.</summary>
    private static void DrawTapHand(SKCanvas c)
    {
        c.Save();
        // Scales by 200 / 90, about 2.22, so that 90 units of the drawing span the whole sprite.
        c.Scale(TapHandSize / 90f);
        TapHandArt.Draw(c);
        c.Restore();
    }

    /// <summary>The pickups, each drawn in a 120 x 120 box.</summary>
    public static readonly (string Name, Action<SKCanvas> Draw)[] Items =
    [
        ("gold", CoinItemArt.Gold), ("silver", CoinItemArt.Silver), ("bronze", CoinItemArt.Bronze),
        ("life", BonusItemArt.Life), ("burger", BonusItemArt.Burger), ("invincible", BonusItemArt.Star),
        ("golden_gem", BonusItemArt.Gem), ("times_two", BonusItemArt.TimesTwo), ("times_three", BonusItemArt.TimesThree),
        ("clock", GearItemArt.Clock), ("jetpack", GearItemArt.Jetpack), ("magnet", GearItemArt.Magnet),
        ("winged_boots", GearItemArt.WingedBoots), ("giant", ChangeItemArt.Giant), ("chicken", ChangeItemArt.Chick),
        ("shield", ChangeItemArt.Shield), ("eagle_eye", ChangeItemArt.EagleEye), ("skull", ChangeItemArt.Skull),
    ];

    /// <summary>
    /// The pivot is a fraction of the sprite's size: the flame's (1, 0.5) is the middle of its
    /// right edge, where its base is, so it is held at the jet end. A null pivot is passed on
    /// unchanged. Painters that need extra arguments are wrapped in lambdas to fit the
    /// single-canvas signature; the two flying frames differ only in wingsUp.
    /// </summary>
    public static readonly (string Path, int Width, int Height, Action<SKCanvas> Draw, Vector2? Pivot)[] Sprites =
    [
        (Gameplay + "robot/pipe1", ColumnPainter.Width, ColumnPainter.Height, MetalPipeArt.Draw, ColumnPainter.Pivot),
        (Gameplay + "robot/pipe2", ColumnPainter.Width, ColumnPainter.Height, StonePillarArt.Draw, ColumnPainter.Pivot),
        (Gameplay + "robot/pipe3", ColumnPainter.Width, ColumnPainter.Height, CrystalColumnArt.Draw, ColumnPainter.Pivot),
        (Gameplay + "robot/fly1", FlyingRobotArt.Size, FlyingRobotArt.Size, c => FlyingRobotArt.Draw(c, wingsUp: true, hurt: false), null),
        (Gameplay + "robot/fly2", FlyingRobotArt.Size, FlyingRobotArt.Size, c => FlyingRobotArt.Draw(c, wingsUp: false, hurt: false), null),
        (Gameplay + "robot/hurt", FlyingRobotArt.Size, FlyingRobotArt.Size, c => FlyingRobotArt.Draw(c, wingsUp: false, hurt: true), null),
        (Gameplay + "robot/flame", JetFlameArt.Width, JetFlameArt.Height, JetFlameArt.Draw, new Vector2(1f, 0.5f)),
        (Gameplay + "bubble", 300, 300, ShieldBubbleArt.Draw, null),
        (Gameplay + "Background", SkyArt.Width, SkyArt.Height, SkyArt.DrawBackground, null),
        (Gameplay + "Clouds", SkyArt.Width, SkyArt.CloudsHeight, SkyArt.DrawClouds, null),
        (Gameplay + "Ground", SkyArt.Width, GroundArt.Height, GroundArt.Draw, null),
        (Gameplay + "SpeedLines", SkyArt.Width, SkyArt.Height, SpeedLinesArt.Draw, null),
        (Ui + "LivesBadge", 300, 120, HudBadgeArt.DrawLives, null),
        (Ui + "WalletBadge", 360, 120, HudBadgeArt.DrawWallet, null),
        (Ui + "Gauge", DialArt.Width, DialArt.Height, DialArt.DrawGauge, null),
        (Ui + "Needle", DialArt.NeedleWidth, DialArt.NeedleHeight, DialArt.DrawNeedle, new Vector2(0.1f, 0.5f)),
        (Ui + "TimerBar", TimerBarArt.BarWidth, TimerBarArt.BarHeight, TimerBarArt.DrawBar, null),
        (Ui + "TimerFrame", TimerBarArt.FrameWidth, TimerBarArt.FrameHeight, TimerBarArt.DrawFrame, null),
        (Ui + "Panel", PanelWidth, PanelHeight, c => ShopPanelArt.DrawWindow(c, PanelWidth, PanelHeight, 120f), null),
        (Ui + "PauseButton", RoundButtonArt.Size, RoundButtonArt.Size, c => RoundButtonArt.Primary(c, PipesGlyphArt.Pause), null),
        (Ui + "SoundOnButton", RoundButtonArt.Size, RoundButtonArt.Size, c => RoundButtonArt.Primary(c, PipesGlyphArt.SoundOn), null),
        (Ui + "SoundOffButton", RoundButtonArt.Size, RoundButtonArt.Size, c => RoundButtonArt.Primary(c, PipesGlyphArt.SoundOff), null),
        (Ui + "TapHand", TapHandSize, TapHandSize, DrawTapHand, null),
    ];

    /// <summary>Frames of a coin's turn, drawn narrower rather than scaled, so the coin's collider keeps its size.</summary>
    public const int SpinFrames = PipesAssets.SpinFrames;

    /// <summary>
    /// Draws on both tables, so a new pickup or sprite needs only a row there. The exception is a
    /// coin that turns, whose name must also be in the test inside the loop.
    /// </summary>
    public static void Register(ResourceRegistry r)
    {
        foreach (var (name, draw) in Items)
        {
            AddCourse(r, PipesAssets.Items + name, ItemPainter.Size, ItemPainter.Size, draw, null);
            // These names must match the rows in Items. A coin renamed in only one place would
            // still get its plain sprite but lose its spin frames, with no error.
            if (name is not ("gold" or "silver" or "bronze")) continue;
            for (var k = 0; k < SpinFrames; k++)
            {
                // The width follows |cos| over half a turn: full at k = 0, narrowest midway, then
                // widening again, so the frame after the last would equal the first and the cycle
                // closes. With 8 frames, for example, k = 2 gives 0.71 and k = 4 gives 0, which
                // the floor lifts to 0.12 so the coin never vanishes edge-on. It is declared
                // inside the loop so each lambda captures its own value; a shared variable would
                // give every frame the last width.
                var width = MathF.Max(0.12f, MathF.Abs(MathF.Cos(k * MathF.PI / SpinFrames)));
                AddCourse(r, PipesAssets.Items + name + "/spin" + k, ItemPainter.Size, ItemPainter.Size, c =>
                {
                    c.Save();
                    // Scaling about the centre (60, 60) keeps the coin in place: at 0.12 the box's
                    // content is squeezed into x 52.8 to 67.2, while the sprite itself stays 120 x
                    // 120.
                    c.Scale(width, 1f, ItemPainter.Size / 2f, ItemPainter.Size / 2f);
                    draw(c);
                    c.Restore();
                }, null);
            }
        }
        foreach (var (path, w, h, draw, pivot) in Sprites)
        {
            // An ordinal match compares the exact characters whatever the culture. A HUD path that
            // began with the Gameplay prefix would be baked at the course's scale, so the two
            // prefixes must stay distinct.
            if (path.StartsWith(Gameplay, StringComparison.Ordinal)) AddCourse(r, path, w, h, draw, pivot);
            else SpriteRegistry.Add(r, path, w, h, draw, pivot);
        }
    }

    /// <summary>The course is laid out in reference pixels, so its sprites count one unit per pixel.</summary>
    private static void AddCourse(ResourceRegistry r, string path, int w, int h, Action<SKCanvas> draw, Vector2? pivot) =>
        r.Register<Engine.Rendering.Sprite>(path, () => SkiaBaker.Sprite(path, w, h, draw, pivot, pixelsPerUnit: 1f));
}
