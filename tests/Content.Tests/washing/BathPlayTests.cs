/*
 * Plays the bath and pajama levels in a simulated world and checks what a child would see, hear
 * and be able to pick up. Full runs let the walkthrough drive the finger while predicates polled
 * by RunUntil record phases or hint steps; narrower tests use BathAt to stop at one phase, then
 * move a tool by hand with Hold, Path or the Moves helpers. Objects are looked up by name in the
 * current scene, so a Playthrough must exist before the lookups run. Each test disposes its own
 * Playthrough, including one handed back by BathAt.
 */
using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;
using TinyDay.Content.Tests.Kit;

namespace TinyDay.Content.Tests.Washing;

public class BathPlayTests
{
    /// <summary>
    /// A missing object, a missing collider and a disabled one all read as false, so this can be
    /// polled before a scene is ready. A false result therefore does not prove that the object
    /// exists.
    /// </summary>
    static bool On(string name) => GameObject.Find(name)?.GetComponent<Collider2D>() is { enabled: true };
    /// <summary>
    /// Besides a missing object or component, a drag component that is no longer alive counts as
    /// none, which is how the tests tell a tool that can still be dragged from one that is
    /// finished.
    /// </summary>
    static bool HasDrag(string name) => GameObject.Find(name)?.GetComponent<drag_final>() is { IsAlive: true };

    /// <summary>Where a hint hand points: its ring sits at the fingertip.</summary>
    static Vector3 Fingertip(string hand) => GameObject.Find(hand)!.transform.Find("hint_ring")!.position;

    /// <summary>The bath's phases, each as the first moment it shows.</summary>
    static readonly (string phase, Func<bool> reached)[] Phases =
    {
        ("wetting", () => GameObject.Find("water_face")?.GetComponent<Animator>() is { enabled: true }),
        ("shampoo", () => On("Shampoo")),
        ("soap", () => On("soap")),
        ("foam", () => bath_items_work.particle_collider_check),
        ("colour", () => On("bottle1")),
        ("confirm", () => GameObject.Find("ok_btn")?.transform.position.x > -3f),
        ("rinse", () => GameObject.Find("particle_collider")?.transform.parent != null),
        ("drying", () => On("towel")),
        ("flying", () => GameObject.Find("fly_char") != null),
        ("finished", () => GameObject.Find("main_char2") != null),
        ("panel", () => GameObject.Find("scene_complete_panel") != null),
    };

    /// <summary>Plays the bath that is running with its walkthrough and notes the phases in the order they open.</summary>
    static List<string> PlayNotingPhases(Playthrough p, Action<string>? atPhase = null)
    {
        // Holds each phase once, in the order first seen. Phases that open between the same two
        // checks are added in table order, so the table's own order matters.
        var seen = new List<string>();
        // Arguments are evaluated left to right, so the failure message is joined after the run
        // and lists the phases that were really reached.
        Assert.True(p.RunUntil(() =>
        {
            // A phase already seen is not tested again, so its condition may turn false later
            // without harm. The callback runs inside the check that first sees the phase, so its
            // asserts look at the world at that moment and not some frames on.
            foreach (var (phase, reached) in Phases)
                if (!seen.Contains(phase) && reached()) { seen.Add(phase); atPhase?.Invoke(phase); }
            return seen.Contains("panel");
        }, 120f), "the bath did not reach its panel; phases seen: " + string.Join(", ", seen));
        return seen;
    }

    /// <summary>What a child finds when the shampoo's turn comes: nothing of the later phases has woken.</summary>
    static void AssertOnlyTheShampooIsNext()
    {
        Assert.False(On("towel"));
        // The rinse counts as open once this object has a parent, so a null parent here shows that
        // it has not begun.
        Assert.Null(GameObject.Find("particle_collider")!.transform.parent);
        // The cells must still have their colliders when the shampoo comes; any lost during the
        // wetting would be missing for the foam and the rinse.
        var cells = GameObject.FindGameObjectsWithTag("foam");
        Assert.All(cells, c => Assert.True(c.GetComponent<Collider2D>()!.enabled));
        Assert.Equal(0, GameObject.Find("particle_collider")!.GetComponent<particle_collision>()!.count_remove);
    }

    [Fact]
    public void Level_8_plays_from_its_button_through_every_phase_in_order_and_again_after_a_restart()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        // Progress is set to exactly 8 so that the 9 expected after the panel can come only from
        // finishing this level.
        PlayerPrefs.SetInt("levelUnlocked", 8);
        p.Play(p.Moves.TapLevelButton(8));
        // Level 8 is scene 10. The walkthrough stays off while the scene changes, and the noting
        // of phases begins only once the bath is there.
        Assert.True(p.RunUntil(() => p.Scene == 10, 3f, autoplay: false));
        var order = PlayNotingPhases(p, phase => { if (phase == "shampoo") AssertOnlyTheShampooIsNext(); });
        Assert.Equal(Phases.Select(x => x.phase), order);
        Assert.Equal(9, PlayerPrefs.GetInt("levelUnlocked"));
        // This flag is static and is still set when the first bath ends. It is also the sign of
        // the "foam" phase, so the replay below keeps its order only if the new bath clears it;
        // otherwise foam would be noted ahead of the shampoo.
        Assert.True(bath_items_work.particle_collider_check);

        // the panel's restart plays the bath again in the same run
        p.World.RunFrames(2);
        p.Play(p.Moves.TapButton("restart_button"));
        // The old panel must be gone before phases are noted again. If it were still found, the
        // first check would add "panel" and the replay would end at once with the wrong list.
        Assert.True(p.RunUntil(() => GameObject.Find("scene_complete_panel") == null && GameObject.Find("bath_child") != null, 3f, autoplay: false));
        Assert.Equal(Phases.Select(x => x.phase), PlayNotingPhases(p, phase => { if (phase == "shampoo") AssertOnlyTheShampooIsNext(); }));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("walkthrough:") || l.Contains("bath:") || l.Contains("has no object") || l.StartsWith("Error"));
    }

    [Fact]
    public void The_bath_hand_shows_each_phase_on_its_tool_and_never_the_shower_while_foam_is_still_to_rub()
    {
        using var p = new Playthrough();
        p.OpenLevel(8);
        var hints = GameObject.Find("bath_hints")!.GetComponent<BathHints>()!;
        var steps = new List<string>();
        var hand = GameObject.Find("bath_hint")!;
        Assert.True(p.RunUntil(() =>
        {
            // A moment without a hint is recorded as "-", so the list shows gaps as well as tools.
            var step = hints.Step?.name ?? "-";
            // Any of the three bottles is a right answer in the colour phase, so they share one
            // name and a change of bottle does not add a step.
            if (step.StartsWith("bottle", StringComparison.Ordinal)) step = "bottle";
            // Only changes are kept: shower, shower, -, Shampoo becomes shower, -, Shampoo.
            if (steps.Count == 0 || steps[^1] != step) steps.Add(step);
            // While the soap can still be dragged there is foam left to rub, and a hint on the
            // shower would send the child ahead to the rinse.
            if (HasDrag("soap") && On("soap")) Assert.NotEqual("shower", step);
            // shown only while no finger is down, on the tool's own picture
            if (hand.activeSelf) Assert.False(p.World.Input.Pointer.held);
            return p.PanelUp;
        }, 120f), "the bath did not reach its panel");
        // The shower is expected twice, for the wetting and for the rinse. Gaps are dropped only
        // here, after repeats were merged, so a hint that vanished and came back on the same tool
        // would show up twice and fail.
        Assert.Equal(new[] { "shower", "Shampoo", "soap", "bottle", "ok_btn", "shower", "towel" }, steps.Where(s => s != "-").ToArray());
    }

    [Fact]
    public void The_bath_builds_more_reachable_foam_cells_than_the_rinse_needs_and_everything_its_behaviours_find()
    {
        using var p = Playthrough.InScene(10);
        p.World.RunFrames(2);
        var cells = GameObject.FindGameObjectsWithTag("foam");
        Assert.Equal(88, cells.Length);
        // The rinse is measured against RinseCount, so a foam layout with fewer cells than that
        // could not be rinsed to its end. Change the layout and the exact count above together.
        Assert.True(cells.Length >= particle_collision.RinseCount);
        var camera = p.World.MainCamera!;
        var promotionTop = -4f;
        foreach (var cell in cells)
        {
            // Reach is judged by the collider, since that is what the shower has to meet. The
            // limits are plus and minus the camera's half-width and half-height, which assumes a
            // camera centred on the origin.
            var b = cell.GetComponent<Collider2D>()!.bounds;
            // inside the view, above the promotion strip, so the shower can be taken over every one
            Assert.True(b.min.x >= -camera.orthographicSize * camera.aspect && b.max.x <= camera.orthographicSize * camera.aspect, $"{b}");
            Assert.True(b.min.y >= promotionTop && b.max.y <= camera.orthographicSize, $"{b}");
            // The cells are in place and can be touched from the start but are not drawn yet.
            Assert.False(cell.GetComponent<SpriteRenderer>()!.enabled);
        }
        // the foam gathers on the hair and the shoulders and leaves the eyes and the mouth bare
        var face = GameObject.Find("bath_child")!.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.gameObject.name is "eye_open_left" or "eye_open_right" or "mouth_smile").Select(PictureBounds.Of).ToList();
        // Guards the overlap check below: if a face part were renamed, the list would shrink and
        // the check would pass with less to compare.
        Assert.Equal(3, face.Count);
        foreach (var cell in cells)
        {
            // Covering the face is a matter of what is drawn, so this uses the picture's bounds
            // and not the collider's.
            var b = PictureBounds.Of(cell.GetComponent<SpriteRenderer>()!);
            Assert.All(face, f => Assert.False(b.Intersects(f), $"foam at {cell.transform.position} covers the face ({f})"));
        }
        foreach (var name in new[] { "water1", "water2", "water_face", "water_face2", "click1", "click2", "Shampoo", "ok_btn",
                     "particle_collider", "Particles_max_2", "Collider_bath", "General Sounds", "shower", "soap", "towel", "bottle1", "bottle2", "bottle3" })
            Assert.True(GameObject.Find(name) != null, name);
        Assert.Equal(3, GameObject.FindGameObjectsWithTag("color_bottles").Length);
        Assert.Equal(3, bath_controller.instance!.colors_list.Count);
        // only the shower can be picked up at the start
        Assert.True(On("shower") && HasDrag("shower"));
        // On is also false for a missing object, so this means "present but switched off" only
        // because the names were looked up above.
        Assert.All(new[] { "Shampoo", "soap", "towel", "bottle1", "bottle2", "bottle3" }, n => Assert.False(On(n), n));

        // the one hand starts on the shower
        Assert.True(Vector3.Distance(Fingertip("bath_hint"), GameObject.Find("shower")!.GetComponent<Collider2D>()!.bounds.center) < 0.6f);

        // a tool tapped before its turn answers with a shake and a pop, and stays where it is
        foreach (var tool in new[] { "soap", "towel", "bottle3", "Shampoo" })
        {
            var go = GameObject.Find(tool)!;
            var home = go.transform.position;
            p.Play(p.Moves.Tap(tool));
            // The tilt is checked straight after the tap, while the shake is still going; 30
            // frames later the angle must be exactly 0 and the position unchanged, so repeated
            // taps cannot make a tool drift.
            Assert.NotEqual(0f, go.transform.localEulerAngles.z);
            Assert.True(go.GetComponentInChildren<TapWiggle>()!.GetComponent<AudioSource>()!.isPlaying, tool);
            p.World.RunFrames(30);
            Assert.Equal(home, go.transform.position);
            Assert.Equal(0f, go.transform.localEulerAngles.z);
        }
        // The early tap on the soap must not count towards its rubbing.
        Assert.Equal(0, GameObject.Find("soap")!.GetComponent<Mask_Script>()!.count);

        // a tap on the child's face, under the foam cells, makes it giggle and wiggle
        var child = GameObject.Find("bath_child")!.transform.Find("child")!;
        p.Play(p.Moves.Tap("giggle_area"));
        Assert.NotEqual(0f, child.localEulerAngles.z);
        Assert.True(GameObject.Find("giggle_area")!.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void Level_9_plays_from_its_button_with_each_piece_counted_once_and_the_hint_on_what_comes_next()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", 9);
        p.Play(p.Moves.TapLevelButton(9));
        // Level 9 is scene 11.
        Assert.True(p.RunUntil(() => p.Scene == 11, 3f, autoplay: false));
        p.World.RunFrames(2);
        var shirt = GameObject.Find("pajama_shirt")!;
        Assert.True(Vector3.Distance(Fingertip("hand1"), shirt.transform.position) < 0.6f, "the hand points at the first piece");

        p.Play(p.Moves.Tap("giggle_area"));
        Assert.NotEqual(0f, GameObject.Find("child")!.transform.localEulerAngles.z);
        // Lets the wiggle end before the shirt is dragged.
        p.World.RunFrames(30);

        var basket = GameObject.Find("Collider_bucket")!;
        // The finger stays down at (0, 1), short of the basket, so the hint can be checked in
        // mid-drag. The next drag carries the shirt on and lets go over the basket.
        var hold = p.Moves.DragTo("pajama_shirt", new Vector2(0, 1), 0.5f, release: false);
        p.Play(hold);
        Assert.True(Vector3.Distance(Fingertip("hand1"), basket.transform.position) < 0.6f, "while a piece is held the hand points at the basket");
        p.Play(p.Moves.DragTo("pajama_shirt", new Vector2(basket.transform.position.x, basket.transform.position.y), 0.5f));

        Assert.True(p.RunUntil(() => p.PanelUp, 30f), "level 9 did not reach its panel");
        // The shirt was delivered by hand and the rest is left to the walkthrough, so a total of 2
        // shows that neither route counts a piece twice. The children of basket_back confirm it
        // independently of the counter.
        Assert.Equal(2, basket.GetComponent<bath_collider>()!.pajama_count);
        Assert.Equal(2, GameObject.Find("basket_back")!.transform.childCount);
        // A hand that is no longer found counts as hidden.
        Assert.False(GameObject.Find("hand1")?.activeInHierarchy ?? false);
        Assert.Equal(10, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("walkthrough:") || l.Contains("bath:") || l.StartsWith("Error"));
    }

    /// <summary>The bath from its start, its walkthrough played until <paramref name="phase"/> opens, and the finger lifted.</summary>
    static Playthrough BathAt(string phase)
    {
        // The caller owns the returned Playthrough and has to dispose it.
        var p = new Playthrough();
        GameStart.Begin(p.World, 8);
        p.World.RunSeconds(0.5f);
        // First throws for a name that is not in the table, so a misspelt phase fails here.
        var reached = Phases.First(x => x.phase == phase).reached;
        // The wetting phase shows only once the water runs, which needs the shower to be in use
        // already. For "wetting" the walkthrough is therefore skipped and the bath is handed over
        // untouched.
        if (phase != "wetting") Assert.True(p.RunUntil(reached, 90f), "the bath did not reach " + phase);
        // The walkthrough may have been stopped in the middle of a drag. Lifting the finger and
        // running a few frames lets the game see the release before the test puts its own finger
        // down.
        p.World.Input.SetFinger(Vector2.zero, false);
        p.World.RunFrames(3);
        return p;
    }

    static IEnumerator Hold(Moves m, string tool, Vector2 at, float seconds)
    {
        // As this is an iterator, the tool's position is read when playback starts and not when
        // Hold is called.
        var from = m.WorldPointOf(tool)!.Value;
        // Repeating the target point keeps the finger down there after the first move; it is
        // lifted at the end of the path.
        foreach (var f in m.DragPath(new[] { from, at, at, at, at, at, at, at }, seconds, true)) yield return f;
    }

    static readonly Vector2 OverTheChild = new(0.2f, 3.0f);

    [Fact]
    public void The_shower_wets_the_child_only_while_it_is_held_over_it()
    {
        using var p = BathAt("wetting");
        p.Play(p.Moves.Tap("shower"));
        p.World.RunSeconds(5f);
        Assert.False(On("Shampoo"), "a tap on the parked shower wet the child");

        // held over the child for a while and taken away, then back: the drops run on from where they stopped
        p.Play(Hold(p.Moves, "shower", OverTheChild, 1.4f));
        p.World.RunSeconds(4f);
        Assert.False(On("Shampoo"), "the drops ran on after the shower was taken away");
        Assert.True(HasDrag("shower"));
        p.Play(Hold(p.Moves, "shower", OverTheChild, 2f));
        Assert.True(p.RunUntil(() => On("Shampoo"), 3f, autoplay: false), "the wetting did not finish while the shower was held over the child");
    }

    [Fact]
    public void The_towel_dries_the_child_only_while_it_rubs_it()
    {
        using var p = BathAt("drying");
        // put on the tub and lifted at once
        p.Play(p.Moves.DragTo("towel", new Vector2(0, 1.2f), 0.3f));
        // Waits well beyond the brief touch, so a drying that had started and gone on by itself
        // would be caught.
        p.World.RunSeconds(5f);
        Assert.Null(GameObject.Find("fly_char"));
        Assert.True(HasDrag("towel"), "a touch of the towel dried the child");

        p.Play(Hold(p.Moves, "towel", new Vector2(0, 1.2f), 2.4f));
        // With the walkthrough off, the 2.4-second rub is the sole cause of the drying, and the
        // steps from there to the panel must follow without a finger.
        Assert.True(p.RunUntil(() => GameObject.Find("fly_char") != null, 3f, autoplay: false), "rubbing with the towel did not dry the child");
        Assert.True(p.RunUntil(() => p.PanelUp, 6f, autoplay: false));
    }

    [Fact]
    public void Two_bottles_poured_one_after_the_other_both_go_home()
    {
        using var p = BathAt("colour");
        p.Play(p.Moves.DragTo("bottle1", new Vector2(0, 0.8f), 0.6f));
        // The second drag starts 0.3 seconds after the first bottle is let go, so the two returns
        // may overlap and must not disturb each other.
        p.World.RunSeconds(0.3f);
        p.Play(p.Moves.DragTo("bottle2", new Vector2(0, 0.8f), 0.6f));
        p.World.RunSeconds(3f);
        // Compared exactly, so each bottle must land on its own home spot and not merely near it.
        Assert.Equal(new Vector3(-2.5f, -2.07f, 0), GameObject.Find("bottle1")!.transform.localPosition);
        Assert.Equal(new Vector3(-1.79f, -2.07f, 0), GameObject.Find("bottle2")!.transform.localPosition);
        Assert.Equal(1, GameObject.Find("Collider_bath")!.GetComponent<bath_collider>()!.color_number);
    }

    [Fact]
    public void A_bottle_carried_across_the_tub_and_out_of_the_view_does_not_pour()
    {
        using var p = BathAt("colour");
        var home = GameObject.Find("bottle3")!.transform.position;
        var from = p.Moves.WorldPointOf("bottle3")!.Value;
        // quickly up across the tub and on above the top of the view, still held there
        p.Play(Path(p.Moves, new[] { from, new Vector2(0, 0.8f), new Vector2(0, 7f) }, 0.12f, release: false));
        p.World.RunSeconds(1f);
        // The bottle's first child is its emitter. The path crossed the tub on the way up, so this
        // shows that passing over it quickly does not start a pour.
        Assert.False(GameObject.Find("bottle3")!.transform.GetChild(0).GetComponent<ParticleSystem>()!.isEmitting, "it pours off the view");
        Assert.True(HasDrag("bottle3"));
        // The same point twice moves nothing; it just lifts the finger where the bottle is held,
        // outside the view.
        p.Play(Path(p.Moves, new[] { new Vector2(0, 7f), new Vector2(0, 7f) }, 0.05f, release: true));
        Assert.True(Vector3.Distance(home, GameObject.Find("bottle3")!.transform.position) < 1e-4f);
        Assert.True(On("bottle3"));
    }

    /// <summary>
    /// Unlike Hold, this leaves it to the caller whether the finger is lifted, so a tool can be
    /// kept in the air between two paths.
    /// </summary>
    static IEnumerator Path(Moves m, Vector2[] path, float seconds, bool release)
    {
        foreach (var f in m.DragPath(path, seconds, release)) yield return f;
    }
}
