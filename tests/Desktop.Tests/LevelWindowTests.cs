using System.Text.RegularExpressions;
using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

/// <summary>Levels played to their end in the real program's window with real mouse drags.</summary>
public sealed partial class LevelWindowTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tinyday-level-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

    /// <summary>Window pixels (origin top-left) of a world point in a 540 x 960 view.</summary>
    static (int x, int y) ToWindow(Camera camera, Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return ((int)MathF.Round(s.x), (int)MathF.Round(DesktopHost.WindowHeight - s.y));
    }

    static Vector3 CentreOf(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true } c ? c.bounds.center : go.transform.position;

    /// <summary>
    /// Where to press the cutter and where the pointer must go for the cutting end to sit on each nail,
    /// read from the same level built headless and held the way the window will hold it (the hands
    /// zoom in while the cutter is held).
    /// </summary>
    static ((int x, int y) press, (int x, int y)[] nails) NailCuttingPlan()
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 7, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        GameStart.Begin(world, 7);
        world.RunFrames(30);
        var camera = world.MainCamera!;
        var press = CentreOf(GameObject.Find("nail_cutter")!);
        var s = camera.WorldToScreenPoint(press);
        for (var i = 0; i < 90; i++)
        {
            world.Input.SetFinger(new Vector2(s.x, s.y), true);
            world.Step(1f / 60f);
        }
        Assert.True(Math.Abs(GameObject.Find("Main")!.transform.localScale.x - 1.3f) < 0.01f, "holding the cutter zooms onto the hands");
        var pressAt = ToWindow(camera, press);
        var tip = ToWindow(camera, CentreOf(GameObject.Find("nail_cutter_obj")!));
        var nails = GameObject.FindGameObjectsWithTag("nails").Select(CentreOf).OrderBy(p => p.x)
            .Select(p => ToWindow(camera, p)).Select(n => (n.x - (tip.x - pressAt.x), n.y - (tip.y - pressAt.y))).ToArray();
        Assert.Equal(10, nails.Length);
        world.Input.SetFinger(new Vector2(s.x, s.y), false);
        world.Step(1f / 60f);
        return (pressAt, nails);
    }

    [GeneratedRegex(@"nails_count\s+(\d+)")]
    private static partial Regex NailCount();

    static int NailsCut(GameWindow game) =>
        game.LogLines().Select(l => NailCount().Match(l)).Where(m => m.Success).Select(m => int.Parse(m.Groups[1].Value)).DefaultIfEmpty(0).Max();

    /// <summary>Moves the held pointer in steps of a few pixels, about one a frame.</summary>
    static void Glide(GameWindow game, (int x, int y) from, (int x, int y) to)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(MathF.Pow(to.x - from.x, 2) + MathF.Pow(to.y - from.y, 2)) / 6f));
        var args = new List<string>();
        for (var i = 1; i <= steps; i++)
        {
            var x = from.x + (to.x - from.x) * i / steps;
            var y = from.y + (to.y - from.y) * i / steps;
            args.AddRange(new[] { "mousemove", "--window", game.Window, x.ToString(), y.ToString(), "sleep", "0.016" });
        }
        Display.XDo(args.ToArray());
    }

    /// <summary>Puts the pointer on a window point and holds the button down there.</summary>
    static void PressAt(GameWindow game, (int x, int y) at)
    {
        Display.XDo("mousemove", "--window", game.Window, at.x.ToString(), at.y.ToString());
        Thread.Sleep(200);
        Display.XDo("mousedown", "1");
    }

    /// <summary>Waits for the settings file to open <paramref name="next"/> and for the panel's card; returns the kept picture of it.</summary>
    string WaitForPanel(GameWindow game, int next, string picture)
    {
        game.WaitFor(() => game.Setting("levelUnlocked") == next, $"the settings file to open level {next}", 30000);
        var panel = Path.Combine(root, picture);
        game.WaitFor(() =>
        {
            using var s = game.Capture(panel);
            return CardUp(s);
        }, "the scene-complete panel's card", 15000);
        return Keep(panel);
    }

    static string Keep(string path)
    {
        File.Copy(path, Path.Combine(Path.GetTempPath(), "windowplay-" + Path.GetFileName(path)), overwrite: true);
        return path;
    }

    // The completion panel's card, and the dimming laid over the rest of the view.
    const string Cream = "#fff4e0";
    static readonly (float r, float g, float b, float a) Dim = (0.2f, 0.12f, 0.18f, 0.4f);

    /// <summary>
    /// The card is up somewhere beside the child: a row of three cream patches across the band
    /// between its stars and its buttons (the light stripes of a wall come close to its colour, but
    /// not in a row this wide).
    /// </summary>
    internal static bool CardUp(Shot s)
    {
        var size = new Vector2(80, 36);
        var k = s.Height / 1920f;
        var full = 0.9 * size.x * k * size.y * k;
        for (var y = -760f; y <= 760f; y += 12f)
            if (s.CountReference(new Vector2(0, y), size, Cream) > full
                && s.CountReference(new Vector2(-220, y), size, Cream) > full && s.CountReference(new Vector2(220, y), size, Cream) > full)
                return true;
        return false;
    }

    static bool Dimmed(SkiaSharp.SKColor under, SkiaSharp.SKColor now)
    {
        int Blend(byte c, float d) => (int)MathF.Round(c * (1 - Dim.a) + d * 255 * Dim.a);
        return Math.Abs(now.Red - Blend(under.Red, Dim.r)) <= 14 && Math.Abs(now.Green - Blend(under.Green, Dim.g)) <= 14
            && Math.Abs(now.Blue - Blend(under.Blue, Dim.b)) <= 14;
    }

    [Fact]
    public void Nail_cutting_played_with_mouse_drags_cuts_all_ten_nails_opens_the_next_level_and_shows_the_panel()
    {
        var (press, nails) = NailCuttingPlan();
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 7);
        Assert.Equal((DesktopHost.WindowWidth, DesktopHost.WindowHeight),
            ParseSize(Display.XDo("getwindowgeometry", game.Window)));
        PressAt(game, press);
        // the hands take a second of game time to zoom in; nothing outside shows when that is done
        game.WaitForStill(nails[0], "the hands to zoom in");

        var pointer = press;
        string? before = null;
        for (var i = 0; i < nails.Length; i++)
        {
            if (i == nails.Length - 1)
            {
                game.Capture(before = Path.Combine(root, "before-end.png")).Dispose();
                Keep(before);
            }
            Glide(game, pointer, nails[i]);
            pointer = nails[i];
            var needed = i + 1;
            try { game.WaitFor(() => NailsCut(game) >= needed, $"nail {needed} at window {nails[i]} to be cut", 15000); }
            catch (TimeoutException e) { throw new TimeoutException($"{e.Message} (cut: {NailsCut(game)})", e); }
        }
        Display.XDo("mouseup", "1");

        game.WaitFor(() => game.Setting("levelUnlocked") == 8, "the settings file to open level 8", 30000);

        var panel = Path.Combine(root, "panel.png");
        using var under = new Shot(before!);
        // The settings are written in the frame the panel opens, which may not be on screen yet.
        game.WaitFor(() =>
        {
            using var s = game.Capture(panel);
            return CardUp(s);
        }, "the scene-complete panel's card", 15000);
        Keep(panel);

        Assert.Equal(0, game.Close());
        Assert.Equal(8, game.Setting("levelUnlocked"));
        Assert.Equal(10, NailsCut(game));
        using var shot = new Shot(panel);
        Assert.Equal((DesktopHost.WindowWidth, DesktopHost.WindowHeight), (shot.Width, shot.Height));
        // Corners away from the hands and the cutter: only the dimming changes them (a star may fly past one).
        var corners = new[] { new Vector2(480, 880), new Vector2(-480, -900), new Vector2(480, -900), new Vector2(-480, 400) };
        var dimmed = corners.Count(c => Dimmed(under.AtReference(c), shot.AtReference(c)));
        Assert.True(dimmed >= 3, "the view is dimmed behind the panel at " + string.Join(", ",
            corners.Select(c => $"{c}: {under.AtReference(c)} -> {shot.AtReference(c)}")));
        Assert.False(CardUp(under), "no card before the end");
    }

    static (int w, int h) ParseSize(string geometry)
    {
        var m = Regex.Match(geometry, @"Geometry:\s*(\d+)x(\d+)");
        Assert.True(m.Success, geometry);
        return (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value));
    }
}
