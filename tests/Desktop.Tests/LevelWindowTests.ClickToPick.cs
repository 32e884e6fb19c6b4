/*
 * Plays the nail-cutting level in the real window by picking the cutter up with one click, gliding
 * over the nails with no button held, and clicking again at the end. NailCuttingPlan gives the
 * window points, and the counts in the game's log tell when each nail is cut.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

public sealed partial class LevelWindowTests
{
    static void ClickAt(GameWindow game, (int x, int y) at)
    {
        // The pause gives the game time to see the pointer at its new place before the click.
        Display.XDo("mousemove", "--window", game.Window, at.x.ToString(), at.y.ToString());
        Thread.Sleep(200);
        Display.XDo("click", "1");
    }

    [Fact]
    public void Nail_cutting_is_finished_in_the_click_to_pick_mode_with_clicks_only()
    {
        var (press, nails) = NailCuttingPlan();
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 7, s => s.SetInt(ParentSettings.InputModeKey, (int)ParentSettings.InputMode.ClickToPick));
        ClickAt(game, press); // picks the cutter up: no button stays down from here on
        game.WaitForStill(nails[0], "the hands to zoom in");
        var picked = Path.Combine(root, "click-picked-up.png");
        game.Capture(picked).Dispose();
        Keep(picked);

        var pointer = press;
        for (var i = 0; i < nails.Length; i++)
        {
            Glide(game, pointer, nails[i]);
            pointer = nails[i];
            // Waiting for this count keeps the pointer on the nail until its cut is logged.
            var needed = i + 1;
            try { game.WaitFor(() => NailsCut(game) >= needed, $"nail {needed} at window {nails[i]} to be cut with the cutter picked up", 15000); }
            catch (TimeoutException e) { throw new TimeoutException($"{e.Message} (cut: {NailsCut(game)})", e); }
        }
        Display.XDo("click", "1"); // puts the cutter down

        WaitForPanel(game, 8, "click-panel.png");
        Assert.Equal(0, game.Close());
        Assert.Equal(10, NailsCut(game));
    }
}
