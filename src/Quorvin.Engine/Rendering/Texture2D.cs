using Quorvin.Engine.Resources;

namespace Quorvin.Engine.Rendering;

/// <summary>
/// A texture whose pixels are made on first use by a bake function: RGBA8, premultiplied alpha, rows from the top.
/// Width and Height are its size in reference pixels, known without baking, so headless runs never rasterise and
/// sprites keep their size whatever the pixels are. A scalable texture bakes at the scale its registry's
/// <see cref="ArtBaking"/> asks for (the window's), so its pixels may be smaller than Width x Height; one baked for a
/// smaller window is baked again, off the frame, once a larger window asks for more. A host that took the pixels to
/// the GPU may drop the managed copy (<see cref="HostHolds"/>): the texture then counts as baked at the scale the host
/// holds until the host lets its copy go.
/// </summary>
public sealed class Texture2D
{
    private readonly Func<int, int, byte[]> bake;
    private readonly bool scalable;
    private readonly bool madeFromPixels;
    private readonly object gate = new();
    private BakedPixels? baked;
    /// <summary>The scale of the pixels a host holds while the managed copy is dropped; 0 when it holds none.</summary>
    private float heldScale;
    /// <summary>The scale of the pixels let go until a draw wants them (see <see cref="DeferUntilDrawn"/>); 0 when not.</summary>
    private float deferredScale;
    /// <summary>The scene that left it undrawn.</summary>
    private string? deferredIn;

    /// <summary>A texture of a fixed pixel size: its bake function makes Width x Height pixels.</summary>
    public Texture2D(string name, int width, int height, Func<byte[]> bake)
        : this(name, width, height, (_, _) => bake(), scalable: false, identity: null) { }

    /// <summary>
    /// A texture that can be baked at any pixel size: the bake function draws the whole texture into the size it is
    /// given. Its identity (the painter's code and version) keys the baked pixels in the disk cache; without one
    /// they are never cached.
    /// </summary>
    public Texture2D(string name, int width, int height, Func<int, int, byte[]> bakeAt, string? identity)
        : this(name, width, height, bakeAt, scalable: true, identity) { }

    /// <summary>A texture from pixels already made.</summary>
    public Texture2D(string name, int width, int height, byte[] rgba) : this(name, width, height, (_, _) => rgba, false, null)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        baked = new BakedPixels(width, height, 1f, rgba);
        madeFromPixels = true;
    }

    private Texture2D(string name, int width, int height, Func<int, int, byte[]> bake, bool scalable, string? identity)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        this.bake = bake;
        this.scalable = scalable;
        Identity = identity;
    }

    public string Name { get; }
    /// <summary>Size in reference pixels; sprite rectangles and texture coordinates are measured in it.</summary>
    public int Width { get; }
    public int Height { get; }
    /// <summary>What made the pixels, for the disk cache's key; null for textures that are never cached.</summary>
    public string? Identity { get; }
    /// <summary>
    /// Its pixels, once made, are kept in the disk cache, so making them again reads them back (quick enough for a
    /// frame) instead of drawing them.
    /// </summary>
    public bool CanReadBack => Identity != null && Baking?.Cache != null;
    /// <summary>
    /// Its pixels are not made ahead of the scene that left it undrawn when it opened (a window's pictures): the frame
    /// that first draws it reads them back from the disk cache. No longer holds once a larger window wants sharper
    /// pixels, which are then made ahead again.
    /// </summary>
    public bool MadeWhenDrawn => Volatile.Read(ref deferredScale) is > 0 and var s && s >= Scale;

    /// <summary>The scene named left it undrawn: it is not made ahead of that scene (see <see cref="MadeWhenDrawn"/>).</summary>
    public bool IsDeferredIn(string scene) => MadeWhenDrawn && string.Equals(Volatile.Read(ref deferredIn), scene, StringComparison.Ordinal);
    /// <summary>The pixels exist: here, or held by a host that dropped its managed copy.</summary>
    public bool IsBaked => Volatile.Read(ref baked) != null || Volatile.Read(ref heldScale) > 0;
    /// <summary>The managed pixels are here now: <see cref="GetPixels"/> returns them without baking.</summary>
    public bool HasPixels => Volatile.Read(ref baked) != null;
    /// <summary>
    /// How much larger than its reference size, measured at the window's scale, the texture is ever shown (the pet
    /// in the kitchen), so it bakes with pixels enough to stay sharp there; at most full size.
    /// </summary>
    public float Magnification { get; init; } = 1f;
    /// <summary>The bake settings of the registry that made it; textures made elsewhere bake at full size.</summary>
    public ArtBaking? Baking { get; internal set; }

    /// <summary>
    /// Pixel size of <see cref="GetPixels"/> once baked (while only a host holds them, the size it holds; before any
    /// bake, the size a bake would make now).
    /// </summary>
    public int PixelWidth => PixelSize().Width;
    public int PixelHeight => PixelSize().Height;

    /// <summary>
    /// Pixels, here or held by a host, that want baking again at the larger scale a window now asks for.
    /// </summary>
    public bool IsStale => scalable && BestScale() is > 0 and var s && s < Scale;

    private float Scale => scalable ? MathF.Min(1f, (Baking?.Scale ?? 1f) * Magnification) : 1f;

    /// <summary>The pixels, baking them now if none exist yet; safe to call from a loading thread.</summary>
    public byte[] GetPixels() => GetBaked().Rgba;

    /// <summary>The pixels with their size, as one consistent snapshot (a re-bake may replace them at any time).</summary>
    public BakedPixels GetBaked()
    {
        var p = Volatile.Read(ref baked);
        if (p != null) return p;
        lock (gate)
        {
            // One read: the frame may drop the pixels (without the lock) between a second read and the return.
            var made = Volatile.Read(ref baked) ?? Make();
            Volatile.Write(ref baked, made);
            return made;
        }
    }

    /// <summary>The managed pixels if they are here now, never baking: for the frame, which must not wait for a bake.</summary>
    public BakedPixels? PeekBaked() => Volatile.Read(ref baked);

    /// <summary>
    /// Bakes now unless pixels at the wanted scale exist, here or held by a host: for loading threads, never for the
    /// frame.
    /// </summary>
    public void Bake()
    {
        if (IsBaked && !IsStale) return;
        lock (gate)
        {
            if (!IsBaked || IsStale) Volatile.Write(ref baked, Make());
        }
    }

    /// <summary>
    /// Makes sure the disk cache holds the pixels at the wanted scale without keeping them in memory: for warming
    /// the cache with scenes not shown yet.
    /// </summary>
    public void WarmCache()
    {
        if (!NeedsBaking || !CanReadBack) return;
        var (w, h) = SizeAt(Scale);
        Baking!.Cache!.Write(CacheKey(w, h), w, h, BakeAt(w, h));
    }

    /// <summary>True unless the pixels at the wanted scale are made or the disk cache holds them.</summary>
    public bool NeedsBaking
    {
        get
        {
            if (IsBaked && !IsStale) return false;
            if (!CanReadBack) return true;
            var (w, h) = SizeAt(Scale);
            return !Baking!.Cache!.Contains(CacheKey(w, h));
        }
    }

    /// <summary>
    /// Lets go of the managed pixels; they are baked (or read from the disk cache) again when next asked for. A copy
    /// a host holds is left alone, so a preload still skips the texture while the host draws it.
    /// </summary>
    public void DropPixels()
    {
        // Pixels handed in ready-made stay with whoever made them; dropping our reference would free nothing.
        if (madeFromPixels) return;
        // Not under the bake's lock: the frame calls this and must not wait for a bake on a loading thread.
        Volatile.Write(ref baked, null);
    }

    /// <summary>
    /// A host now holds the pixels it took at <paramref name="scale"/> (on the GPU): the managed copy is dropped so
    /// it is not kept twice, and a preload skips the texture until <see cref="ReleaseHeld"/> unless a larger scale is
    /// wanted. Pixels baked since at a larger scale stay, for the host to take. <see cref="GetPixels"/> still works:
    /// it bakes again.
    /// </summary>
    public void HostHolds(float scale)
    {
        if (madeFromPixels) return;
        Volatile.Write(ref heldScale, scale);
        // Only the pixels the host took (or smaller): a re-bake that lands meanwhile is kept.
        if (Volatile.Read(ref baked) is { } b && b.Scale <= scale) Interlocked.CompareExchange(ref baked, null, b);
    }

    /// <summary>
    /// Lets go of the pixels, here and with the host, until a draw asks for them (<see cref="MadeWhenDrawn"/>): for a
    /// picture the scene named has not shown. False, and nothing changes, when they cannot be read back or were never
    /// made.
    /// </summary>
    public bool DeferUntilDrawn(string scene)
    {
        if (madeFromPixels || !CanReadBack) return false;
        var scale = BestScale();
        if (scale <= 0) return false;
        Volatile.Write(ref deferredIn, scene);
        Volatile.Write(ref deferredScale, scale);
        Volatile.Write(ref baked, null);
        Volatile.Write(ref heldScale, 0f);
        return true;
    }

    /// <summary>Its scene showed it as it opened: from now on it is made ahead of its scene again.</summary>
    public void MakeAhead()
    {
        Volatile.Write(ref deferredScale, 0f);
        Volatile.Write(ref deferredIn, null);
    }

    /// <summary>The host let its copy go: the next preload or use bakes again.</summary>
    public void ReleaseHeld() => Volatile.Write(ref heldScale, 0f);

    /// <summary>The largest scale the pixels exist at, here or with a host; 0 when they exist nowhere.</summary>
    private float BestScale() => MathF.Max(Volatile.Read(ref baked)?.Scale ?? 0f, Volatile.Read(ref heldScale));

    private (int Width, int Height) PixelSize()
    {
        if (Volatile.Read(ref baked) is { } b) return (b.Width, b.Height);
        var held = Volatile.Read(ref heldScale);
        return SizeAt(held > 0 ? held : Scale);
    }

    private BakedPixels Make()
    {
        var scale = Scale;
        var (w, h) = SizeAt(scale);
        var cache = Baking?.Cache;
        var key = cache != null && Identity != null ? CacheKey(w, h) : null;
        if (key != null && cache!.TryRead(key, w, h) is { } cached) return new BakedPixels(w, h, scale, cached);
        var made = BakeAt(w, h);
        if (key != null) cache!.Write(key, w, h, made);
        return new BakedPixels(w, h, scale, made);
    }

    private byte[] BakeAt(int w, int h)
    {
        var made = bake(w, h);
        if (made.Length != w * h * 4) throw new InvalidOperationException($"Texture '{Name}' baked {made.Length} bytes for {w}x{h}.");
        return made;
    }

    private (int Width, int Height) SizeAt(float scale) => scale >= 1f
        ? (Width, Height)
        : (Math.Max(1, (int)MathF.Ceiling(Width * scale)), Math.Max(1, (int)MathF.Ceiling(Height * scale)));

    private string CacheKey(int w, int h) => $"{Name}|{Width}x{Height}|{w}x{h}|{Identity}";
}
