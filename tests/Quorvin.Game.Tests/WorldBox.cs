/*
 * Turns a UI rectangle or a tree of meshes into an axis-aligned box in world units, so tests can
 * compare placements as plain numbers. Both factories apply the absolute lossy scale and leave
 * rotation out.
 */
namespace Quorvin.Game.Tests;

/// <summary>A rectangle in world x and y, for layout checks: of a UI rectangle, or of every mesh part under an object.</summary>
internal readonly record struct WorldBox(float MinX, float MinY, float MaxX, float MaxY)
{
    public static WorldBox Of(GameObject obj)
    {
        var rect = obj.GetComponent<UiRect>() ?? throw new Xunit.Sdk.XunitException($"\"{obj.Name}\" has no UiRect");
        var (c, s) = (rect.WorldCenter, obj.Transform.LossyScale);
        // Abs keeps Min below Max on a mirrored object: width 4 at scale -0.5 gives a half width
        // of 1, not -1.
        var (hw, hh) = (rect.Size.X * Math.Abs(s.X) / 2, rect.Size.Y * Math.Abs(s.Y) / 2);
        return new WorldBox(c.X - hw, c.Y - hh, c.X + hw, c.Y + hh);
    }

    public static WorldBox OfMeshes(Transform node)
    {
        var boxes = new List<WorldBox>();
        void Walk(Transform t)
        {
            if (t.GameObject.GetComponent<MeshRenderer>() is { } mesh)
            {
                var size = mesh.Size * new Vector2(Math.Abs(t.LossyScale.X), Math.Abs(t.LossyScale.Y));
                // Pivot is a fraction of the size: at x 5 with width 2 and pivot 0.5, the box runs
                // from 4 to 6.
                var corner = new Vector2(t.Position.X, t.Position.Y) - mesh.Pivot * size;
                boxes.Add(new WorldBox(corner.X, corner.Y, corner.X + size.X, corner.Y + size.Y));
            }
            foreach (var child in t.Children) Walk(child);
        }
        Walk(node);
        // Min and Max throw on an empty list, so a tree without a MeshRenderer fails here.
        return new WorldBox(boxes.Min(b => b.MinX), boxes.Min(b => b.MinY), boxes.Max(b => b.MaxX), boxes.Max(b => b.MaxY));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge don't overlap.
    /// </summary>
    public bool Overlaps(WorldBox o) => MinX < o.MaxX && o.MinX < MaxX && MinY < o.MaxY && o.MinY < MaxY;

    public override string ToString() => $"x {MinX:0.00}..{MaxX:0.00}, y {MinY:0.00}..{MaxY:0.00}";
}
