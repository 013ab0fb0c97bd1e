/*
 * Pairs resource paths with a pixel size and a drawing callback for the pet's effects, the
 * bathroom and birth scene pictures and a few interface pictures. GameArt.Register calls it with
 * the shared registry, and each entry goes through SpriteRegistry.Add. The callbacks run later,
 * when a texture's pixels are asked for, so anything they capture must still hold the right value
 * then.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content;

/// <summary>The pet's effects and props: bubbles, fart puffs, broken glass, hammer, fly, bathroom props, birth scene and stats screen.</summary>
internal static class EffectsRegistry
{
    /// <summary>Where the hammer's handle ends, as a sprite pivot (from the bottom-left).</summary>
    public static readonly Vector2 HammerPivot = new(0.5f, 1f - HammerArt.GripEnd.Y / HammerArt.Height);

    public static void Register(ResourceRegistry r)
    {
        // Body and border are separate sprites of one size, drawn from the same shape description,
        // so they line up when laid over each other. The rectangular bubble follows the same rule
        // with its own size.
        SpriteRegistry.Add(r, EffectPaths.BubbleRoundBody, BubbleArt.RoundWidth, BubbleArt.RoundHeight, c => BubbleArt.Body(c, BubbleArt.Round));
        SpriteRegistry.Add(r, EffectPaths.BubbleRoundBorder, BubbleArt.RoundWidth, BubbleArt.RoundHeight, c => BubbleArt.Border(c, BubbleArt.Round));
        SpriteRegistry.Add(r, EffectPaths.BubbleRectBody, BubbleArt.RectWidth, BubbleArt.RectHeight, c => BubbleArt.Body(c, BubbleArt.Rect));
        SpriteRegistry.Add(r, EffectPaths.BubbleRectBorder, BubbleArt.RectWidth, BubbleArt.RectHeight, c => BubbleArt.Border(c, BubbleArt.Rect));
        SpriteRegistry.Add(r, EffectPaths.BubbleMouseIcon, 90, 90, TapHandArt.Draw);
        for (var i = 0; i < FartArt.Frames; i++)
        {
            // A for loop has one variable shared by all its passes, so a callback that captured i
            // would later see its final value, FartArt.Frames, which is past the last frame. The
            // copy gives each callback its own number. The path can use i directly because it is
            // built at once, counting from 0.
            var frame = i;
            SpriteRegistry.Add(r, EffectPaths.FartFrames + i, FartArt.Width, FartArt.Height, c => FartArt.Draw(c, frame));
        }
        SpriteRegistry.Add(r, EffectPaths.BrokenGlass, 1080, 1920, BrokenGlassArt.Draw);
        // The pivot makes the hammer turn about the end of its handle. HammerArt measures down
        // from the top while a pivot measures up from the bottom, hence the 1 minus: a grip three
        // quarters of the way down gives 0.25.
        SpriteRegistry.Add(r, EffectPaths.Hammer, HammerArt.Width, HammerArt.Height, HammerArt.Draw, HammerPivot);
        // Both wing poses share one 60 x 50 canvas, so swapping the sprites moves the wings
        // without shifting the fly.
        SpriteRegistry.Add(r, EffectPaths.Fly, 60, 50, c => FlyArt.Draw(c, wingsUp: true));
        SpriteRegistry.Add(r, EffectPaths.FlyWings, 60, 50, c => FlyArt.Draw(c, wingsUp: false));
        SpriteRegistry.Add(r, EffectPaths.Zzz, 220, 200, DizzyArt.DrawZzz);
        SpriteRegistry.Add(r, EffectPaths.Stars, 200, 120, DizzyArt.DrawStars);
        SpriteRegistry.Add(r, EffectPaths.Sparkle, 80, 80, DizzyArt.DrawSparkle);
        SpriteRegistry.Add(r, EffectPaths.Circle, ToiletWipeArt.Size, ToiletWipeArt.Size, ToiletWipeArt.Draw);
        SpriteRegistry.Add(r, RoomPaths.BathroomShowerHead, 200, 200, ShowerArt.DrawHead);
        SpriteRegistry.Add(r, RoomPaths.BathroomShowerTube, 80, 500, ShowerArt.DrawTube);
        SpriteRegistry.Add(r, RoomPaths.BathroomSteamSpray, 100, 100, ShowerArt.DrawSpray);
        SpriteRegistry.Add(r, RoomPaths.BathroomSponge, 180, 130, SoapArt.DrawSponge);
        SpriteRegistry.Add(r, RoomPaths.BathroomFoam, 120, 100, SoapArt.DrawFoam);
        SpriteRegistry.Add(r, RoomPaths.BathroomSoapBubble, 80, 80, SoapArt.DrawBubble);
        SpriteRegistry.Add(r, RoomPaths.BathroomCurtain, 420, 900, CurtainArt.Draw);
        SpriteRegistry.Add(r, RoomPaths.BorningBackground, 1080, 1920, NurseryArt.Draw);
        // The pod's two halves share a width but have their own heights and pivots, so each must
        // be registered with its own pair.
        SpriteRegistry.Add(r, RoomPaths.BorningPodBack, PodArt.Width, PodArt.BackHeight, PodArt.DrawBack, PodArt.BackPivot);
        SpriteRegistry.Add(r, RoomPaths.BorningPodFront, PodArt.Width, PodArt.FrontHeight, PodArt.DrawFront, PodArt.FrontPivot);
        // These last pictures use interface keys from UiPaths, though they are drawn by StatsArt
        // and registered here.
        SpriteRegistry.Add(r, UiPaths.TapHint, 300, 90, StatsArt.DrawTapHint);
        SpriteRegistry.Add(r, UiPaths.StatsCard, 900, 900, StatsArt.DrawCard);
        SpriteRegistry.Add(r, UiPaths.ButtonWide, 600, 150, StatsArt.DrawButtonWide);
        SpriteRegistry.Add(r, UiPaths.ButtonWideSpent, 600, 150, StatsArt.DrawButtonWideSpent);
        SpriteRegistry.Add(r, UiPaths.InputBox, 600, 110, StatsArt.DrawInputBox);
    }
}
