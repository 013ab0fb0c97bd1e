namespace Quorvin.Game.Pet;

/// <summary>Keeps a speech bubble, its tail and its tap hint inside the part of the world the camera shows.</summary>
public static class BubbleFit
{
    /// <summary>How far inside the edges of the game area a bubble stays, in world units.</summary>
    public const float Margin = 0.15f;

    /// <summary>
    /// The shift along one axis that brings the span [min, max] inside [areaMin + margin, areaMax - margin]; a span
    /// wider than that room is centred in it.
    /// </summary>
    public static float Shift(float min, float max, float areaMin, float areaMax, float margin = Margin)
    {
        var low = areaMin + margin;
        var high = areaMax - margin;
        if (max - min > high - low) return (low + high) / 2 - (min + max) / 2;
        if (max > high) return high - max;
        if (min < low) return low - min;
        return 0;
    }

    /// <summary>Moves the bubble object so every sprite it draws lies inside the camera's view.</summary>
    public static void Fit(GameObject bubble, Camera camera)
    {
        if (RendererBounds.OfTree<SpriteRenderer>(bubble.Transform) is not { } drawn) return;
        var centre = camera.Transform.Position;
        var dx = Shift(drawn.X, drawn.X + drawn.Width, centre.X - camera.HalfWidth, centre.X + camera.HalfWidth);
        var dy = Shift(drawn.Y, drawn.Y + drawn.Height, centre.Y - camera.OrthographicSize, centre.Y + camera.OrthographicSize);
        bubble.Transform.Position += new Vector3(dx, dy, 0);
    }
}
