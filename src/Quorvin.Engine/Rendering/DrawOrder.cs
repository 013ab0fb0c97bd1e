namespace Quorvin.Engine.Rendering;

/// <summary>The camera's draw order, for whoever must know what is drawn over what: a higher sorting order, then
/// nearer (a smaller z), then made later is drawn on top.</summary>
public static class DrawOrder
{
    public static bool IsOver(int order, float depth, long creation, int otherOrder, float otherDepth, long otherCreation) =>
        order > otherOrder || (order == otherOrder && (depth < otherDepth || (depth == otherDepth && creation > otherCreation)));
}
