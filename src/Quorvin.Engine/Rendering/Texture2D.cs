namespace Quorvin.Engine.Rendering;

/// <summary>
/// A texture whose pixels are made on first use by a bake function: RGBA8, premultiplied alpha,
/// rows from the top. Size is known without baking, so headless runs never rasterise.
/// </summary>
public sealed class Texture2D
{
    private readonly Func<byte[]> bake;
    private readonly object gate = new();
    private byte[]? pixels;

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
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsBaked => Volatile.Read(ref pixels) != null;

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
