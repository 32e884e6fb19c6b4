/*
 * Plays level 28 in the real window with mouse drags. DryingPlan first builds the same level
 * headless to learn where each cloth and its spot lie in window pixels; the test then drags them
 * one by one, following the game's progress through the dress_turn lines of its log.
 */
using System.Text.RegularExpressions;
using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

public sealed partial class LevelWindowTests
{
    /// <summary>Window pixels of each drying cloth in the basket and of its spot on the line, read from the level built headless.</summary>
    static ((int x, int y) cloth, (int x, int y) spot)[] DryingPlan()
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 7, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        GameStart.Begin(world, 28);
        world.RunSeconds(3f);
        var camera = world.MainCamera!;
        var c = dress_dry_controller.instance!;
        Assert.Equal(6, c.dress_to_place.Count);
        // Zip pairs each cloth with the spot at the same index, which is also the order in which
        // the test hangs them.
        return c.dress_to_place.Zip(c.dress_placed, (cloth, spot) =>
            (ToWindow(camera, cloth.transform.position), ToWindow(camera, spot.transform.position))).ToArray();
    }

    [GeneratedRegex(@"dress_turn\s+(\d+)")]
    private static partial Regex DressTurn();

    /// <summary>
    /// The highest turn logged so far, or -1 while there is none, so waiting for turn 0 really
    /// waits for the first line.
    /// </summary>
    static int Turn(GameWindow game) =>
        game.LogLines().Select(l => DressTurn().Match(l)).Where(m => m.Success).Select(m => int.Parse(m.Groups[1].Value)).DefaultIfEmpty(-1).Max();

    [Fact]
    public void Drying_clothes_played_with_mouse_drags_hangs_all_six_in_order_opens_level_29_and_shows_the_panel()
    {
        var plan = DryingPlan();
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 28);
        string? before = null;
        for (var k = 0; k < plan.Length; k++)
        {
            var turn = k;
            game.WaitFor(() => Turn(game) >= turn, $"cloth {k} to be ready", 15000);
            // The picture has to be taken before the last drag, because that drag ends the level
            // and brings up the panel.
            if (k == plan.Length - 1) { game.Capture(before = Path.Combine(root, "drying-before-end.png")).Dispose(); Keep(before); }
            var (cloth, spot) = plan[k];
            PressAt(game, cloth);
            Glide(game, cloth, spot);
            Display.XDo("mouseup", "1");
            // The last cloth has no next turn to wait for; its success shows in the panel and the
            // opened level 29.
            if (k < plan.Length - 1)
                game.WaitFor(() => Turn(game) >= turn + 1, $"cloth {k} to hang at window {spot} (turn: {Turn(game)})", 15000);
        }

        WaitForPanel(game, 29, "drying-panel.png");
        Assert.Equal(0, game.Close());
        Assert.Equal(29, game.Setting("levelUnlocked"));
        using var under = new Shot(before!);
        Assert.False(CardUp(under), "no card before the last cloth hangs");
    }
}
