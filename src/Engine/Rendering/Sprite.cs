namespace TinyDay.Engine;

/// <summary>
/// An image the host can draw. Art is referred to by key; the host turns keys into GPU textures.
/// Downloaded images carry their decoded RGBA pixels until the host uploads them.
/// </summary>
public sealed class Texture2D
{
    static int nextId;
    public int id { get; } = Interlocked.Increment(ref nextId);
    public string key { get; }
    public int width { get; }
    public int height { get; }
    readonly Func<byte[]?>? pixelSource;
    byte[]? pixelData;

    /// <summary>
    /// RGBA8 pixels, row 0 at the top, for textures made at run time (downloads); a texture made from
    /// a source makes them when they are first asked for (and again after <see cref="ReleasePixels"/>).
    /// </summary>
    public byte[]? pixels { get => pixelData ??= pixelSource?.Invoke(); internal set => pixelData = value; }

    public Texture2D(string key, int width, int height, byte[]? pixels = null)
    {
        this.key = key; this.width = width; this.height = height; pixelData = pixels;
    }

    /// <summary>A run-time picture whose pixels are made from <paramref name="pixelSource"/> only when asked for (a picture held but not yet shown costs its encoded bytes).</summary>
    public Texture2D(string key, int width, int height, Func<byte[]?> pixelSource)
    {
        this.key = key; this.width = width; this.height = height; this.pixelSource = pixelSource;
    }

    /// <summary>The host has its own copy of the pixels: a texture that can make them again lets go of them.</summary>
    public void ReleasePixels()
    {
        if (pixelSource != null) pixelData = null;
    }

    public override string ToString() => $"Texture2D({key}, {width}x{height})";
}

/// <summary>A region of a texture with a pivot (0..1 from the bottom left) and a pixels-per-unit scale.</summary>
public sealed class Sprite
{
    public string name { get; }
    public Texture2D texture { get; }
    public Rect rect { get; }
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }

    public Sprite(string name, Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        this.name = name; this.texture = texture; this.rect = rect; this.pivot = pivot; this.pixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A sprite over the whole texture.</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, string? name = null) =>
        new(name ?? texture.key, texture, rect, pivot, pixelsPerUnit);

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
    public override string ToString() => $"Sprite({name})";
}
