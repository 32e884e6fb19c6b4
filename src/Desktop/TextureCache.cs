using Raylib_cs;
using TinyDay.Engine;
using EngineTexture = TinyDay.Engine.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// GPU textures for the engine's textures: art is read (<see cref="ArtReader"/>) when a scene that
/// shows it loads, and released when no loaded scene shows it any more; pictures made at run time
/// are uploaded from their pixels once. A key without art draws nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly ArtReader art;
    readonly Dictionary<string, RlTexture> byKey = new(StringComparer.Ordinal);
    // Pictures made at run time come and go (every banner turn downloads a new one): a picture's GPU copy
    // is kept while its engine texture lives and released at the next upload after it has been collected.
    readonly Dictionary<int, (WeakReference<EngineTexture> owner, RlTexture gpu)> byPicture = new();
    readonly List<int> released = new();
    readonly HashSet<string> wanted = new(StringComparer.Ordinal);
    readonly List<string> toMake = new();
    readonly HashSet<string> visible = new(StringComparer.Ordinal);
    readonly Queue<string> later = new();
    // art shown only on the interface canvas, with the most view pixels it is drawn at per art pixel
    readonly Dictionary<string, float> canvasOnly = new(StringComparer.Ordinal);
    readonly HashSet<string> inWorld = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> levelsLeftOut = new(StringComparer.Ordinal);
    bool collectAfterUploads, preloadedThisFrame;
    byte[] premultiplied = Array.Empty<byte>();

    public TextureCache(ArtReader art) { this.art = art; }

    /// <summary>Readers of a loading scene's shown art: the player waits for them, and their pixels are held until uploaded either way.</summary>
    static int LoadMakersAtOnce => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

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
        return byKey[texture.key] = art.Read(texture.key) is { } chain ? Upload(chain) : default;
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
        ArtShownBy(world, wanted, visible);
        MeasureCanvasArt(world, canvasOnly, inWorld);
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
            using var ready = new System.Collections.Concurrent.BlockingCollection<(string key, MipChain? chain)>();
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
        art.ReadAhead(later);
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
            if (!wanted.Contains(key) || !NeedsUpload(key)) { later.Dequeue(); continue; }
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start) >= budget) return;
            if (art.IsReadingAhead(key)) return;
            later.Dequeue();
            Put(key, art.Read(key));
        }
        if (!collectAfterUploads || System.Diagnostics.Stopwatch.GetElapsedTime(start) >= budget) return;
        collectAfterUploads = false;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeMemory.Trim();
    }

    /// <summary>Not on the GPU yet, or held with levels this scene never draws.</summary>
    bool NeedsUpload(string key) =>
        !byKey.TryGetValue(key, out var held) || (held.Id != 0 && LevelsNotNeeded(key) > levelsLeftOut.GetValueOrDefault(key));

    /// <summary>Uploads a picture without the levels this scene never draws, in place of any copy held.</summary>
    void Put(string key, MipChain? chain)
    {
        if (chain == null && byKey.ContainsKey(key)) return;
        var skip = chain == null ? 0 : LevelsNotNeeded(key);
        var gpu = chain != null ? Upload(chain, skip) : default;
        if (byKey.Remove(key, out var old) && old.Id != 0) Raylib.UnloadTexture(old);
        byKey[key] = gpu;
        levelsLeftOut[key] = skip;
    }

    /// <summary>
    /// The art keys of every sprite the world's objects hold (renderers, masks, meshes, particles, UI
    /// images; inactive objects and objects kept across loads too); pictures made at run time are not
    /// art. <paramref name="active"/>, when given, gets the keys of those on active objects.
    /// </summary>
    public static HashSet<string> ArtShownBy(World world, HashSet<string>? into = null, HashSet<string>? active = null)
    {
        into ??= new HashSet<string>(StringComparer.Ordinal);
        into.Clear();
        active?.Clear();
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            for (var j = 0; j < components.Count; j++)
            {
                if (ArtOf(components[j]) is not { } sprite) continue;
                into.Add(sprite.texture.key);
                if (active != null && objects[i].activeInHierarchy) active.Add(sprite.texture.key);
            }
        }
        return into;
    }

    /// <summary>The art a component draws (renderers, masks, meshes, particles, UI images); null for none or a picture made at run time.</summary>
    static Sprite? ArtOf(Component component)
    {
        var sprite = component switch
        {
            SpriteRenderer s => s.sprite,
            SpriteMask m => m.sprite,
            SpriteMeshRenderer mr => mr.mesh,
            ParticleSystem ps => ps.sprite,
            TinyDay.Engine.Image img => img.sprite,
            _ => null,
        };
        return sprite?.texture.pixels == null ? sprite : null;
    }

    /// <summary>
    /// Interface pictures are made in the 1080 x 1920 reference space, so the window draws most at
    /// about half the size they are rasterised at: their largest mip levels need not go up. Looks at
    /// the layout without the objects' own scale too (a panel about to pop in is at scale 0), and
    /// leaves whole any art also shown in the world. (A pulse draws a picture a little larger for a
    /// moment, from the level below.)
    /// </summary>
    public static void MeasureCanvasArt(World world, Dictionary<string, float> canvasOnly, HashSet<string> inWorld)
    {
        canvasOnly.Clear();
        inWorld.Clear();
        var canvasScale = world.Screen.height / Canvas.ReferenceHeight;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            for (var j = 0; j < components.Count; j++)
            {
                if (ArtOf(components[j]) is not { } s) continue;
                if (components[j] is not TinyDay.Engine.Image img) { inWorld.Add(s.texture.key); continue; }
                if (s.rect.width <= 0 || s.rect.height <= 0) continue;
                var frame = UiLayout.FrameOf(img.transform, world.Screen);
                var shown = UiLayout.ScreenRect(frame);
                var w = MathF.Max(shown.width, MathF.Abs(frame.rect.width) * canvasScale);
                var h = MathF.Max(shown.height, MathF.Abs(frame.rect.height) * canvasScale);
                var drawn = MathF.Max(w / s.rect.width, h / s.rect.height);
                canvasOnly[s.texture.key] = MathF.Max(drawn, canvasOnly.GetValueOrDefault(s.texture.key));
            }
        }
        foreach (var key in inWorld) canvasOnly.Remove(key);
    }

    /// <summary>How many of the largest levels of <paramref name="key"/>'s picture are never drawn (0 to 2).</summary>
    int LevelsNotNeeded(string key) => canvasOnly.TryGetValue(key, out var drawn) ? LevelsNotNeeded(art.Quality, drawn) : 0;

    /// <summary>Levels a picture rasterised at <paramref name="quality"/> can go without when drawn at <paramref name="drawn"/> view pixels per art pixel.</summary>
    public static int LevelsNotNeeded(float quality, float drawn)
    {
        var room = quality / MathF.Max(drawn, 1e-3f);
        return room >= 3.92f ? 2 : room >= 1.96f ? 1 : 0;
    }

    /// <summary>Bytes of pixels on the GPU: the art (all its levels) and the pictures made at run time.</summary>
    public long HeldBytes
    {
        get
        {
            long sum = 0;
            foreach (var t in byKey.Values) sum += MipChain.BytesFor(t.Width, t.Height, t.Mipmaps);
            foreach (var (_, gpu) in byPicture.Values) sum += MipChain.BytesFor(gpu.Width, gpu.Height, gpu.Mipmaps);
            return sum;
        }
    }

    /// <summary>The art keys the world's objects held at the last <see cref="Preload"/>.</summary>
    public IEnumerable<string> Held => wanted;

    internal static RlTexture Upload(MipChain chain, int skip = 0) => TextureUpload.Upload(chain, skip);

    RlTexture UploadPicture(EngineTexture texture)
    {
        var px = texture.pixels!;
        var size = texture.width * texture.height * 4;
        if (texture.width <= 0 || texture.height <= 0 || px.Length < size)
        {
            Log.Warn($"{texture} has {px.Length} bytes of pixels for {texture.width}x{texture.height}; it is not drawn");
            return default;
        }
        // The GPU takes its own copy, so one buffer of premultiplied levels serves every upload.
        var chainBytes = MipChain.BytesFor(texture.width, texture.height);
        if (premultiplied.LongLength < chainBytes) premultiplied = new byte[chainBytes];
        SvgRasterizer.Premultiply(px.AsSpan(0, size), premultiplied);
        return Upload(MipChain.InPlace(texture.width, texture.height, premultiplied));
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

    /// <summary>Premultiplied RGBA pixels to the GPU; with <paramref name="mipmaps"/> its smaller levels are made here first.</summary>
    internal static RlTexture Upload(int width, int height, byte[] premultipliedRgba, bool mipmaps) =>
        Upload(mipmaps ? MipChain.Of(new RasterImage(width, height, premultipliedRgba)) : new MipChain(width, height, 1, premultipliedRgba));

    public void Dispose()
    {
        foreach (var t in byKey.Values) if (t.Id != 0) Raylib.UnloadTexture(t);
        foreach (var (_, gpu) in byPicture.Values) if (gpu.Id != 0) Raylib.UnloadTexture(gpu);
        byKey.Clear(); byPicture.Clear();
    }
}
