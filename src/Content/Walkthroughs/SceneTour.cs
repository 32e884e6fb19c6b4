using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Opens every level's scene in turn, with the level selection between them, a second each, then
/// the main menu, and quits: the scene changes a day of play goes through, for measuring them.
/// </summary>
public sealed class SceneTour
{
    public const int FramesPerScene = 60;
    readonly World world;
    int frames, step;

    public SceneTour(World world) { this.world = world; }

    public void Tick()
    {
        if (++frames < FramesPerScene) return;
        frames = 0;
        var level = step / 2 + 1;
        if (level > LevelCatalogue.Count)
        {
            if (step == LevelCatalogue.Count * 2) world.Scenes.Load(1);
            else Application.Quit();
            step++;
            return;
        }
        if (step % 2 == 0) UI_Controller.LoadLevel(level);
        else world.Scenes.Load(LevelSelectScene.Entry.Index);
        step++;
    }
}
