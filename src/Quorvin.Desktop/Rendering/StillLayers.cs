namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Finds the runs of the draw list that stay still and keeps them as pictures: each frame the look of every item is
/// set (<see cref="Look"/>) and compared with the item at the same place the frame before; an item unchanged for
/// <see cref="StillFrames"/> frames is still. Runs of still items (at most <see cref="MaxPictures"/>, in draw order)
/// are given a picture each; a picture is drawn again only when what it holds changed (an item moved, faded, was
/// swapped, or one before it came or went), and is shown instead of its items while it costs less than they do.
/// </summary>
public sealed class StillLayers : IDisposable
{
    public const int MaxPictures = 3;
    /// <summary>Frames an item must stay unchanged before it joins a picture, so an item that moves now and then does not redraw one often.</summary>
    public const int StillFrames = 30;

    private readonly StillPicture[] pictures = new StillPicture[MaxPictures];
    private readonly StillPicture?[] plan = new StillPicture?[MaxPictures];
    private readonly bool[] taken = new bool[MaxPictures];
    private readonly int[] runStart = new int[MaxPictures];
    private readonly int[] runEnd = new int[MaxPictures];
    private ItemLook[] looks = new ItemLook[256];
    private ItemLook[] previous = new ItemLook[256];
    /// <summary>Per place in the list, the last frame its item was not as the frame before.</summary>
    private long[] changed = new long[256];
    private int count;
    private int previousCount;
    private long frame;

    public StillLayers()
    {
        for (var i = 0; i < MaxPictures; i++) pictures[i] = new StillPicture();
    }

    /// <summary>Pictures planned for this frame, in draw order.</summary>
    public int Planned { get; private set; }
    public StillPicture PlannedAt(int k) => plan[k]!;
    public long Frame => frame;

    /// <summary>Starts a frame of <paramref name="items"/> items; looks of the items before <paramref name="from"/> are not set.</summary>
    public void BeginFrame(int items, int from)
    {
        frame++;
        (looks, previous) = (previous, looks);
        previousCount = count;
        count = items;
        if (items > looks.Length)
        {
            var size = Math.Max(items, looks.Length * 2);
            Array.Resize(ref looks, size);
            Array.Resize(ref previous, size);
            Array.Resize(ref changed, size);
        }
        Array.Clear(looks, 0, Math.Min(from, items));
    }

    public ref ItemLook Look(int index) => ref looks[index];

    /// <summary>
    /// Notes what changed since the last frame, from <paramref name="from"/> on; <paramref name="allChanged"/> when
    /// what every item is drawn over changed (the window's size, the camera's background). Then plans the pictures.
    /// </summary>
    public void Track(int from, bool allChanged)
    {
        for (var i = from; i < count; i++)
            if (allChanged || i >= previousCount || !ItemLook.Same(looks[i], previous[i])) changed[i] = frame;
        Plan(from);
    }

    private bool IsStill(int i) => frame - changed[i] >= StillFrames;

    private void Plan(int from)
    {
        Planned = 0;
        for (var i = from; i < count && Planned < MaxPictures;)
        {
            if (!IsStill(i)) { i++; continue; }
            var end = i + 1;
            while (end < count && IsStill(end)) end++;
            (runStart[Planned], runEnd[Planned]) = (i, end);
            plan[Planned++] = Holding(i, end, i == from);
            i = end;
        }
        // Pictures that still hold their run are kept; the others are free for the new runs.
        Array.Clear(taken);
        for (var k = 0; k < Planned; k++)
            if (plan[k] is { } p) taken[Array.IndexOf(pictures, p)] = true;
        for (var k = 0; k < Planned; k++)
        {
            if (plan[k] != null) continue;
            var free = Array.IndexOf(taken, false);
            taken[free] = true;
            var p = pictures[free];
            p.Forget();
            (p.Start, p.End, p.IsBase) = (runStart[k], runEnd[k], runStart[k] == from);
            plan[k] = p;
        }
        for (var i = 0; i < MaxPictures; i++)
            if (!taken[i]) pictures[i].Forget();
    }

    /// <summary>The picture that holds the run [start, end) as it is now, or null.</summary>
    private StillPicture? Holding(int start, int end, bool isBase)
    {
        foreach (var p in pictures)
        {
            if (p.DrawnOn < 0 || p.Start != start || p.End != end || p.IsBase != isBase) continue;
            var holds = true;
            for (var i = start; i < end && holds; i++) holds = changed[i] <= p.DrawnOn;
            if (holds) return p;
        }
        return null;
    }

    /// <summary>Forgets every run and gives the pictures' memory back (the scene went).</summary>
    public void Release()
    {
        foreach (var p in pictures) p.Dispose();
        Planned = 0;
        count = previousCount = 0;
    }

    public void Dispose() => Release();
}
