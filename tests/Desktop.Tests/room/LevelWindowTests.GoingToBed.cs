using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

public sealed partial class LevelWindowTests
{
    /// <summary>Window pixels of the going-to-bed level's four tap targets, read from the level built headless.</summary>
    static Dictionary<string, (int x, int y)> GoingToBedTargets()
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 7, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        GameStart.Begin(world, 41);
        world.RunFrames(5);
        var camera = world.MainCamera!;
        var targets = new Dictionary<string, (int x, int y)>();
        var items = GameObject.Find("shoes")!.GetComponent<go_bed_items_work>()!;
        // the boxes' centres, also of those still switched off and of the child shown later
        foreach (var target in new[] { items.shoes!, items.char_out_blanket!, items.curten!, items.char_in_blanket! })
        {
            var box = target.GetComponent<BoxCollider2D>()!;
            targets[target.name] = ToWindow(camera, target.transform.TransformPoint(new Vector3(box.offset.x, box.offset.y, 0)));
        }
        return targets;
    }

    static void Click(GameWindow game, (int x, int y) at)
    {
        PressAt(game, at);
        Thread.Sleep(150);
        Display.XDo("mouseup", "1");
    }

    [Fact]
    public void Going_to_bed_played_with_mouse_clicks_puts_the_child_to_sleep_and_opens_the_last_level()
    {
        var targets = GoingToBedTargets();
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 41);

        // the child under the blanket, tapped too early, must not skip the shoes and the curtain
        game.WaitForStill(targets["char_out_blanket"], "the child to settle");
        Click(game, targets["char_out_blanket"]);
        foreach (var name in new[] { "shoes", "char_out_blanket", "curten" })
        {
            // each thing is tapped once the step before has played out where it is
            game.WaitForStill(targets[name], $"the {name} to settle", around: 45);
            Click(game, targets[name]);
        }
        game.WaitForStill(targets["char_in_blanket"], "the child in bed to settle", around: 45);
        var before = Path.Combine(root, "bed-before-sleep.png");
        game.Capture(before).Dispose();
        Keep(before);
        Click(game, targets["char_in_blanket"]);

        // the child falls asleep 12 s after the last tap, the panel a second after that
        WaitForPanel(game, 42, "bed-panel.png");
        Assert.Equal(0, game.Close());
        using var under = new Shot(before);
        Assert.False(CardUp(under), "no card before the child sleeps");
    }
}
