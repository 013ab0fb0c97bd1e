/*
 * Binds texture paths to pixel sizes and drawing callbacks, handing each one to RoomRegistry.Add.
 * The art classes draw in fixed coordinates, so a size given here has to agree with the class that
 * draws it; where that class exposes constants, they are used instead of literals. Most entries
 * leave the pivot out, while the hammer and the two pod halves pass their own because they must
 * sit or turn about a particular point.
 */
using System.Numerics;
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Pet;

/// <summary>The pet's effects and props: bubbles, fart puffs, broken glass, hammer, fly, bathroom props, birth scene and stats screen.</summary>
internal static class EffectsRegistry
{
    /// <summary>Where the hammer's handle ends, as a sprite pivot (from the bottom-left).</summary>
    public static readonly Vector2 HammerPivot = new(0.5f, 1f - HammerArt.GripEnd.Y / HammerArt.Height);

    public static void Register(ResourceRegistry r)
    {
        // Body and border of a bubble are separate textures of the same size and shape, so one can
        // be laid exactly over the other.
        RoomRegistry.Add(r, "Textures/Bubbles/RoundBody", BubbleArt.RoundWidth, BubbleArt.RoundHeight, c => BubbleArt.Body(c, BubbleArt.Round));
        RoomRegistry.Add(r, "Textures/Bubbles/RoundBorder", BubbleArt.RoundWidth, BubbleArt.RoundHeight, c => BubbleArt.Border(c, BubbleArt.Round));
        RoomRegistry.Add(r, "Textures/Bubbles/RectBody", BubbleArt.RectWidth, BubbleArt.RectHeight, c => BubbleArt.Body(c, BubbleArt.Rect));
        RoomRegistry.Add(r, "Textures/Bubbles/RectBorder", BubbleArt.RectWidth, BubbleArt.RectHeight, c => BubbleArt.Border(c, BubbleArt.Rect));
        RoomRegistry.Add(r, "Textures/Bubbles/MouseIcon", 90, 90, TapHandArt.Draw);
        for (var i = 0; i < FartArt.Frames; i++)
        {
            // The lambda needs its own copy, because a for loop has a single i shared by all its
            // passes. A callback run after the loop would otherwise see i as 6, which FartArt.Draw
            // rejects.
            var frame = i;
            RoomRegistry.Add(r, "Textures/AnimatedSprites/Fart/" + i, FartArt.Width, FartArt.Height, c => FartArt.Draw(c, frame));
        }
        RoomRegistry.Add(r, "Textures/Effects/BrokenGlass", 1080, 1920, BrokenGlassArt.Draw);
        RoomRegistry.Add(r, "Textures/Effects/Hammer", HammerArt.Width, HammerArt.Height, HammerArt.Draw, HammerPivot);
        // The two fly textures differ only in the wings and share one size, so swapping them
        // leaves the body in place.
        RoomRegistry.Add(r, "Textures/Effects/Fly", 60, 50, c => FlyArt.Draw(c, wingsUp: true));
        RoomRegistry.Add(r, "Textures/Effects/FlyWings", 60, 50, c => FlyArt.Draw(c, wingsUp: false));
        RoomRegistry.Add(r, "Textures/Effects/Zzz", 220, 200, DizzyArt.DrawZzz);
        RoomRegistry.Add(r, "Textures/Effects/Stars", 200, 120, DizzyArt.DrawStars);
        RoomRegistry.Add(r, "Textures/Effects/Sparkle", 80, 80, DizzyArt.DrawSparkle);
        // The disc size is given twice, to the registry and to DrawDisc, and both have to change
        // together.
        RoomRegistry.Add(r, "Textures/Effects/Circle", 512, 512, c => PanelArt.DrawDisc(c, 512, Palette.Primary));
        RoomRegistry.Add(r, "Textures/Bathroom/ShowerHead", 200, 200, ShowerArt.DrawHead);
        RoomRegistry.Add(r, "Textures/Bathroom/ShowerTube", 80, 500, ShowerArt.DrawTube);
        RoomRegistry.Add(r, "Textures/Bathroom/SteamSpray", 100, 100, ShowerArt.DrawSpray);
        RoomRegistry.Add(r, "Textures/Bathroom/Sponge", 180, 130, SoapArt.DrawSponge);
        RoomRegistry.Add(r, "Textures/Bathroom/Foam", 120, 100, SoapArt.DrawFoam);
        RoomRegistry.Add(r, "Textures/Bathroom/SoapBubble", 80, 80, SoapArt.DrawBubble);
        RoomRegistry.Add(r, "Textures/Bathroom/Curtain", 420, 900, CurtainArt.Draw);
        RoomRegistry.Add(r, "Textures/Borning/Background", 1080, 1920, NurseryArt.Draw);
        RoomRegistry.Add(r, "Textures/Borning/PodBack", PodArt.Width, PodArt.BackHeight, PodArt.DrawBack, PodArt.BackPivot);
        RoomRegistry.Add(r, "Textures/Borning/PodFront", PodArt.Width, PodArt.FrontHeight, PodArt.DrawFront, PodArt.FrontPivot);
        RoomRegistry.Add(r, "Textures/UI/TapHint", 300, 90, StatsArt.DrawTapHint);
        RoomRegistry.Add(r, "Textures/UI/StatsCard", 900, 900, StatsArt.DrawCard);
        RoomRegistry.Add(r, "Textures/UI/ButtonWide", 600, 150, StatsArt.DrawButtonWide);
        // Same size as ButtonWide, so switching between the two does not change the layout.
        RoomRegistry.Add(r, "Textures/UI/ButtonWideSpent", 600, 150, StatsArt.DrawButtonWideSpent);
        RoomRegistry.Add(r, "Textures/UI/InputBox", 600, 110, StatsArt.DrawInputBox);
    }
}
