using System.Collections.Concurrent;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// The pixels of art keys, rasterised from their SVG or read from the disk cache at the scale the
/// view needs. Reading can start ahead on other threads (the first scene's art while the window
/// opens, a new scene's hidden art while its first frames show); the next <see cref="Read"/> of a
/// key takes what was read ahead. Touches no GPU. A key without art is logged once.
/// </summary>
public sealed class ArtReader
{
    readonly Func<string, byte[]?> svgDocument;
    readonly HashSet<string> missing = new(StringComparer.Ordinal);
    // pictures read ahead at once: a few, so a first start (nothing cached) does not rasterise them all together
    readonly SemaphoreSlim readers = new(ReadersAhead);
    readonly ConcurrentDictionary<string, Task<MipChain?>> ahead = new(StringComparer.Ordinal);

    /// <param name="svgDocument">The SVG document of a texture key, or null when there is none.</param>
    /// <param name="quality">Rasterise at this many pixels per SVG pixel.</param>
    /// <param name="disk">Where rasterised art is kept between runs (none: always rasterise).</param>
    public ArtReader(Func<string, byte[]?> svgDocument, float quality = 2f, RasterCache? disk = null)
    {
        this.svgDocument = svgDocument;
        Quality = quality;
        Disk = disk;
    }

    /// <summary>Pixels per SVG pixel for art read from now on (the host sets it from the view's size).</summary>
    public float Quality { get; set; }

    public RasterCache? Disk { get; }

    /// <summary>The raster scale that draws art crisply in a view <paramref name="viewHeight"/> pixels high (art is 100 px per unit, the view 10 units).</summary>
    public static float QualityFor(int viewHeight) => viewHeight <= 1000 ? 1f : viewHeight <= 1500 ? 1.5f : 2f;

    static int ReadersAhead => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>
    /// How many of the largest levels of a key's picture are never drawn in the scene (read from disk
    /// without them); set whole by the window's thread, read by the readers.
    /// </summary>
    public IReadOnlyDictionary<string, int> LevelsToLeaveOut { get => leaveOut; set => leaveOut = value; }
    volatile IReadOnlyDictionary<string, int> leaveOut = new Dictionary<string, int>();

    /// <summary>
    /// The art's pixels at the current quality, without the levels <see cref="LevelsToLeaveOut"/> names
    /// (fewer may be left out: <see cref="MipChain.LeftOut"/> says); the caller's to dispose once
    /// uploaded. Null when there is none.
    /// </summary>
    public MipChain? Read(string key)
    {
        if (ahead.TryRemove(key, out var early) && early.Result is { } ready)
        {
            // read ahead for a scene that drew it smaller: this one needs its larger levels
            if (ready.LeftOut <= leaveOut.GetValueOrDefault(key)) return ready;
            ready.Dispose();
        }
        return ReadNow(key);
    }

    /// <summary>Starts reading <paramref name="keys"/> on other threads; a key already being read is left as it is.</summary>
    public void ReadAhead(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (ahead.ContainsKey(key)) continue;
            ahead.TryAdd(key, Task.Run(async () =>
            {
                await readers.WaitAsync().ConfigureAwait(false);
                try { return ReadNow(key); }
                finally { readers.Release(); }
            }));
        }
    }

    /// <summary>A read ahead of <paramref name="key"/> is still going on.</summary>
    public bool IsReadingAhead(string key) => ahead.TryGetValue(key, out var reading) && !reading.IsCompleted;

    /// <summary>Forgets (and frees) what was read ahead for keys outside <paramref name="keep"/> (a scene that will not show them).</summary>
    public void ForgetAllBut(IReadOnlySet<string> keep)
    {
        foreach (var key in ahead.Keys)
            if (!keep.Contains(key)) Forget(key);
    }

    /// <summary>Forgets (and frees) what was read ahead for <paramref name="key"/>, once its reading ends.</summary>
    public void Forget(string key)
    {
        if (ahead.TryRemove(key, out var reading))
            reading.ContinueWith(static t => { if (t.IsCompletedSuccessfully) t.Result?.Dispose(); }, TaskScheduler.Default);
    }

    /// <summary>
    /// Makes sure the disk cache holds the art at the current quality, keeping nothing in memory;
    /// returns the bytes of pixels made (0 when the cache had them already).
    /// </summary>
    public long MakeAhead(string key)
    {
        var svg = Disk == null ? null : Document(key);
        return svg == null ? 0 : Disk!.MakeIfMissing(svg, Quality);
    }

    MipChain? ReadNow(string key)
    {
        var svg = Document(key);
        if (svg == null) { Report(key, $"no art for texture '{key}'; it is not drawn"); return null; }
        string? error;
        var image = Disk != null ? Disk.Get(svg, Quality, out error, leaveOut.GetValueOrDefault(key))
            : SvgRasterizer.RasterizeChain(svg, Quality, out error);
        if (image == null) Report(key, $"art '{key}' cannot be drawn: {error}");
        return image;
    }

    byte[]? Document(string key)
    {
        try { return svgDocument(key); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Report(key, $"art '{key}' cannot be read: {e.Message}"); return null; }
    }

    void Report(string key, string message)
    {
        lock (missing) if (!missing.Add(key)) return;
        Log.Warn(message);
    }
}
