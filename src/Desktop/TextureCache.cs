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
    readonly Dictionary<EngineTexture, RlTexture> byPicture = new(ReferenceEqualityComparer.Instance);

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
            if (!byPicture.TryGetValue(texture, out var pic)) byPicture[texture] = pic = UploadPicture(texture);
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

    static RlTexture UploadPicture(EngineTexture texture)
    {
        var px = texture.pixels!;
        if (texture.width <= 0 || texture.height <= 0 || px.Length < texture.width * texture.height * 4)
        {
            Log.Warn($"{texture} has {px.Length} bytes of pixels for {texture.width}x{texture.height}; it is not drawn");
            return default;
        }
        return Upload(texture.width, texture.height, SvgRasterizer.Premultiply(px), mipmaps: true);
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
        foreach (var t in byPicture.Values) if (t.Id != 0) Raylib.UnloadTexture(t);
        byKey.Clear(); byPicture.Clear();
    }
}
