/*
 * Ties resource paths to the methods that draw them, together with pixel size and, for the shower,
 * a pivot. Register goes through the private Add, which forwards to SpriteRegistry.Add; each size
 * must suit the coordinates its draw method uses.
 */
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>Room backgrounds and the room fixtures drawn as their own sprites.</summary>
internal static class RoomRegistry
{
    public static void Register(ResourceRegistry r)
    {
        Add(r, RoomPaths.Main, RoomStyle.Width, RoomStyle.Height, RoomArt.DrawMain);
        Add(r, RoomPaths.Kitchen, RoomStyle.Width, RoomStyle.Height, RoomArt.DrawKitchen);
        Add(r, RoomPaths.Bathroom, RoomStyle.Width, RoomStyle.Height, RoomArt.DrawBathroom);
        Add(r, RoomPaths.Bedroom, RoomStyle.Width, RoomStyle.Height, RoomArt.DrawBedroom);
        // The pivot is a fraction of the sprite: on 360 x 900 it lies 180 px across and 27 px
        // down, near the top.
        Add(r, RoomPaths.BathroomShower, 360, 900, FixtureArt.DrawShower, new Vector2(0.5f, 0.03f));
        Add(r, RoomLifePaths.Cloud, LifeArt.CloudWidth, LifeArt.CloudHeight, LifeArt.DrawCloud);
        // The casts drop any fraction of the screen's size, so the sprite can be up to a pixel
        // smaller than the screen.
        Add(r, RoomLifePaths.ScreenGlow, (int)(TelevisionScreen.Right - TelevisionScreen.Left),
            (int)(TelevisionScreen.Bottom - TelevisionScreen.Top), LifeArt.DrawScreenGlow);
        Add(r, RoomLifePaths.Twinkle, LifeArt.TwinkleSize, LifeArt.TwinkleSize, LifeArt.DrawTwinkle);
        Add(r, RoomLifePaths.Drip, LifeArt.DripWidth, LifeArt.DripHeight, LifeArt.DrawDrip);
        Add(r, PhotoPaths.ViewfinderCorner, ViewfinderArt.Size, ViewfinderArt.Size, ViewfinderArt.Draw);
    }

    private static void Add(ResourceRegistry r, string path, int w, int h, Action<SKCanvas> draw, Vector2? pivot = null) =>
        SpriteRegistry.Add(r, path, w, h, draw, pivot);
}
