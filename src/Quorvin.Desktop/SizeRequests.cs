namespace Quorvin.Desktop;

/// <summary>
/// The window sizes the game itself asked for, newest last. The platform reports each resize some time after it was
/// asked for; on a busy display the report of an older request can arrive after a newer one (the window turned to
/// landscape for a minigame and straight back), and taking it as the player's resize would turn the window back.
/// </summary>
public sealed class SizeRequests
{
    private const int Kept = 4;
    private readonly List<(int Width, int Height)> sizes = new(Kept + 1);

    /// <summary>The game resized the window to this size.</summary>
    public void Asked(int width, int height)
    {
        sizes.Remove((width, height));
        sizes.Add((width, height));
        if (sizes.Count > Kept) sizes.RemoveAt(0);
    }

    /// <summary>
    /// Whether a reported size is the late report of an earlier request, not the newest one: it is then forgotten
    /// together with the requests before it, and the report ignored.
    /// </summary>
    public bool IsStale(int width, int height)
    {
        var i = sizes.IndexOf((width, height));
        if (i < 0 || i == sizes.Count - 1) return false;
        sizes.RemoveRange(0, i + 1);
        return true;
    }
}
