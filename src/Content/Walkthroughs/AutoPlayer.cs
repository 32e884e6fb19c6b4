using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Plays the walkthrough of every activity scene as it loads. On a tour (a run that began at the
/// splash) it also finds its way through the menus: Play, the next open level that has a
/// walkthrough, the panel's next button, and it closes promotions and the rate-us dialog.
/// Call <see cref="Tick"/> before each world frame; it sets that frame's input.
/// </summary>
public sealed class AutoPlayer
{
    readonly World world;
    readonly Moves moves;
    readonly bool tour;
    readonly HashSet<int> toured = new();
    WalkthroughPlayer? player;
    int loadsSeen = -1;
    bool panelHandled;

    /// <param name="clicks">When given, the walkthroughs are played as clicks in the click-to-pick mode.</param>
    public AutoPlayer(World world, bool tour = false, ClickReplay? clicks = null)
    {
        this.world = world;
        this.tour = tour;
        moves = new Moves(world) { ClickMode = clicks };
    }

    /// <summary>The moves the walkthroughs are played with.</summary>
    public Moves Moves => moves;

    /// <summary>True while a walkthrough or a menu move is being played.</summary>
    public bool Playing => player is { Finished: false };

    public void Tick()
    {
        if (world.Scenes.LoadCount != loadsSeen)
        {
            loadsSeen = world.Scenes.LoadCount;
            player = null;
            panelHandled = false;
            var entry = GameContent.Entry(world.Scenes.Active.buildIndex);
            var level = LevelCompletion.FinishedLevel();
            if (entry?.Walkthrough != null && level is >= 1 and <= LevelCatalogue.Count)
                player = new WalkthroughPlayer(entry.Walkthrough(moves, level));
        }
        if (tour && !Playing && NextTourMove() is { } move) player = new WalkthroughPlayer(move);
        if (Playing) moves.Reassert();
        player?.Tick();
        moves.ApplyClickMode();
    }

    IEnumerator? NextTourMove()
    {
        if (CP_AdsManager.InterstitialShowed) return Then(moves.Wait(2.5f), moves.TapButton("CloseButton"));
        if (GameObject.Find("rateUsDB") != null) return Then(moves.Wait(1.5f), moves.TapButton("later_button"));
        if (GameObject.Find("scene_complete_panel") != null)
        {
            if (panelHandled) return null;
            panelHandled = true;
            return Then(moves.Wait(2f), moves.TapButton("next_button"));
        }
        switch (world.Scenes.Active.buildIndex)
        {
            case 1: return Then(moves.Wait(1.5f), moves.TapButton("play_button"));
            case var picker when picker == ChildPickerScene.Entry.Index: return Then(moves.Wait(1.5f), moves.TapButton("picker_done"));
            case 2:
                var level = NextLevel();
                return level == null ? null : Then(moves.Wait(1f), moves.TapLevelButton(level.Value), moves.Wait(2f));
            default: return null;
        }
    }

    int? NextLevel()
    {
        var open = OpenLevels.Newest;
        bool Playable(int n) => n <= open && !toured.Contains(n) && GameContent.Entry(LevelCatalogue.Level(n).SceneIndex)?.Walkthrough != null;
        var next = Enumerable.Range(1, LevelCatalogue.Count).Cast<int?>().FirstOrDefault(n => Playable(n!.Value));
        if (next == null && toured.Count > 0) { toured.Clear(); return NextLevel(); }
        if (next != null) toured.Add(next.Value);
        return next;
    }

    static IEnumerator Then(params IEnumerator[] steps)
    {
        foreach (var s in steps) yield return s;
    }
}
