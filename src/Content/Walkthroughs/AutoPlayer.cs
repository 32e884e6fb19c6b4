using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Plays the walkthrough of every activity scene as it loads. Call <see cref="Tick"/> before each
/// world frame; it sets that frame's input.
/// </summary>
public sealed class AutoPlayer
{
    readonly World world;
    readonly Moves moves;
    WalkthroughPlayer? player;
    int loadsSeen = -1;

    public AutoPlayer(World world)
    {
        this.world = world;
        moves = new Moves(world);
    }

    /// <summary>True while a walkthrough is being played.</summary>
    public bool Playing => player is { Finished: false };

    public void Tick()
    {
        if (world.Scenes.LoadCount != loadsSeen)
        {
            loadsSeen = world.Scenes.LoadCount;
            player = null;
            var entry = GameContent.Entry(world.Scenes.Active.buildIndex);
            var level = LevelCompletion.FinishedLevel();
            if (entry?.Walkthrough != null && level is >= 1 and <= LevelCatalogue.Count)
                player = new WalkthroughPlayer(entry.Walkthrough(moves, level));
        }
        player?.Tick();
    }
}
