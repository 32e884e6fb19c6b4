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
    /// <summary>RGBA8 pixels, row 0 at the top, for textures made at run time (downloads).</summary>
    public byte[]? pixels { get; internal set; }

    public Texture2D(string key, int width, int height, byte[]? pixels = null)
    {
        this.key = key; this.width = width; this.height = height; this.pixels = pixels;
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
