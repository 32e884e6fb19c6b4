using Raylib_cs;
using EngineTexture = TinyDay.Engine.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// Pictures made at run time (the downloaded promotion pictures) on the GPU. They come and go (every
/// banner turn downloads a new one): a picture's GPU copy is kept while its engine texture lives and
/// released at the next upload after it has been collected.
/// </summary>
public sealed class DownloadedPictures : IDisposable
{
    readonly Dictionary<int, (WeakReference<EngineTexture> owner, RlTexture gpu)> byPicture = new();
    readonly List<int> released = new();

    /// <summary>The GPU texture of a picture with pixels (Id 0 when it cannot be drawn), uploaded the first time it is asked for.</summary>
    public RlTexture Get(EngineTexture texture)
    {
        if (byPicture.TryGetValue(texture.id, out var held)) return held.gpu;
        ReleaseCollected();
        var gpu = Upload(texture);
        byPicture[texture.id] = (new WeakReference<EngineTexture>(texture), gpu);
        return gpu;
    }

    /// <summary>Bytes of pixels held on the GPU.</summary>
    public long HeldBytes
    {
        get
        {
            long sum = 0;
            foreach (var (_, gpu) in byPicture.Values) sum += MipChain.BytesFor(gpu.Width, gpu.Height, gpu.Mipmaps);
            return sum;
        }
    }

    static RlTexture Upload(EngineTexture texture)
    {
        var px = texture.pixels;
        var size = texture.width * texture.height * 4;
        if (px == null || texture.width <= 0 || texture.height <= 0 || px.Length < size)
        {
            TinyDay.Engine.Log.Warn($"{texture} has {px?.Length ?? 0} bytes of pixels for {texture.width}x{texture.height}; it is not drawn");
            return default;
        }
        // The GPU takes its own copy (kept while the picture lives): the premultiplied levels and the
        // picture's own pixels are let go at once, so a shown promotion holds no memory of ours.
        RlTexture gpu;
        using (var premultiplied = MipChain.Allocate(texture.width, texture.height))
        {
            SvgRasterizer.Premultiply(px.AsSpan(0, size), premultiplied.Top);
            premultiplied.MakeLevels();
            gpu = TextureUpload.Upload(premultiplied);
        }
        texture.ReleasePixels();
        return gpu;
    }

    void ReleaseCollected()
    {
        foreach (var (id, entry) in byPicture)
            if (!entry.owner.TryGetTarget(out _)) released.Add(id);
        foreach (var id in released)
            if (byPicture.Remove(id, out var entry) && entry.gpu.Id != 0) Raylib.UnloadTexture(entry.gpu);
        released.Clear();
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in byPicture.Values) if (gpu.Id != 0) Raylib.UnloadTexture(gpu);
        byPicture.Clear();
    }
}
