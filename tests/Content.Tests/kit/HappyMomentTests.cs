/*
 * Plays levels to their final panel and judges what shows in each frame on the way. The main test
 * feeds a Watch from inside the RunUntil predicate, so first times and faults are gathered while
 * the level runs, and asserts on them once the panel is up. LookForHints and LookAtTheMoment add
 * to the same fault set before the panel, LookAtThePanel after it. Two further tests follow the
 * promotion past the panel into a replay of the level, and the picture finale of the last level.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

/// <summary>
/// The end of every level, watched frame by frame: the child's happy moment between the last touch
/// and the panel, the confetti in it, the panel's card beside the face, and no promotion on top.
/// </summary>
public class HappyMomentTests
{
    public static IEnumerable<object[]> Levels() => LevelPlayTests.Levels();

    /// <summary>What one level's end looked like.</summary>
    sealed class Watch
    {
        /// <summary>
        /// Times are clock seconds. -1 marks a moment not yet seen, so each is written just once,
        /// on the first frame it holds. LastTouch starts at minus infinity instead, so a level that
        /// needs no touch passes the gap check with an infinite gap.
        /// </summary>
        public float LastTouch = float.NegativeInfinity, CheerStart = -1, PanelAt = -1, MomentAt = -1, DoneAt = -1;
        public bool CheerBroke, AnyCheer, AllAsleep = true;
        /// <summary>
        /// A set, because the same fault is usually found again frame after frame and should be
        /// reported once.
        /// </summary>
        public readonly SortedSet<string> Faults = new();
    }

    /// <summary>
    /// The predicate runs after frames of play and does the measuring; its return value only ends
    /// the run. The order of its lines matters, since several of them test a time that a later line
    /// sets.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_child_cheers_at_least_one_and_a_half_seconds_before_a_panel_that_leaves_its_face_in_view_and_alone_answers(int level)
    {
        using var p = new Playthrough();
        p.OpenLevel(level);
        // this completion is the third of the run, the one that asks for a promotion
        GameLoopEndChartBoost.loopendcound = 2;
        var w = new Watch();
        var clock = p.World.Clock;
        Assert.True(p.RunUntil(() =>
        {
            var pointer = p.World.Input.Pointer;
            // The frame in which the finger lifts counts as touched too, so the pause is measured
            // from the let-go. Touches once the panel is up are left out.
            if (!p.PanelUp && (pointer.held || pointer.ended)) w.LastTouch = clock.time;
            var cheering = ChildCheer.Shown().Any(c => c.Cheering);
            if (cheering && w.CheerStart < 0) w.CheerStart = clock.time;
            w.AnyCheer |= cheering;
            // Must stay above the line that sets PanelAt: it samples the children in the panel's
            // first frame, and with PanelAt already set it would never run, leaving AllAsleep
            // true. With no child in view All gives true, so such a level counts as asleep.
            if (p.PanelUp && w.PanelAt < 0) w.AllAsleep = ChildCheer.Shown().All(c => c.Asleep());
            if (w.CheerStart >= 0 && !p.PanelUp)
            {
                // Once a cheer has begun, a frame with a child in view and none cheering is a
                // break. If the children have left the view, nothing is held against the level.
                if (!cheering && ChildCheer.Shown().Any()) w.CheerBroke = true;
                LookAtTheMoment(p.World, w.Faults);
            }
            // the hints learn of the moment in the frame after it began
            if (HappyMoment.Running && w.MomentAt < 0) w.MomentAt = clock.time;
            // The margin lies between one and two frames at 60 a second: a frame 0.017 s after the
            // start is excused, one at 0.033 s is checked.
            if (HappyMoment.Running && clock.time > w.MomentAt + 0.02f) LookForHints(p.World, w.Faults);
            // the task done (the level counted) comes first where the scene's own ending plays on
            if (w.DoneAt < 0 && FinishedLevels.Has(level)) w.DoneAt = clock.time;
            if (w.DoneAt >= 0 && !p.PanelUp && clock.time > w.DoneAt + 0.02f) LookForHints(p.World, w.Faults);
            if (CP_AdsManager.InterstitialShowed) w.Faults.Add("a promotion showed before the panel");
            if (p.PanelUp && w.PanelAt < 0) w.PanelAt = clock.time;
            return p.PanelUp;
        }, 120f), $"level {level} did not reach its panel");

        LookAtThePanel(p.World, w.Faults);
        // Two more seconds without input, in 120 steps, to catch a promotion that comes late. The
        // loop stops at the first one because the message carries the time, and each frame would
        // otherwise add a new entry to the set.
        for (var f = 0; f < 120; f++)
        {
            p.World.Step(1f / 60f);
            if (CP_AdsManager.InterstitialShowed) { w.Faults.Add($"a promotion showed over the fresh panel after {f / 60f:0.00} s"); break; }
        }

        // The thousandth of a second allows for rounding in the frame times.
        Assert.True(w.PanelAt - w.LastTouch >= 1.5f - 1e-3f, $"the panel came {w.PanelAt - w.LastTouch:0.00} s after the last touch");
        // Skipped only if no cheer was seen and the children in view, if any, were asleep when the
        // panel came. A child awake at the panel without having cheered enters here and fails on
        // the first assertion.
        if (w.AnyCheer || !w.AllAsleep)
        {
            Assert.True(w.AnyCheer, "the child did not cheer");
            Assert.True(w.PanelAt - w.CheerStart >= 1.5f - 1e-3f, $"the child cheered only {w.PanelAt - w.CheerStart:0.00} s before the panel");
            Assert.False(w.CheerBroke, "the cheer stopped before the panel came");
        }
        Assert.Empty(w.Faults);
    }

    /// <summary>Once the activity is over (its task done or its happy moment begun) no hint hand or ring shows.</summary>
    static void LookForHints(World world, SortedSet<string> faults)
    {
        foreach (var go in world.Objects.ToArray())
            if (go.IsAlive && go.activeInHierarchy && go.GetComponent<SpriteRenderer>() is { enabled: true, sprite: { } s } r && r.color.a > 0.05f
                && (s.name.EndsWith("hand_pointer", StringComparison.Ordinal) || s.name.EndsWith("hint_ring", StringComparison.Ordinal)))
                faults.Add($"the hint \"{go.name}\" shows in the happy moment");
    }

    /// <summary>No startled mouth on a cheering child; the confetti in view and never over a face it is drawn in front of.</summary>
    static void LookAtTheMoment(World world, SortedSet<string> faults)
    {
        foreach (var child in ChildCheer.Shown())
        {
            // Only the head's direct children are looked at, and only those active in the scene,
            // so a mouth that is switched off is no fault.
            if (!child.Cheering || child.transform.Find("head") is not { } head) continue;
            for (var i = 0; i < head.childCount; i++)
                if (head.GetChild(i).gameObject is { activeInHierarchy: true, name: var mouth } && mouth.StartsWith("mouth_") && mouth != "mouth_smile")
                    faults.Add($"\"{child.gameObject.name}\" cheers with {mouth}");
        }
        var confetti = GameObject.Find("complete_particle")?.GetComponent<ParticleSystem>();
        var camera = world.MainCamera!;
        // Without confetti in the scene there is nothing more to measure; the mouths have been
        // checked by then.
        if (confetti == null) return;
        var c = camera.transform.position;
        var halfH = camera.orthographicSize;
        // The orthographic size is half the view's height: with size 5 and aspect 0.5 the view
        // reaches 5 up and 2.5 to each side of the camera.
        var halfW = halfH * camera.aspect;
        var faces = ChildCheer.Shown().Select(k => (face: k.Face(), head: k.HeadRenderer())).Where(f => f.face != null).ToList();
        foreach (var piece in confetti.Particles)
        {
            var at = piece.position;
            // The bottom edge is left out on purpose of the check, so pieces may fall out of the
            // view there.
            if (at.y > c.y + halfH || at.x < c.x - halfW || at.x > c.x + halfW) faults.Add("confetti left the view");
            foreach (var (face, head) in faces)
            {
                if (!face!.Value.Contains(at)) continue;
                // The sorting layer decides first and the order within it second. Equal order
                // counts as in front, so confetti must be strictly behind a face it crosses.
                var inFront = SortingLayers.IndexOf(confetti.sortingLayerName) > SortingLayers.IndexOf(head!.sortingLayerName)
                              || (confetti.sortingLayerName == head.sortingLayerName && confetti.sortingOrder >= head.sortingOrder);
                if (inFront) faults.Add("confetti drawn over the face");
            }
        }
    }

    /// <summary>The card covers at most a sliver of any face shown; nothing but the panel answers or draws over its dimming.</summary>
    static void LookAtThePanel(World world, SortedSet<string> faults)
    {
        faults.UnionWith(DimmingTests.LiveAround(world, GameObject.Find("scene_complete_panel")!));
        var card = GameObject.Find("card_group")!.GetComponent<UiRect>()!.ScreenRect;
        var camera = world.MainCamera!;
        foreach (var child in ChildCheer.Shown())
        {
            if (child.Face() is not { } face) continue;
            var low = camera.WorldToScreenPoint(face.min).y;
            var high = camera.WorldToScreenPoint(face.max).y;
            // Only heights are compared, so a card beside the face at the same height counts as
            // covering it. For a face from 400 to 600 and a card from 100 to 440 the overlap is
            // 40, a share of 0.2, which passes; a card top at 460 gives 0.3 and fails.
            var covered = MathF.Max(0, MathF.Min(high, card.yMax) - MathF.Max(low, card.y));
            if (covered > 0.25f * (high - low)) faults.Add($"the card covers {covered / (high - low):P0} of the face of \"{child.gameObject.name}\"");
        }
    }

    /// <summary>
    /// Follows one promotion through its three states: held back while the panel is up, shown on
    /// leaving it, then cancelled. The level's spoken line has to stay silent until the last of
    /// these.
    /// </summary>
    [Fact]
    public void The_third_completion_s_promotion_comes_when_the_panel_is_left_for_the_level_again_and_the_level_s_line_waits_for_it()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        DimmingTests.PictureReady(p);
        PlayerPrefs.SetString("CPF", "true");
        // Set just before the level is played, so that this ending is the third one counted.
        GameLoopEndChartBoost.loopendcound = 2;
        p.PlayLevel(2);
        Assert.False(CP_AdsManager.InterstitialShowed);
        p.RestartFromPanel();
        Assert.True(CP_AdsManager.InterstitialShowed, "no promotion when the panel was left");
        var voice = GameObject.Find("VoiceOver")!.GetComponent<AudioSource>()!;
        // A full second with the promotion open shows that the line is really held, not merely a
        // few frames late.
        p.World.RunSeconds(1f);
        Assert.Equal(0, voice.playCount);
        CP_AdsManager.cp!.CancelInterstitial();
        p.World.RunFrames(2);
        // Exactly one play: the line must neither get lost behind the promotion nor be spoken
        // twice.
        Assert.Equal(1, voice.playCount);
        Assert.Equal(1f, voice.volume);
    }

    [Fact]
    public void The_day_ends_with_its_pictures_across_the_night_sky_before_the_last_panel()
    {
        using var p = new Playthrough();
        // Levels are numbered from 1, so the count is also the number of the last level.
        p.OpenLevel(LevelCatalogue.Count);
        var finale = GameObject.Find("day_finale")!.GetComponent<DayFinale>()!;
        var shownAtPanel = -1;
        Assert.True(p.RunUntil(() =>
        {
            // Takes the count in the panel's first frame, so pictures that came only after the
            // panel would leave it short.
            if (p.PanelUp && shownAtPanel < 0) shownAtPanel = finale.Shown;
            return p.PanelUp;
        }, 120f));
        // Guards the two checks below, which an empty list of pictures would pass.
        Assert.True(finale.pictures.Count >= 6);
        Assert.Equal(finale.pictures.Count, shownAtPanel);
        Assert.All(finale.pictures, pic => Assert.True(pic.activeInHierarchy));
    }
}
