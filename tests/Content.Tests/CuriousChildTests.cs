/*
 * Plays levels the way a restless child would, then checks that the level still completes once and
 * unlocks the right next one. Each test drives a Playthrough, whose autoplay follows the level's
 * walkthrough, and breaks in with touches of its own between stretches of it. Where the moment to
 * break in depends on the level, a first undisturbed run counts the frames and a second run stops
 * at a frame worked out from that count. Results are read from PlayerPrefs, the completion hook
 * and the finished levels.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// A curious child taps everything it can see before its turn, carries things out of the view and
/// takes finished things again; the level must still end once, by its task, and open exactly the
/// next level.
/// </summary>
public class CuriousChildTests
{
    [Theory]
    [MemberData(nameof(LevelPlayTests.Levels), MemberType = typeof(LevelPlayTests))]
    public void Tapping_everything_first_neither_ends_the_level_nor_stops_it_ending_once(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);
        p.OpenLevel(level);
        p.World.RunSeconds(1f);
        var completions = 0;
        // Counts completions, because a panel that is up cannot show whether the level ended
        // twice.
        GameFlowHooks.LevelCompleted += () => completions++;
        var camera = p.World.MainCamera!;
        // Names are gathered before the first tap and looked up again at each one, since a tap may
        // move or remove things. Objects that share a name get a single tap.
        var targets = p.World.Objects.Where(go => go.activeInHierarchy && go.GetComponent<Collider2D>() is { enabled: true })
            .Select(go => go.name).Distinct().ToList();
        foreach (var name in targets)
        {
            var at = p.Moves.WorldPointOf(name);
            if (at == null) continue;
            var screen = camera.WorldToScreenPoint(new Vector3(at.Value.x, at.Value.y, 0));
            // A point outside the 540 by 960 screen is skipped, as no finger could reach it.
            if (screen.x < 0 || screen.y < 0 || screen.x > 540 || screen.y > 960) continue;
            // A path whose two points are the same is a press and release without travel: a tap.
            p.Play(Frames(p.Moves.DragPath(new[] { at.Value, at.Value }, 0.05f, true)));
        }
        p.World.RunSeconds(1f);
        // Read before the walkthrough goes on, because after it the panel is up in either case.
        var endedByTaps = p.PanelUp;
        // the walkthrough starts now, from the scene as the taps left it
        Assert.True(p.RunUntil(() => p.PanelUp, 120f), $"level {level} did not end after the child tapped everything ({string.Join(", ", targets)})");
        // Three more seconds give a second, wrong completion time to show itself before the count
        // is checked.
        p.World.RunSeconds(3f);
        Assert.Equal(1, completions);
        Assert.Equal(Math.Min(level + 1, LevelCatalogue.Count), PlayerPrefs.GetInt("levelUnlocked"));
        // Levels 37 and 38 are excepted: there, taps alone may end the level.
        Assert.False(endedByTaps && level is not (37 or 38), $"taps alone ended level {level}");
    }

    [Theory]
    [MemberData(nameof(LevelPlayTests.Levels), MemberType = typeof(LevelPlayTests))]
    public void Halfway_through_carrying_everything_out_of_the_view_and_tapping_it_still_ends_the_level_once(int level)
    {
        // The undisturbed run: its condition is checked over and over until the panel comes, and
        // the number of checks gives the level's length.
        int framesToPanel;
        using (var first = Opened(level))
        {
            var f = 0;
            Assert.True(first.RunUntil(() => { f++; return first.PanelUp; }, 120f), $"level {level} did not end");
            framesToPanel = f;
        }

        using var p = Opened(level);
        var completions = 0;
        GameFlowHooks.LevelCompleted += () => completions++;
        var n = 0;
        // Stops at half that count, or later if the finger is still down then, so no tool is in
        // the walkthrough's hand. With 900 checks counted, the earliest stop is at check 450.
        Assert.True(p.RunUntil(() => ++n >= framesToPanel / 2 && !p.World.Input.Pointer.held, 120f));
        var camera = p.World.MainCamera!;
        // A fixed list, since the touches below change the scene; each thing is therefore tested
        // again when its turn comes.
        var things = p.World.Objects.Where(go => go.activeInHierarchy && go.GetComponent<Collider2D>() is { enabled: true }).ToList();
        foreach (var thing in things)
        {
            // what the child can reach now: on view and on top where it lies
            if (!thing.IsAlive || !thing.activeInHierarchy || thing.GetComponent<Collider2D>() is not { enabled: true } c) continue;
            var at = new Vector2(c.bounds.center.x, c.bounds.center.y);
            var screen = camera.WorldToScreenPoint(new Vector3(at.x, at.y, 0));
            if (screen.x < 0 || screen.y < 0 || screen.x > 540 || screen.y > 960) continue;
            // Something drawn over the thing would take the press in its place, so a covered thing
            // is left alone.
            if (p.World.PressTargetAt(new Vector2(screen.x, screen.y)) != thing) continue;
            if (World.AnswersHolding(thing))
            {
                // Height 7 lies above the view; repeating the point keeps the finger there for a
                // while before it lets go.
                var above = new Vector2(at.x, 7f);
                p.Play(Frames(p.Moves.DragPath(new[] { at, above, above, above }, 0.6f, true)));
            }
            // The tap goes to where the thing lay before it was carried, whether or not it has
            // come back.
            p.Play(Frames(p.Moves.DragPath(new[] { at, at }, 0.05f, true)));
        }
        p.World.RunSeconds(1f);
        Assert.True(p.RunUntil(() => p.PanelUp, 120f), $"level {level} did not end after the child carried everything away halfway through");
        p.World.RunSeconds(3f);
        Assert.Equal(1, completions);
        Assert.Equal(Math.Min(level + 1, LevelCatalogue.Count), PlayerPrefs.GetInt("levelUnlocked"));
    }

    public enum Leaving { BackButton, BackKey }

    [Theory]
    [InlineData(2, Leaving.BackButton, false)]
    [InlineData(2, Leaving.BackKey, false)]
    [InlineData(41, Leaving.BackButton, false)]
    [InlineData(11, Leaving.BackKey, true)]
    public void A_level_left_while_the_child_cheers_is_counted_as_finished(int level, Leaving how, bool fromTaskSlot)
    {
        const int slot = 3;
        using var p = fromTaskSlot ? new Playthrough() : Opened(level);
        if (fromTaskSlot) p.StartLevelFromTask(level, slot, newestOpen: level);
        Assert.True(p.RunUntil(() => HappyMoment.Running, 120f), $"level {level} never cheered");
        // The cheer must still be running without the panel, or leaving now would prove nothing
        // about an early exit.
        Assert.False(p.PanelUp);
        // the walkthrough may still hold its last tool: the finger lifts, and the child leaves at once
        p.World.Input.SetFinger(Vector2.zero, false);
        p.World.RunFrames(1);
        p.Play(how == Leaving.BackButton ? p.Moves.TapButton("back_button") : p.Moves.Back());
        Assert.True(p.RunUntil(() => p.Scene == 2, 3f, autoplay: false), "the level was not left for the level list");
        Assert.Equal(level + 1, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.True(FinishedLevels.Has(level));
        if (fromTaskSlot) Assert.Equal(0, PlayerPrefs.GetInt("Task" + slot + "Done"));
    }

    /// <summary>Levels whose ending plays on for seconds after the last touch, before the cheer.</summary>
    [Theory]
    [InlineData(1)] [InlineData(3)] [InlineData(8)] [InlineData(9)] [InlineData(12)] [InlineData(13)]
    [InlineData(27)] [InlineData(29)] [InlineData(39)] [InlineData(41)] [InlineData(42)]
    public void A_level_left_in_its_ending_before_the_cheer_is_counted_as_finished(int level)
    {
        // the frame of the walkthrough's last touch before the cheer
        int lastTouch;
        // The undisturbed run notes the last frame in which the finger was down or just lifted, so
        // the release counts as part of the touch.
        using (var first = Opened(level))
        {
            int f = 0, last = 0;
            Assert.True(first.RunUntil(() =>
            {
                f++;
                var finger = first.World.Input.Pointer;
                if (finger.held || finger.ended) last = f;
                return HappyMoment.Running;
            }, 120f), $"level {level} never cheered");
            lastTouch = last;
        }

        using var p = Opened(level);
        var n = 0;
        // Sixty frames, one second, past the last touch: a last touch at frame 500 means leaving
        // at frame 560.
        Assert.True(p.RunUntil(() => ++n >= lastTouch + 60, 120f));
        Assert.False(HappyMoment.Running || p.PanelUp, $"level {level} cheered within a second of its last touch");
        p.Play(p.Moves.Back());
        Assert.True(p.RunUntil(() => p.Scene == 2, 3f, autoplay: false), "the level was not left for the level list");
        // The cap matters for the last level, which has no next one to open.
        Assert.Equal(Math.Min(level + 1, LevelCatalogue.Count), PlayerPrefs.GetInt("levelUnlocked"));
        Assert.True(FinishedLevels.Has(level), $"level {level} has no star");
    }

    /// <summary>
    /// Opens a level with progress set to exactly that level, so a higher levelUnlocked afterwards
    /// can only come from this play. The caller disposes the Playthrough.
    /// </summary>
    static Playthrough Opened(int level)
    {
        var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);
        p.OpenLevel(level);
        return p;
    }

    /// <summary>
    /// Turns a path of frames into the plain enumerator that Play is given, handing on one frame at
    /// a time.
    /// </summary>
    static System.Collections.IEnumerator Frames(IEnumerable<object?> frames) { foreach (var f in frames) yield return f; }

    [Theory]
    [InlineData(13)]   // food
    [InlineData(19)]   // drinks
    public void A_breakfast_carried_out_of_the_view_while_the_plates_slide_on_goes_back_onto_its_plate(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);
        p.OpenLevel(level);
        var completions = 0;
        GameFlowHooks.LevelCompleted += () => completions++;
        // the first bite, and the plates about to move the next one in front of the child
        Assert.True(p.RunUntil(() => GameObject.Find("eating_plates") is { } row && Moved(row), 60f), "the plates never moved in");
        // The count before the first bite; one fewer, with the finger up, means that bite has been
        // eaten.
        var served = Foods().Count();
        Assert.True(p.RunUntil(() => Foods().Count() == served - 1 && !p.World.Input.Pointer.held, 20f), "the first bite");
        // Autoplay is off from here, so the walkthrough cannot take the next food before the test
        // does.
        Assert.True(p.RunUntil(() => Tween.Count(GameObject.Find("eating_plates")!) > 0, 8f, autoplay: false), "the plates did not slide on");

        // the next one, coming in on its plate, is taken as soon as it is in the view, while its
        // plate still slides, and held above the view until the row has stopped
        var next = Foods().OrderBy(f => f.transform.position.x).First(f => f.transform.position.x > 0.67f + 0.6f);
        var camera = p.World.MainCamera!;
        // Half the view's width less a margin of 0.3, measured from x 0. With an orthographic size
        // of 5 and an aspect of 0.5625 it is 2.8125 - 0.3 = 2.5125.
        var edge = camera.orthographicSize * camera.aspect - 0.3f;
        Assert.True(p.RunUntil(() => next.GetComponent<Collider2D>()!.bounds.center.x < edge, 8f, autoplay: false), "the next food did not come into the view");
        Assert.True(Tween.Count(GameObject.Find("eating_plates")!) > 0, "the plates stopped before the next food was in reach");
        // The local position is relative to the parent that carries the food, so it can be
        // compared exactly although the row slides on meanwhile.
        var onPlate = next.transform.localPosition;
        var at = p.Moves.WorldPointOf(next.name)!.Value;
        var above = new Vector2(at.x, 7f);
        p.Play(Frames(p.Moves.DragPath(new[] { at, above, above, above }, 1.5f, true)));
        Assert.Equal(onPlate, next.transform.localPosition);

        Assert.True(p.RunUntil(() => p.PanelUp, 120f), $"level {level} did not end after a food was carried away");
        p.World.RunSeconds(3f);
        Assert.Equal(1, completions);
        Assert.Equal(level + 1, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("walkthrough:"));

        // In place means both at rest and far enough left; a row that has not started yet also has
        // no tween.
        static bool Moved(GameObject row) => Tween.Count(row) == 0 && row.transform.localPosition.x < -6f;
    }

    /// <summary>
    /// Food and drinks carry different tags, so both are searched, afresh at each call, and one
    /// query serves both levels.
    /// </summary>
    static IEnumerable<GameObject> Foods() =>
        GameObject.FindGameObjectsWithTag("items").Concat(GameObject.FindGameObjectsWithTag("item_drinking"));
}
