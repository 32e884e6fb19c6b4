using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

public sealed partial class LevelWindowTests
{
    /// <summary>Window pixels of the bath's tools and targets, and the rows the soap and the rinse sweep, read from the level built headless.</summary>
    sealed record BathPlan((int x, int y) Shower, (int x, int y) HairTop, (int x, int y) Shampoo, (int x, int y) Soap, (int x, int y) Bottle,
        (int x, int y) Tub, (int x, int y) Ok, Vector2 OkWorld, (int x, int y) Towel, (int x, int y)[] SoapPath, (int x, int y)[] RinsePath);

    static BathPlan BathingPlan()
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 7, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        GameStart.Begin(world, 8);
        world.RunSeconds(1f);
        var camera = world.MainCamera!;
        Vector3 Centre(string name) => GameObject.Find(name)!.GetComponent<Collider2D>()!.bounds.center;
        (int x, int y) W(Vector3 p) => ToWindow(camera, p);

        var cells = GameObject.FindGameObjectsWithTag("foam").Select(c => c.transform.position).ToArray();
        Assert.Equal(88, cells.Length);
        var rows = cells.Select(c => MathF.Round(c.y, 2)).Distinct().OrderByDescending(y => y).ToArray();
        float left = cells.Min(c => c.x) - 0.1f, right = cells.Max(c => c.x) + 0.1f;
        // the shower is held at its head; the part that rinses hangs below it
        var shower = Centre("shower");
        var reach = shower - GameObject.Find("particle_collider")!.transform.position;
        (int x, int y)[] Path(Vector3 offset) => rows.SelectMany((y, i) => (i % 2 == 0 ? new[] { left, right } : new[] { right, left })
            .Select(x => W(new Vector3(x, y, 0) + offset))).ToArray();
        var okWorld = new Vector2(-2.71f + 0.475f, GameObject.Find("ok_btn")!.transform.position.y);
        return new BathPlan(W(shower), W(new Vector3(0.2f, 3.3f, 0)), W(Centre("Shampoo")), W(Centre("soap")), W(Centre("bottle2")),
            W(new Vector3(0, 0.8f, 0)), W(new Vector3(okWorld.x, okWorld.y, 0)), okWorld, W(Centre("towel")), Path(Vector3.zero), Path(reach));
    }

    static int FoamShown(GameWindow game) => game.LogLines().Count(l => l.Contains("********"));

    /// <summary>Drags from a point along a path and lets go.</summary>
    static void DragAlong(GameWindow game, (int x, int y) from, params (int x, int y)[] path) => HoldAlong(game, from, 150, path);

    /// <summary>Drags from a point along a path, holds still at its end for <paramref name="holdMs"/> and lets go.</summary>
    static void HoldAlong(GameWindow game, (int x, int y) from, int holdMs, params (int x, int y)[] path)
    {
        PressAt(game, from);
        var at = from;
        foreach (var p in path) { Glide(game, at, p); at = p; }
        Thread.Sleep(holdMs);
        Display.XDo("mouseup", "1");
        Thread.Sleep(150);
    }

    [Fact]
    public void The_bath_played_with_mouse_drags_goes_through_every_phase_opens_level_9_and_shows_the_panel()
    {
        var plan = BathingPlan();
        // the foam cells' lines, which this test counts, are logged with --verbose
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 8, options: ["--verbose"]);
        game.Capture(Path.Combine(root, "bath-start.png")).Dispose();
        Keep(Path.Combine(root, "bath-start.png"));

        // wetting: the shower held over the hair; the drops run down only while it is there.
        // The shampoo opens once the shower is parked, and the soap a second after the shampoo is poured:
        // until the soap shows foam, the shower and the shampoo are tried again
        for (var attempt = 0; attempt < 8 && FoamShown(game) == 0; attempt++)
        {
            HoldAlong(game, plan.Shower, 3000, plan.HairTop, (plan.HairTop.x + 40, plan.HairTop.y + 20), plan.HairTop);
            DragAlong(game, plan.Shampoo, plan.HairTop);
            try { game.WaitFor(() => { DragAlong(game, plan.Soap, plan.SoapPath.Take(4).ToArray()); return FoamShown(game) > 0; }, "the soap to show foam", 4000); }
            catch (TimeoutException) { }
        }
        Assert.True(FoamShown(game) > 0, "the soap never showed foam");
        for (var pass = 0; pass < 6 && !game.LogLines().Any(l => l.EndsWith("INFO completed")); pass++)
            DragAlong(game, plan.Soap, plan.SoapPath);
        game.WaitFor(() => game.LogLines().Any(l => l.EndsWith("INFO completed")), "the foam to cover the child", 5000);
        Thread.Sleep(300);
        var middle = Path.Combine(root, "bath-middle.png");
        game.Capture(middle).Dispose();
        Keep(middle);

        // a bottle poured into the tub brings the ok button in (the hint hand rests on it, so the log tells)
        for (var attempt = 0; attempt < 3; attempt++)
        {
            DragAlong(game, plan.Bottle, plan.Tub);
            try { game.WaitFor(() => game.LogLines().Any(l => l.EndsWith(" poured")), "a bottle to pour", 3000); break; }
            catch (TimeoutException) when (attempt < 2) { }
        }
        game.WaitFor(() =>
        {
            PressAt(game, plan.Ok);
            Display.XDo("mouseup", "1");
            Thread.Sleep(200);
            return game.LogLines().Any(l => l.EndsWith("the bath's colour is chosen"));
        }, "the ok button", 8000);

        // rinse with the shower until the towel dries the child and the level opens the next one
        string? before = null;
        for (var round = 0; round < 4 && game.Setting("levelUnlocked") != 9; round++)
        {
            DragAlong(game, plan.Shower, plan.RinsePath);
            if (round == 0) { game.Capture(before = Path.Combine(root, "bath-before-end.png")).Dispose(); Keep(before); }
            HoldAlong(game, plan.Towel, 2500, plan.Tub, (plan.Tub.x + 40, plan.Tub.y), plan.Tub);
            try { game.WaitFor(() => game.Setting("levelUnlocked") == 9, "the settings file to open level 9", 15000); }
            catch (TimeoutException) when (round < 3) { }
        }

        var panel = Path.Combine(root, "bath-panel.png");
        game.WaitFor(() => { using var s = game.Capture(panel); return CardUp(s); }, "the scene-complete panel's card", 15000);
        Keep(panel);
        Assert.Equal(0, game.Close());
        Assert.Equal(9, game.Setting("levelUnlocked"));
        // the foam was whole once nearly all of the 88 cells showed
        Assert.True(FoamShown(game) >= 75);
        using var under = new Shot(before!);
        Assert.False(CardUp(under), "no card before the towel");
    }
}
