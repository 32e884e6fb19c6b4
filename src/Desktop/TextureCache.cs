using Raylib_cs;
using TinyDay.Engine;
using EngineTexture = TinyDay.Engine.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// GPU textures for the engine's textures: art is rasterised from its SVG once per key, pictures made at
/// run time are uploaded from their pixels once. A key without art is logged once and draws nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly Func<string, string?> svgPath;
    readonly float quality;
    readonly Dictionary<string, RlTexture> byKey = new(StringComparer.Ordinal);
    // Pictures made at run time come and go (every banner turn downloads a new one): a picture's GPU copy
    // is kept while its engine texture lives and released at the next upload after it has been collected.
    readonly Dictionary<int, (WeakReference<EngineTexture> owner, RlTexture gpu)> byPicture = new();
    readonly List<int> released = new();
    byte[] premultiplied = Array.Empty<byte>();

    /// <param name="svgPath">The SVG file of an art key, or null when there is none.</param>
    /// <param name="quality">Rasterise at this many pixels per SVG pixel.</param>
    public TextureCache(Func<string, string?> svgPath, float quality = 2f)
    {
        this.svgPath = svgPath;
        this.quality = quality;
    }

    public int Count => byKey.Count + byPicture.Count;

    /// <summary>The GPU texture (Id 0 when there is nothing to draw).</summary>
    public RlTexture Get(EngineTexture texture)
    {
        if (texture.pixels != null)
        {
            if (byPicture.TryGetValue(texture.id, out var held)) return held.gpu;
            ReleaseCollectedPictures();
            var pic = UploadPicture(texture);
            byPicture[texture.id] = (new WeakReference<EngineTexture>(texture), pic);
            return pic;
        }
        if (byKey.TryGetValue(texture.key, out var t)) return t;
        return byKey[texture.key] = LoadArt(texture.key);
    }

    /// <summary>
    /// Puts the art of every sprite the world's objects show (renderers, masks, meshes, particles, UI
    /// images; inactive objects too) on the GPU, so a scene does not rasterise while it plays.
    /// </summary>
    public void Preload(World world)
    {
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            for (var j = 0; j < components.Count; j++)
            {
                var sprite = components[j] switch
                {
                    SpriteRenderer s => s.sprite,
                    SpriteMask m => m.sprite,
                    SpriteMeshRenderer mr => mr.mesh,
                    ParticleSystem ps => ps.sprite,
                    TinyDay.Engine.Image img => img.sprite,
                    _ => null,
                };
                if (sprite != null) Get(sprite.texture);
            }
        }
    }

    RlTexture LoadArt(string key)
    {
        var path = svgPath(key);
        if (path == null) { Log.Warn($"no art for texture '{key}'; it is not drawn"); return default; }
        var image = SvgRasterizer.Rasterize(path, quality, out var error);
        if (image == null) { Log.Warn($"art '{key}' ({path}) cannot be drawn: {error}"); return default; }
        return Upload(image.Width, image.Height, image.Pixels, mipmaps: true);
    }

    RlTexture UploadPicture(EngineTexture texture)
    {
        var px = texture.pixels!;
        var size = texture.width * texture.height * 4;
        if (texture.width <= 0 || texture.height <= 0 || px.Length < size)
        {
            Log.Warn($"{texture} has {px.Length} bytes of pixels for {texture.width}x{texture.height}; it is not drawn");
            return default;
        }
        // The GPU takes its own copy, so one premultiplied buffer serves every upload.
        if (premultiplied.Length < size) premultiplied = new byte[size];
        SvgRasterizer.Premultiply(px.AsSpan(0, size), premultiplied);
        return Upload(texture.width, texture.height, premultiplied, mipmaps: true);
    }

    void ReleaseCollectedPictures()
    {
        foreach (var (id, entry) in byPicture)
            if (!entry.owner.TryGetTarget(out _)) released.Add(id);
        foreach (var id in released)
        {
            if (byPicture.Remove(id, out var entry) && entry.gpu.Id != 0) Raylib.UnloadTexture(entry.gpu);
        }
        released.Clear();
    }

    internal static unsafe RlTexture Upload(int width, int height, byte[] premultipliedRgba, bool mipmaps)
    {
        RlTexture tex;
        fixed (byte* p = premultipliedRgba)
        {
            var image = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(image);
        }
        if (tex.Id == 0) return default;
        if (mipmaps) Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public void Dispose()
    {
        foreach (var t in byKey.Values) if (t.Id != 0) Raylib.UnloadTexture(t);
        foreach (var (_, gpu) in byPicture.Values) if (gpu.Id != 0) Raylib.UnloadTexture(gpu);
        byKey.Clear(); byPicture.Clear();
    }
}
