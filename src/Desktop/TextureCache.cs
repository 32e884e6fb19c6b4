using Raylib_cs;
using TinyDay.Engine;
using EngineTexture = TinyDay.Engine.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// What is on the GPU: the art of the loaded scene, put there when the scene loads (read by
/// <see cref="ArtReader"/>, interface pictures without the levels <see cref="InterfaceArtLevels"/>
/// says are never drawn) and released when no object holds it any more; pictures made at run time
/// go through <see cref="DownloadedPictures"/>. A key without art draws nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly ArtReader art;
    readonly Dictionary<string, RlTexture> byKey = new(StringComparer.Ordinal);
    readonly DownloadedPictures pictures = new();
    readonly InterfaceArtLevels interfaceLevels = new();
    readonly HashSet<string> wanted = new(StringComparer.Ordinal);
    readonly List<string> toMake = new();
    readonly HashSet<string> visible = new(StringComparer.Ordinal);
    readonly Queue<string> later = new();
    readonly Dictionary<string, int> levelsLeftOut = new(StringComparer.Ordinal);
    bool collectAfterUploads, preloadedThisFrame;

    public TextureCache(ArtReader art) { this.art = art; }

    /// <summary>Readers of a loading scene's shown art: the player waits for them, and their pixels are held until uploaded either way.</summary>
    static int LoadMakersAtOnce => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    /// <summary>Pictures read and waiting for the window's thread to upload them: enough to keep it busy, few enough to hold little.</summary>
    const int ReadyAtOnce = 2;

    /// <summary>Hidden objects' pictures read ahead of their upload at a time.</summary>
    const int LaterAhead = 4;

    /// <summary>The GPU texture (Id 0 when there is nothing to draw).</summary>
    public RlTexture Get(EngineTexture texture)
    {
        if (texture.pixels != null) return pictures.Get(texture);
        if (byKey.TryGetValue(texture.key, out var t)) return t;
        Put(texture.key, art.Read(texture.key));
        return byKey[texture.key];
    }

    /// <summary>
    /// Puts the art of every sprite the world's active objects show (renderers, masks, meshes,
    /// particles, UI images) on the GPU, so the scene's first frame is whole and does not rasterise,
    /// and releases the art no object holds any more. The art of inactive objects is made on other
    /// threads and uploaded a few pictures a frame by <see cref="UploadLater"/>; one shown before
    /// its turn is uploaded when it is drawn.
    /// </summary>
    public void Preload(World world)
    {
        ArtShown.By(world, wanted, visible);
        interfaceLevels.Measure(world);
        // the art never drawn at its full size is read without its largest levels
        var leaveOut = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var key in wanted)
            if (interfaceLevels.LevelsNotNeeded(key, art.Quality) is > 0 and var n) leaveOut[key] = n;
        art.LevelsToLeaveOut = leaveOut;
        // Objects swap sprites at run time (animation keys, behaviours): what they may show later is
        // only known when they show it, so it is loaded then; everything no object holds now goes.
        foreach (var key in byKey.Keys.ToArray())
        {
            if (wanted.Contains(key)) continue;
            if (byKey.Remove(key, out var gpu) && gpu.Id != 0) Raylib.UnloadTexture(gpu);
            levelsLeftOut.Remove(key);
        }
        art.ForgetAllBut(wanted);
        toMake.Clear();
        later.Clear();
        foreach (var key in wanted)
        {
            if (!NeedsUpload(key)) continue;
            // one held at a size this scene no longer needs is made again smaller, in the frames after
            if (visible.Contains(key) && !byKey.ContainsKey(key)) toMake.Add(key);
            else later.Enqueue(key);
        }
        collectAfterUploads = true;
        preloadedThisFrame = true;
        if (toMake.Count > 0)
        {
            // made on other threads and uploaded here as each is ready, so reading and uploading overlap
            using var ready = new System.Collections.Concurrent.BlockingCollection<(string key, MipChain? chain)>(ReadyAtOnce);
            var keys = toMake.ToArray();
            var making = Task.Run(() =>
            {
                try
                {
                    Parallel.ForEach(keys, new ParallelOptions { MaxDegreeOfParallelism = LoadMakersAtOnce },
                        key => ready.Add((key, art.Read(key))));
                }
                finally { ready.CompleteAdding(); }
            });
            foreach (var (key, chain) in ready.GetConsumingEnumerable()) Put(key, chain);
            making.Wait();
        }
        art.ReadAhead(later.Take(LaterAhead));
    }

    /// <summary>
    /// Once a frame, after drawing: uploads the waiting art of inactive objects whose pixels are ready, until
    /// <paramref name="budget"/> is spent; when all is up, hands the pixels' memory back (in a frame of its own).
    /// </summary>
    public void UploadLater(TimeSpan budget)
    {
        // the frame that built the scene has done enough
        if (preloadedThisFrame) { preloadedThisFrame = false; return; }
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (later.TryPeek(out var key))
        {
            if (!wanted.Contains(key) || !NeedsUpload(key)) { later.Dequeue(); art.Forget(key); continue; }
            // the next few are being read while this frame shows: the one at the head among them
            art.ReadAhead(later.Take(LaterAhead));
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) >= budget) return;
            if (art.IsReadingAhead(key)) return;
            later.Dequeue();
            Put(key, art.Read(key));
        }
        if (!collectAfterUploads || System.Diagnostics.Stopwatch.GetElapsedTime(start) >= budget) return;
        collectAfterUploads = false;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeMemory.Trim();
    }

    /// <summary>Not on the GPU yet, or held with levels this scene never draws.</summary>
    bool NeedsUpload(string key) =>
        !byKey.TryGetValue(key, out var held) || (held.Id != 0 && interfaceLevels.LevelsNotNeeded(key, art.Quality) > levelsLeftOut.GetValueOrDefault(key));

    /// <summary>Uploads a picture without the levels this scene never draws, in place of any copy held, and frees its pixels.</summary>
    void Put(string key, MipChain? chain)
    {
        using var owned = chain;
        if (chain == null && byKey.ContainsKey(key)) return;
        // a chain read without some levels already: the rest of those not drawn are skipped here
        var leftOut = chain == null ? 0 : Math.Max(interfaceLevels.LevelsNotNeeded(key, art.Quality), chain.LeftOut);
        var gpu = chain != null ? TextureUpload.Upload(chain, leftOut - chain.LeftOut) : default;
        if (byKey.Remove(key, out var old) && old.Id != 0) Raylib.UnloadTexture(old);
        byKey[key] = gpu;
        levelsLeftOut[key] = leftOut;
    }

    /// <summary>Bytes of pixels on the GPU: the art (all its levels) and the pictures made at run time.</summary>
    public long HeldBytes
    {
        get
        {
            long sum = 0;
            foreach (var t in byKey.Values) sum += MipChain.BytesFor(t.Width, t.Height, t.Mipmaps);
            return sum + pictures.HeldBytes;
        }
    }

    /// <summary>The art keys the world's active objects showed at the last <see cref="Preload"/>: what its frame drew.</summary>
    public IEnumerable<string> Shown => visible;

    public void Dispose()
    {
        foreach (var t in byKey.Values) if (t.Id != 0) Raylib.UnloadTexture(t);
        byKey.Clear();
        pictures.Dispose();
    }
}
