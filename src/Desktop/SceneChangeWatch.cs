using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// Logs the longest frame a player sees across each scene change: the frame that loaded the scene
/// and the two after it (the time between frames, so waiting for the display counts too).
/// </summary>
public sealed class SceneChangeWatch
{
    int watchedLoads, framesSinceLoad = -1;
    double longestAcrossChange;

    /// <summary>Called before each frame: the interval just ended is the frame that may have loaded a scene.</summary>
    public void BeforeFrame(World world, double intervalMs, TextureCache textures)
    {
        if (world.Scenes.LoadCount != watchedLoads)
        {
            var first = watchedLoads == 0;
            watchedLoads = world.Scenes.LoadCount;
            if (!first) { framesSinceLoad = 0; longestAcrossChange = 0; }
        }
        if (framesSinceLoad < 0) return;
        longestAcrossChange = Math.Max(longestAcrossChange, intervalMs);
        if (++framesSinceLoad < 3) return;
        var heap = GC.GetGCMemoryInfo();
        Log.Info($"scene change to '{world.Scenes.Active.name}': longest frame {longestAcrossChange:0} ms; " +
                 $"textures {textures.HeldBytes / (1 << 20)} MiB, managed heap {heap.HeapSizeBytes >> 20} MiB ({heap.TotalCommittedBytes >> 20} MiB committed)");
        framesSinceLoad = -1;
    }
}
