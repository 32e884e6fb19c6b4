using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

/// <summary>The garbage level played in the real program's window with real mouse drags.</summary>
public sealed class GarbageWindowTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tinyday-garbage-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

    const string BinMint = "#a8e6cf";
    /// <summary>A point on the bin's body low down, between its stripes: mint only while the bin stands there.</summary>
    static readonly Vector2 BinProbe = new(-1.8f, GarbageCollectingScene.BinY + 0.25f);

    static (int x, int y) ToWindow(Camera camera, Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return ((int)MathF.Round(s.x), (int)MathF.Round(DesktopHost.WindowHeight - s.y));
    }

    /// <summary>Where each garbage item and the bin's opening are in the window, read from the level built headless.</summary>
    static ((int x, int y)[] items, (int x, int y) bin) Plan()
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 7, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        GameStart.Begin(world, 31);
        world.RunFrames(30);
        var camera = world.MainCamera!;
        var items = Enumerable.Range(1, 5).Select(n => GameObject.Find("litter" + n)!.GetComponent<Collider2D>()!.bounds.center)
            .Select(c => ToWindow(camera, c)).ToArray();
        var into = GarbageCollectingScene.IntoBin;
        return (items, ToWindow(camera, new Vector3(into.x, into.y, 0)));
    }

    bool BinIn(GameWindow game)
    {
        using var s = game.Capture(Path.Combine(root, "bin.png"));
        return Shot.Near(s.At(BinProbe), BinMint, 20);
    }

    static void Glide(GameWindow game, (int x, int y) from, (int x, int y) to)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(MathF.Pow(to.x - from.x, 2) + MathF.Pow(to.y - from.y, 2)) / 6f));
        var args = new List<string>();
        for (var i = 1; i <= steps; i++)
            args.AddRange(new[] { "mousemove", "--window", game.Window, (from.x + (to.x - from.x) * i / steps).ToString(),
                (from.y + (to.y - from.y) * i / steps).ToString(), "sleep", "0.016" });
        Display.XDo(args.ToArray());
    }

    [Fact]
    public void Garbage_dragged_with_the_mouse_into_the_bin_that_comes_for_each_item_ends_the_level()
    {
        var (items, bin) = Plan();
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 31, firstFrame: BinProbeShowsFloor);
        Assert.False(BinIn(game), "the bin waits out of view until an item is held");

        for (var n = 0; n < items.Length; n++)
        {
            Display.XDo("mousemove", "--window", game.Window, items[n].x.ToString(), items[n].y.ToString());
            game.WaitFor(() => !BinIn(game), $"the bin to be away before item {n + 1}");
            Display.XDo("mousedown", "1");
            game.WaitFor(() => BinIn(game), $"the bin to come for item {n + 1}", 15000);
            Glide(game, items[n], bin);
            // the item falls in and the bin closes and leaves on its own while the button is still down
            game.WaitFor(() => !BinIn(game), $"item {n + 1} to go in and the bin to leave", 15000);
            Display.XDo("mouseup", "1");
        }

        game.WaitFor(() => game.Setting("levelUnlocked") == 32, "the settings file to open level 32", 30000);
        var panel = Path.Combine(root, "panel.png");
        game.WaitFor(() =>
        {
            using var s = game.Capture(panel);
            return LevelWindowTests.CardUp(s);
        }, "the scene-complete panel's card", 15000);
        File.Copy(panel, Path.Combine(Path.GetTempPath(), "windowplay-garbage-panel.png"), overwrite: true);
        Assert.Equal(0, game.Close());
        Assert.Equal(32, game.Setting("levelUnlocked"));
    }

    /// <summary>Drawn once the floor shows where the bin will stand.</summary>
    bool BinProbeShowsFloor(GameWindow game)
    {
        using var s = game.Capture(Path.Combine(root, "first.png"));
        var c = s.At(BinProbe);
        return c.Red + c.Green + c.Blue > 200;
    }
}
