using System.Runtime.InteropServices;
using TinyDay.Content;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // From the first moment: SIGINT and SIGTERM end the frame loop cleanly once it runs, and
        // end the process at once before it does.
        DesktopHost? host = null;
        void OnSignal(PosixSignalContext c) => c.Cancel = Volatile.Read(ref host)?.CloseOnSignal() == true;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        NativeMemory.UseFewArenas();
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"TinyDay: {error}");
            Console.Error.WriteLine("Run TinyDay --help for the options.");
            return ExitCodes.BadCommandLine;
        }
        if (options.Help) { Console.Write(LaunchOptions.Usage); return ExitCodes.Done; }
        if (options.ShowVersion) { Console.WriteLine($"TinyDay {LaunchOptions.Version}"); return ExitCodes.Done; }
        try { return Run(options, h => Volatile.Write(ref host, h)); }
        catch (Exception e)
        {
            // one line for the person at the terminal; the details go to the log when it is open
            Console.Error.WriteLine($"TinyDay stopped: {WebClient.Printable(e.Message, 300)} ({e.GetType().Name})");
            Log.EchoToStandardError = false;
            Log.Error($"stopped at start-up: {e}");
            return ExitCodes.Failed;
        }
    }

    static void MakeSoundAhead() =>
        new Thread(MakeSounds) { IsBackground = true, Name = "sound", Priority = ThreadPriority.BelowNormal }.Start();

    static void MakeSounds()
    {
        SoundBank.MakeAll();
        // the working buffers (several megabytes of large arrays) are garbage now: hand them back
        // before they meet the first scene's pictures at the peak
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeMemory.Trim();
    }

    static int Run(LaunchOptions options, Action<DesktopHost> started)
    {
        try { Directory.CreateDirectory(options.DataDirectory); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine(e is IOException io && PlainFile.IsNoSpace(io)
                ? $"TinyDay: the disk is full: there is no room to make the data folder {options.DataDirectory}"
                : $"TinyDay: cannot use data directory '{options.DataDirectory}': {e.Message}");
            return ExitCodes.DataFolderUnusable;
        }
        if (options.ScreenshotPath is { } shot && !Directory.Exists(Path.GetDirectoryName(shot)))
        {
            Console.Error.WriteLine($"TinyDay: the folder of the screenshot '{shot}' does not exist");
            return ExitCodes.BadCommandLine;
        }
        LaunchOptions.Current = options;
        using var folderLock = DataFolderLock.TryTake(options.DataDirectory, out var locked, out var lockProblem);
        switch (locked)
        {
            case DataFolderLock.Outcome.HeldElsewhere:
                Console.Error.WriteLine($"TinyDay is already running with the data folder {options.DataDirectory}.");
                Console.Error.WriteLine("Close the other copy first, so that neither overwrites the other's progress.");
                return ExitCodes.AlreadyRunning;
            case DataFolderLock.Outcome.NoSpace or DataFolderLock.Outcome.Unusable:
                Console.Error.WriteLine($"TinyDay: {lockProblem}");
                return ExitCodes.DataFolderUnusable;
        }
        Log.EchoLevel = options.Verbose ? LogLevel.Debug : LogLevel.Warning;
        Log.FileLevel = options.Verbose ? LogLevel.Debug : LogLevel.Info;
        Console.Error.WriteLine($"TinyDay: settings and log in {options.DataDirectory}");
        // Raylib writes its own F12 screenshots into the working folder: keep them with the data.
        Directory.SetCurrentDirectory(options.DataDirectory);

        var artCache = RasterCache.DefaultDirectory(out var noCache);
        if (artCache == null && !options.Headless) Log.Info($"art cache: none ({noCache}); pictures are drawn anew at each start");
        // Effects and music are synthesised on another core while the window opens, one at a time
        // (all at once would hold every clip's working buffers together), for their lengths; their
        // samples are kept only once a sound device has opened (after the first frame), and made
        // again then, before anything plays.
        if (!options.Headless)
        {
            SoundBank.KeepSamples(false);
            MakeSoundAhead();
        }
        AutoPlayer? autoPlayer = null;
        SceneTour? tour = null;
        var host = new DesktopHost(options, new HostContent
        {
            Scenes = GameContent.Scenes,
            ArtDocument = ChildPalette.Document,
            ArtKeys = ArtLibrary.AllTextureKeys,
            ArtCacheDirectory = artCache,
            Sound = SoundBank.TryGetPcm,
            SoundDeviceOpened = static () => { SoundBank.KeepSamples(true); MakeSounds(); },
            ProcessEndsWithRun = true,
            Begin = world =>
            {
                GameStart.Begin(world, options.Level);
                if (options.Autoplay) autoPlayer = new AutoPlayer(world, tour: options.Level == null);
                if (options.SceneTour) { FirstRun.Ensure(10); tour = new SceneTour(world); }
            },
            BeforeFrame = _ => { autoPlayer?.Tick(); tour?.Tick(); },
            ClickToPick = static world => ParentSettings.ClickToPick(world.Settings),
        });
        started(host);
        return host.Run();
    }
}
