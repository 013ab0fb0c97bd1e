namespace Quorvin.Engine.Rendering;

/// <summary>
/// A texture whose pixels are made on first use by a bake function: RGBA8, premultiplied alpha,
/// rows from the top. Size is known without baking, so headless runs never rasterise.
/// </summary>
public sealed class Texture2D
{
    private readonly Func<byte[]> bake;
    private readonly object gate = new();
    private readonly bool madeFromPixels;
    private byte[]? pixels;
    private bool held;

    public Texture2D(string name, int width, int height, Func<byte[]> bake)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Name = name;
        Width = width;
        Height = height;
        this.bake = bake;
    }

    /// <summary>A texture from pixels already made.</summary>
    public Texture2D(string name, int width, int height, byte[] rgba) : this(name, width, height, () => rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        pixels = rgba;
        madeFromPixels = true;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>The pixels exist: here, or held by a host that dropped its managed copy.</summary>
    public bool IsBaked => Volatile.Read(ref pixels) != null || Volatile.Read(ref held);

    /// <summary>The managed pixels are here now: <see cref="GetPixels"/> returns them without baking.</summary>
    public bool HasPixels => Volatile.Read(ref pixels) != null;

    /// <summary>Bakes the pixels unless they exist or a host holds them; what a scene's preload calls.</summary>
    public void Prepare()
    {
        if (!IsBaked) GetPixels();
    }

    /// <summary>
    /// A host now holds the pixels (on the GPU): the managed copy is dropped so it is not kept twice, and a preload
    /// skips the texture until <see cref="ReleaseHeld"/>. <see cref="GetPixels"/> still works: it bakes again.
    /// </summary>
    public void ReleasePixels()
    {
        // Pixels handed in ready-made stay with whoever made them; dropping our reference would free nothing.
        if (madeFromPixels) return;
        lock (gate)
        {
            pixels = null;
            Volatile.Write(ref held, true);
        }
    }

    /// <summary>The host let its copy go: the next preload or use bakes again.</summary>
    public void ReleaseHeld() => Volatile.Write(ref held, false);

    /// <summary>The pixels, baking them now if needed; safe to call from a loading thread.</summary>
    public byte[] GetPixels()
    {
        var p = Volatile.Read(ref pixels);
        if (p != null) return p;
        lock (gate)
        {
            if (pixels == null)
            {
                var made = bake();
                if (made.Length != Width * Height * 4) throw new InvalidOperationException($"Texture '{Name}' baked {made.Length} bytes for {Width}x{Height}.");
                Volatile.Write(ref pixels, made);
            }
            return pixels!;
        }
    }
}
