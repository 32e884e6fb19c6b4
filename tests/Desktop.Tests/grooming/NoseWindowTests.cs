using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

public sealed partial class LevelWindowTests
{
    /// <summary>Window points of the tissue, the nose it wipes and the dustbin, read from level 5 built headless.</summary>
    static ((int x, int y) tissue, (int x, int y) nose, (int x, int y) bin) NoseCleaningPlan()
    {
        ProcessState.Reset();
        var world = GameStart.CreateWorld(null, 7, DesktopHost.WindowWidth, DesktopHost.WindowHeight);
        GameStart.Begin(world, 5);
        world.RunFrames(30);
        var camera = world.MainCamera!;
        return (ToWindow(camera, CentreOf(GameObject.Find("tissue")!)), ToWindow(camera, CentreOf(GameObject.Find("Collider_nose_2")!)),
            ToWindow(camera, CentreOf(GameObject.Find("dustbin")!)));
    }

    [Fact]
    public void Nose_cleaning_played_with_mouse_drags_wipes_the_nose_bins_the_tissue_and_shows_the_panel()
    {
        var (tissue, nose, bin) = NoseCleaningPlan();
        using var game = GameWindow.AtLevel(Path.Combine(root, "data"), 5);

        // the tissue to the nose and held there until the wipe has folded it
        PressAt(game, tissue);
        Glide(game, tissue, nose);
        Thread.Sleep(2500);   // the wipe takes its time under the finger
        Display.XDo("mouseup", "1");
        game.WaitForStill(tissue, "the tissue box after the wipe");
        var before = Path.Combine(root, "nose-before-end.png");
        game.Capture(before).Dispose();
        Keep(before);

        // then from the box into the dustbin
        PressAt(game, tissue);
        Glide(game, tissue, bin);
        Thread.Sleep(300);
        Display.XDo("mouseup", "1");

        WaitForPanel(game, 6, "nose-panel.png");
        Assert.Equal(0, game.Close());
        Assert.Equal(6, game.Setting("levelUnlocked"));
        using var under = new Shot(before);
        Assert.False(CardUp(under), "no card before the tissue went into the dustbin");
    }
}
