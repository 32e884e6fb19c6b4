using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// While the splash shows, fills the disk cache with the art of every scene on a background
/// thread, one picture at a time (nothing is kept in memory), so later scenes load from disk;
/// after a whole pass, entries no picture of this scale is named by are removed. Stops when disposed.
/// </summary>
public sealed class DiskCacheFiller : IDisposable
{
    readonly CancellationTokenSource stop = new();
    bool started;

    /// <summary>Starts the pass (once; later calls do nothing).</summary>
    public void Start(ArtReader art, RasterCache disk, Func<IEnumerable<string>> artKeys)
    {
        if (started) return;
        started = true;
        var token = stop.Token;
        var thread = new Thread(() =>
        {
            // working out the keys lists the art's folders: here, not on the window's thread
            var keys = artKeys().ToArray();
            long made = 0;
            var quality = art.Quality;
            foreach (var key in keys)
            {
                if (token.IsCancellationRequested) return;
                try { made += art.MakeAhead(key); }
                catch (Exception e) when (e is not OutOfMemoryException) { Log.Info($"art ahead: {key}: {e.Message}"); }
                // each picture is garbage once it is on disk: collect often, so memory stays flat
                if (made > 24 << 20) { made = 0; GC.Collect(2, GCCollectionMode.Forced, blocking: false); NativeMemory.Trim(); }
            }
            // a window resized during the pass made pictures at two scales: leave the pruning to a later run
            if (art.Quality == quality && disk.Prune(quality) is > 0 and var gone) Log.Info($"art cache: {gone} entries no picture uses were removed");
        }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "art ahead" };
        thread.Start();
    }

    // cancelling is all there is to do: a source without a timer holds nothing to free
    public void Dispose() => stop.Cancel();
}
