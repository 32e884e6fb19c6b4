using System.Runtime.InteropServices;
using TinyDay.Content;
using TinyDay.Content.Sound;
using TinyDay.Game;

namespace TinyDay.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        NativeMemory.UseFewArenas();
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"TinyDay: {error}");
            Console.Error.WriteLine("Run TinyDay --help for the options.");
            return 2;
        }
        if (options.Help) { Console.Write(LaunchOptions.Usage); return 0; }
        if (options.ShowVersion) { Console.WriteLine($"TinyDay {LaunchOptions.Version}"); return 0; }
        try { Directory.CreateDirectory(options.DataDirectory); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"TinyDay: cannot use data directory '{options.DataDirectory}': {e.Message}");
            return 2;
        }
        if (options.ScreenshotPath is { } shot && !Directory.Exists(Path.GetDirectoryName(shot)))
        {
            Console.Error.WriteLine($"TinyDay: the folder of the screenshot '{shot}' does not exist");
            return 2;
        }
        LaunchOptions.Current = options;
        using var folderLock = DataFolderLock.TryTake(options.DataDirectory);
        if (folderLock == null)
        {
            Console.Error.WriteLine($"TinyDay is already running with the data folder {options.DataDirectory}.");
            Console.Error.WriteLine("Close the other copy first, so that neither overwrites the other's progress.");
            return 3;
        }
        Engine.Log.EchoLevel = options.Verbose ? Engine.LogLevel.Debug : Engine.LogLevel.Warning;
        Engine.Log.FileLevel = options.Verbose ? Engine.LogLevel.Debug : Engine.LogLevel.Info;
        Console.Error.WriteLine($"TinyDay: settings and log in {options.DataDirectory}");
        // Raylib writes its own F12 screenshots into the working folder: keep them with the data.
        Directory.SetCurrentDirectory(options.DataDirectory);

        // Effects and music are synthesised on other cores while the window opens; a clip asked for
        // before it is ready is made (once) by whoever asks.
        if (!options.Headless) Task.Run(SoundBank.Preload);
        AutoPlayer? autoPlayer = null;
        var host = new DesktopHost(options, new HostContent
        {
            Scenes = GameContent.Scenes,
            ArtDocument = ChildPalette.Document,
            ArtKeys = ArtLibrary.AllTextureKeys,
            ArtCacheDirectory = RasterCache.DefaultDirectory(),
            Sound = SoundBank.TryGetPcm,
            Begin = world =>
            {
                GameStart.Begin(world, options.Level);
                if (options.Autoplay) autoPlayer = new AutoPlayer(world, tour: options.Level == null);
            },
            BeforeFrame = _ => autoPlayer?.Tick(),
            ClickToPick = static world => ParentSettings.ClickToPick(world.Settings),
        });
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; host.RequestClose(); };
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; host.RequestClose(); });
        return host.Run();
    }
}
