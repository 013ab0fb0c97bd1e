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
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var sprite in Sprites(bubble.Transform))
        {
            if (sprite.Sprite == null) continue;
            var size = sprite.Sprite.Size * new Vector2(sprite.Transform.LossyScale.X, sprite.Transform.LossyScale.Y);
            var corner = new Vector2(sprite.Transform.Position.X, sprite.Transform.Position.Y) - sprite.Sprite.Pivot * size;
            minX = Math.Min(minX, corner.X);
            minY = Math.Min(minY, corner.Y);
            maxX = Math.Max(maxX, corner.X + size.X);
            maxY = Math.Max(maxY, corner.Y + size.Y);
        }
        if (minX > maxX) return;
        var centre = camera.Transform.Position;
        var dx = Shift(minX, maxX, centre.X - camera.HalfWidth, centre.X + camera.HalfWidth);
        var dy = Shift(minY, maxY, centre.Y - camera.OrthographicSize, centre.Y + camera.OrthographicSize);
        bubble.Transform.Position += new Vector3(dx, dy, 0);
    }

    private static IEnumerable<SpriteRenderer> Sprites(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy) yield break;
        if (node.GameObject.GetComponent<SpriteRenderer>() is { } own) yield return own;
        foreach (var child in node.Children)
            foreach (var sprite in Sprites(child)) yield return sprite;
    }
}
