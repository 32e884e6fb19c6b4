/*
 * Runs DesktopHost in this process against scene lists that fail, and checks what the host
 * reports. In the first test a menu component loads a scene whose builder throws, and the error
 * must arrive through Log.Written while the run goes on. In the second the list itself throws, and
 * the exit code and redirected stderr carry the result. Both hook process-wide state, so each puts
 * it back in a finally block.
 */
using TinyDay.Content;
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>A scene whose builder throws (a bad art key) leaves the host running in the scene the player came from.</summary>
public sealed class BrokenSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own folder.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("tinyday-broken-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

    sealed class OpensTheBrokenScene : Behaviour
    {
        protected override void Start() => SceneManager.LoadScene("Bath");
    }

    [Fact]
    public void A_builder_with_a_bad_art_key_is_logged_and_the_host_keeps_running_in_the_menu()
    {
        var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Listen(LogLevel level, string line) { if (level == LogLevel.Error) errors.Enqueue(line); }
        var menuBuilds = 0;
        var scenes = new[]
        {
            new SceneDefinition(0, "Menu", () =>
            {
                // The counter lets only the first build of the menu add the opener; a rebuilt menu
                // would otherwise load the broken scene again.
                if (menuBuilds++ == 0) new GameObject("opener").AddComponent<OpensTheBrokenScene>();
                new GameObject("Main Camera").AddComponent<Camera>();
            }),
            new SceneDefinition(1, "Bath", () => SceneKit.Sprite("tub", "Bath Tub!", Vector3.zero, 0)),
        };
        var options = new LaunchOptions { DataDirectory = Path.Combine(root, "data"), Headless = true, Frames = 30, Seed = 1 };
        var host = new DesktopHost(options, new HostContent { Scenes = () => scenes });
        Log.Written += Listen;
        int exit;
        try { exit = host.Run(); }
        finally { Log.Written -= Listen; }

        Assert.Equal(0, exit);
        // All 30 requested frames are counted, so the failed load did not cut the run short.
        Assert.Equal(30, host.FramesRun);
        Assert.Equal("Menu", host.World!.Scenes.Active.name);
        Assert.Contains(errors, e => e.Contains("Scene 'Bath' (index 1) failed to build") && e.Contains("Bath Tub!"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broken_scene_list_stops_the_run_with_its_message_and_exit_code_3(bool headless)
    {
        // Only the windowed case needs an X display, and it must exist before the host runs.
        if (!headless) Display.Ensure();
        var options = new LaunchOptions { DataDirectory = Path.Combine(root, "data"), Headless = headless, Frames = 30, Seed = 1 };
        var host = new DesktopHost(options, new HostContent
        {
            Scenes = () => throw new SceneListException("Scene index 4 is declared twice: A.Entry and B.Entry"),
        });
        var saved = Console.Error;
        var stderr = new StringWriter();
        Console.SetError(stderr);
        int exit;
        try { exit = host.Run(); }
        finally { Console.SetError(saved); }

        Assert.Equal(3, exit);
        Assert.Contains("the scene list is broken: Scene index 4 is declared twice: A.Entry and B.Entry", stderr.ToString());
        // The list fails before any frame is run.
        Assert.Equal(0, host.FramesRun);
    }
}
