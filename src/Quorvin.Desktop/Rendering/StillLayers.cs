using System.Numerics;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Finds what of the draw list stays still and keeps it as pictures. Each frame the look of every item is set
/// (<see cref="Look"/>) and compared with the item at the same place the frame before; an item unchanged for
/// <see cref="StillFrames"/> frames is still.
/// <para>
/// The base picture holds the first item (the opaque layer under everything) and every still item that nothing
/// drawn before it and left out of the base overlaps (<see cref="InBase"/>): such an item looks the same drawn
/// before those, so a small sprite moving among the furniture leaves the rest of the room in the base. What moves
/// is measured by where it went since it began to move, so the base does not change while it keeps to that place.
/// After the base, the runs of still items among the rest get a picture each (at most <see cref="MaxPictures"/>
/// pictures in all). A picture is drawn again only when what it holds changed (an item moved, faded, was swapped,
/// or one before it came or went), and is shown instead of its items while it costs less than they do.
/// </para>
/// </summary>
public sealed class StillLayers : IDisposable
{
    public const int MaxPictures = 3;
    /// <summary>Frames an item must stay unchanged before it joins a picture, so an item that moves now and then does not redraw one often.</summary>
    public const int StillFrames = 30;
    /// <summary>
    /// An item that moved again after it was still (the pet resting between walks) must stay still twice as long
    /// each time, up to this many times the frames.
    /// </summary>
    private const int MaxWait = 8;

    private readonly StillPicture[] pictures = new StillPicture[MaxPictures];
    private readonly StillPicture?[] plan = new StillPicture?[MaxPictures];
    private readonly bool[] taken = new bool[MaxPictures];
    private readonly int[] runStart = new int[MaxPictures];
    private readonly int[] runEnd = new int[MaxPictures];
    private ItemLook[] looks = new ItemLook[256];
    private ItemLook[] previous = new ItemLook[256];
    /// <summary>Per place in the list, the last frame its item was not as the frame before.</summary>
    private long[] changed = new long[256];
    /// <summary>Per place, where a moving item has been since it began to move (valid while <see cref="sweeping"/>).</summary>
    private Vector4[] swept = new Vector4[256];
    private bool[] sweeping = new bool[256];
    private bool[] inBase = new bool[256];
    private bool[] wasInBase = new bool[256];
    /// <summary>Per place, how many times its item moved again after it was still.</summary>
    private int[] restless = new int[256];
    /// <summary>The boxes of the items left out of the base so far, while it is planned.</summary>
    private Vector4[] outside = new Vector4[256];
    private int count;
    private int previousCount;
    private long frame;

    public StillLayers()
    {
        for (var i = 0; i < MaxPictures; i++) pictures[i] = new StillPicture();
    }

    /// <summary>Pictures planned for this frame: the base first when there is one, then in draw order.</summary>
    public int Planned { get; private set; }
    public StillPicture PlannedAt(int k) => plan[k]!;
    public long Frame => frame;

    /// <summary>The item is drawn with the base (into its picture, or before everything else when the base is not shown).</summary>
    public bool InBase(int index) => inBase[index];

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
            Array.Resize(ref swept, size);
            Array.Resize(ref sweeping, size);
            Array.Resize(ref inBase, size);
            Array.Resize(ref wasInBase, size);
            Array.Resize(ref outside, size);
            Array.Resize(ref restless, size);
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
        var shifted = allChanged || count != previousCount;
        // Items came or went: the places hold other items now.
        if (shifted) Array.Clear(restless);
        for (var i = from; i < count; i++)
        {
            if (allChanged || i >= previousCount || !ItemLook.Same(looks[i], previous[i]))
            {
                if (!shifted && IsStill(i)) restless[i]++;
                changed[i] = frame;
            }
            if (IsStill(i) || shifted) sweeping[i] = false;
            if (IsStill(i)) continue;
            swept[i] = sweeping[i] ? Union(swept[i], looks[i].Box) : looks[i].Box;
            sweeping[i] = true;
        }
        PlanBase(from);
        Plan(from);
    }

    private bool IsStill(int i) => frame - changed[i] >= StillFrames * Math.Min(MaxWait, 1 << restless[i]);

    /// <summary>Which items go with the base: the first item when it is still, and each still item after it that no item left out overlaps.</summary>
    private void PlanBase(int from)
    {
        (inBase, wasInBase) = (wasInBase, inBase);
        Array.Clear(inBase, 0, count);
        var left = 0;
        var any = from < count && IsStill(from);
        for (var i = from; i < count && any; i++)
        {
            var box = looks[i].Box;
            if (IsStill(i) && !Overlaps(box, left))
            {
                inBase[i] = true;
                continue;
            }
            var reach = IsStill(i) ? box : swept[i];
            if (!IsEmpty(reach)) outside[left++] = reach;
        }
        // Another set of items in the base is another base, and the runs after it are other runs.
        var same = count == previousCount;
        for (var i = 0; i < count && same; i++) same = inBase[i] == wasInBase[i];
        if (!same)
            foreach (var p in pictures) p.Forget();
    }

    private bool Overlaps(Vector4 box, int left)
    {
        if (IsEmpty(box)) return false;
        for (var k = 0; k < left; k++)
        {
            var o = outside[k];
            if (box.X < o.Z && o.X < box.Z && box.Y < o.W && o.Y < box.W) return true;
        }
        return false;
    }

    private void Plan(int from)
    {
        Planned = 0;
        if (from < count && inBase[from])
        {
            var end = count;
            while (!inBase[end - 1]) end--;
            (runStart[0], runEnd[0]) = (from, end);
            plan[Planned++] = Holding(from, end, isBase: true);
        }
        // Runs of still items among those left out of the base; the base's own items inside a run are not in it.
        for (var i = from; i < count && Planned < MaxPictures;)
        {
            if (inBase[i] || !IsStill(i)) { i++; continue; }
            var end = i + 1;
            while (end < count && (inBase[end] || IsStill(end))) end++;
            while (inBase[end - 1]) end--;
            (runStart[Planned], runEnd[Planned]) = (i, end);
            plan[Planned++] = Holding(i, end, isBase: false);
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
            (p.Start, p.End, p.IsBase) = (runStart[k], runEnd[k], k == 0 && inBase[from]);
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
            for (var i = start; i < end && holds; i++) holds = (inBase[i] != isBase) || changed[i] <= p.DrawnOn;
            if (holds) return p;
        }
        return null;
    }

    private static bool IsEmpty(Vector4 box) => !(box.Z > box.X && box.W > box.Y);

    private static Vector4 Union(Vector4 a, Vector4 b) =>
        IsEmpty(a) ? b : IsEmpty(b) ? a : new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    /// <summary>
    /// Gives every picture a target of this size, all at once when the first is wanted, so that a run that settles
    /// later in the scene does not allocate on its frame.
    /// </summary>
    public void Ready(QuadBatcher batcher, int width, int height)
    {
        foreach (var p in pictures)
        {
            if (p.Target is { } t && t.Width == width && t.Height == height) continue;
            // Bound once now: the graphics library sets up what it needs for a target on its first binding.
            batcher.Bind(p.Ready(batcher.Device, width, height));
        }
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
