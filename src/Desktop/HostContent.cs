using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>What the host needs from the content: the scenes, where art lives and where sound comes from.</summary>
public sealed class HostContent
{
    /// <summary>
    /// Makes the scene list; called once, on a worker while the window opens. An exception from it is a
    /// broken list: the run stops with its message and exit code 3.
    /// </summary>
    public required Func<IReadOnlyList<SceneDefinition>> Scenes { get; init; }
    /// <summary>The SVG document a texture key is drawn from, or null (its key names no art).</summary>
    public Func<string, byte[]?> ArtDocument { get; init; } = static _ => null;
    public PcmLookup Sound { get; init; } = static (string _, out short[] s, out int r) => { s = Array.Empty<short>(); r = 0; return false; };
    /// <summary>
    /// Called on the sound device's worker once a device is open, before anything plays on it
    /// (until then nothing asks for samples to play): the time to make them.
    /// </summary>
    public Action? SoundDeviceOpened { get; init; }
    /// <summary>
    /// The run is the process's last work: the sound device is left to the process's end to close
    /// (closing a PulseAudio stream by hand waited about a second for the server, with the window
    /// gone and the data folder still locked).
    /// </summary>
    public bool ProcessEndsWithRun { get; init; }

    /// <summary>How a run begins in a new world; by default the lowest scene index is loaded.</summary>
    public Action<World>? Begin { get; init; }
    /// <summary>Every texture key the scenes may draw, for making the disk cache of rasterised art ahead of them; listed on a background thread.</summary>
    public Func<IEnumerable<string>> ArtKeys { get; init; } = static () => Array.Empty<string>();
    /// <summary>Where rasterised art is kept between runs (null: nowhere, always rasterise).</summary>
    public string? ArtCacheDirectory { get; init; }
    /// <summary>Called before every frame with the world (the walkthrough player sets input here).</summary>
    public Action<World>? BeforeFrame { get; init; }
    /// <summary>Asked every frame: whether the player chose to click a tool up and click it down again (null: never).</summary>
    public Func<World, bool>? ClickToPick { get; init; }
}
