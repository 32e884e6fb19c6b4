/*
 * Checks the Animator by running small controllers in a World and looking at states, parameters,
 * transforms and recorded event calls. A test builds an AnimatorController from states and
 * transitions, attaches it to an object through Make, then advances with world.RunFrames at 1/60 s
 * a frame, so 30 frames are half a second. Most expectations are this arithmetic on clips of a
 * half or a whole second. EventRecorder collects the methods that clip events call, and the log
 * list collects what the engine reports.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Animation;

/// <summary>
/// Clip events find these methods by name, so the names must match the strings given to Event in
/// the tests. They are private and have no callers in the code.
/// </summary>
public sealed class EventRecorder : Behaviour
{
    public readonly List<string> calls = new();
    void end() => calls.Add("end");
    void start_mark() => calls.Add("start");
    /// <summary>
    /// The event's argument becomes part of the entry, so an event with 7 is recorded as "arg7".
    /// </summary>
    void with_arg(int n) => calls.Add("arg" + n);
    /// <summary>
    /// Throws before anything is recorded, so a call to it shows only in the log.
    /// </summary>
    void boom() => throw new InvalidOperationException("boom from clip");
}

public sealed class AnimatorTests : IDisposable
{
    readonly World world = new(new WorldOptions());
    readonly List<(LogLevel level, string text)> log = new();

    /// <summary>
    /// The event is static and xUnit makes a new instance for each test. Without the removal in
    /// Dispose, old instances would stay subscribed and go on collecting.
    /// </summary>
    public AnimatorTests() => Log.Written += OnLog;
    public void Dispose() => Log.Written -= OnLog;
    void OnLog(LogLevel level, string text) => log.Add((level, text));

    /// <summary>
    /// The empty path means the animator's own object. Over one second x goes from 0 to 1, so
    /// within a pass x equals the normalized time.
    /// </summary>
    static AnimationClip Loop(string name) => new AnimationClip(name, 1f, loop: true).PositionX("", (0, 0f), (1, 1f));

    /// <summary>
    /// The animator enters its first state with the controller given here, and components or
    /// children added afterwards are still in time for the first frame.
    /// </summary>
    static (GameObject go, Animator anim) Make(AnimatorController controller)
    {
        var go = new GameObject("character");
        var anim = go.AddComponent<Animator>();
        anim.controller = controller;
        return (go, anim);
    }

    // --- parameters and transitions ---

    [Theory]
    [InlineData("if", 0, 1)]
    [InlineData("ifnot", 1, 0)]
    [InlineData("eq", 2, 3)]
    [InlineData("ne", 3, 4)]
    [InlineData("gt", 3, 4)]
    [InlineData("lt", 3, 2)]
    public void Condition_moves_only_when_it_holds(string condition, int stay, int move)
    {
        var c = new AnimatorController().Bool("b").Int("n").State("idle", Loop("idle")).State("next", Loop("next"));
        var t = c.Transition("idle", "next");
        var isBool = condition is "if" or "ifnot";
        // Just the matching arm runs and adds its condition to the transition; the result is
        // thrown away. The last arm stands for "lt".
        _ = condition switch
        {
            "if" => t.If("b"), "ifnot" => t.IfNot("b"),
            "eq" => t.IfEquals("n", 3), "ne" => t.IfNotEqual("n", 3),
            "gt" => t.IfGreater("n", 3), _ => t.IfLess("n", 3),
        };
        var (_, anim) = Make(c);
        void Set(int v) { if (isBool) anim.SetBool("b", v != 0); else anim.SetInteger("n", v); }

        // Three frames with a value that fails the condition show that the state is kept. After
        // the change a single frame must be enough.
        Set(stay);
        world.RunFrames(3);
        Assert.True(anim.IsInState("idle"));
        Set(move);
        world.RunFrames(1);
        Assert.Equal("next", anim.GetCurrentStateName());
    }

    [Fact]
    public void Trigger_is_consumed_by_the_transition_that_uses_it()
    {
        var c = new AnimatorController().Trigger("go").State("a", Loop("a")).State("b", Loop("b"));
        // Both directions wait for the same trigger. If the first transition left it set, the
        // second would take it on a following frame and the state would swing back and forth.
        c.Transition("a", "b").If("go");
        c.Transition("b", "a").If("go");
        var (_, anim) = Make(c);
        world.RunFrames(2);

        anim.SetTrigger("go");
        world.RunFrames(5);
        Assert.True(anim.IsInState("b")); // did not bounce back on the same trigger
        Assert.False(anim.GetTrigger("go"));

        // Set and reset with no frame in between: no transition gets to see the trigger.
        anim.SetTrigger("go");
        anim.ResetTrigger("go");
        world.RunFrames(2);
        Assert.True(anim.IsInState("b"));
    }

    [Fact]
    public void Any_state_transition_leaves_every_state_and_does_not_restart_its_target()
    {
        var c = new AnimatorController().Int("n").State("a", Loop("a")).State("b", Loop("b")).State("c", Loop("c"));
        c.Transition("a", "b").IfEquals("n", 1);
        // The condition stays true once c is reached, which is what would re-enter c in each frame
        // if the target were not left out.
        c.FromAnyState("c").IfEquals("n", 2);
        var (_, anim) = Make(c);
        anim.SetInteger("n", 1);
        world.RunFrames(2);
        Assert.True(anim.IsInState("b"));

        anim.SetInteger("n", 2);
        // 30 frames take the one-second clip to about 0.5. The range leaves room for the frame
        // spent on entering the state.
        world.RunFrames(30);
        Assert.True(anim.IsInState("c"));
        Assert.InRange(anim.normalizedTime, 0.45f, 0.55f); // kept playing, not re-entered each frame
    }

    [Fact]
    public void Exit_time_waits_for_the_clip_and_then_for_the_conditions()
    {
        // Half a second is 30 frames, so after 29 the exit time has not been reached yet.
        var once = new AnimationClip("once", 0.5f).PositionX("", (0, 0f), (0.5f, 2f));
        // The last state has no clip at all, which a controller must accept as a state to rest in.
        var c = new AnimatorController().Bool("ready").State("once", once).State("after", Loop("after")).State("end", null);
        c.Transition("once", "after").ExitTime(1f).If("ready");
        c.Transition("after", "end").ExitTime(0.5f);
        var (go, anim) = Make(c);

        world.RunFrames(29);
        Assert.True(anim.IsInState("once"));
        world.RunFrames(60);
        Assert.True(anim.IsInState("once")); // non-looping clip with no open transition holds its end
        Assert.Equal(2f, go.transform.localPosition.x, 4);

        // The exit time passed long ago and only the condition was missing, so the transition goes
        // through on the next frame.
        anim.SetBool("ready", true);
        world.RunFrames(1);
        Assert.True(anim.IsInState("after"));
        // Exit time is a share of the clip: 0.5 of one second is 30 frames. 29 frames stay short
        // of it, and two more pass it with a frame to spare.
        world.RunFrames(29);
        Assert.True(anim.IsInState("after"));
        world.RunFrames(2);
        Assert.True(anim.IsInState("end"));
    }

    [Fact]
    public void Play_starts_a_state_from_its_beginning_and_unknown_names_are_logged()
    {
        var c = new AnimatorController().State("a", Loop("a")).State("b", Loop("b"));
        var (go, anim) = Make(c);
        world.RunFrames(30);

        // Play takes effect at once: state and time are checked before another frame runs,
        // although the old clip was halfway through.
        anim.Play("b");
        Assert.True(anim.IsInState("b"));
        Assert.Equal(0f, anim.normalizedTime);
        world.RunFrames(6);
        Assert.Equal(0.1f, go.transform.localPosition.x, 3);

        // An unknown name leaves the present state alone and gives a warning that contains the
        // name; it does not throw.
        anim.Play("nope");
        Assert.True(anim.IsInState("b"));
        Assert.Contains(log, l => l.level == LogLevel.Warning && l.text.Contains("nope"));
    }

    // --- speed ---

    [Fact]
    public void Speed_zero_holds_the_frame_and_fires_nothing()
    {
        // The event lies at 0.75, after the point where the clip is halted, so a call would show
        // that time went on.
        var clip = new AnimationClip("move", 1f).PositionX("", (0, 0f), (1, 1f)).Event(0.75f, "end");
        var (go, anim) = Make(new AnimatorController().State("move", clip));
        var rec = go.AddComponent<EventRecorder>();
        world.RunFrames(30);

        anim.speed = 0f;
        // At normal speed these 60 frames would run past the event and to the end of the clip.
        world.RunFrames(60);
        Assert.Equal(0.5f, go.transform.localPosition.x, 3);
        Assert.Equal(0.5f, anim.normalizedTime, 3);
        Assert.Empty(rec.calls);
    }

    [Fact]
    public void Animator_speed_and_state_speed_multiply()
    {
        var clip = new AnimationClip("move", 1f).PositionX("", (0, 0f), (1, 1f));
        // Were one factor ignored, x would end at 1 (speed 3 alone) or near 0.17 (speed 0.5
        // alone), not at 0.5.
        var (go, anim) = Make(new AnimatorController().State("move", clip, speed: 3f));
        anim.speed = 0.5f;
        world.RunFrames(20); // 1/3 s * 1.5
        Assert.Equal(0.5f, go.transform.localPosition.x, 3);
    }

    // --- enabling ---

    [Fact]
    public void Enabling_a_disabled_animator_restarts_from_default_with_default_parameters()
    {
        // The default of 4 differs from both 0 and the 9 set below, so the later check tells a
        // return to the default from a plain clearing.
        var c = new AnimatorController().Bool("go").Int("n", 4).State("a", Loop("a")).State("b", Loop("b"));
        c.Transition("a", "b").If("go");
        var (go, anim) = Make(c);
        anim.SetBool("go", true);
        anim.SetInteger("n", 9);
        world.RunFrames(10);
        Assert.True(anim.IsInState("b"));

        anim.enabled = false;
        // The clips only write x from 0 to 1, so a 7 that survives can only mean that nothing was
        // written.
        go.transform.localPosition = new Vector3(7, 0, 0);
        world.RunFrames(10);
        Assert.Equal(7f, go.transform.localPosition.x); // a disabled animator writes nothing

        // The restart happens in the setter itself: state and parameters are back before any frame
        // runs. The six frames after it bring clip a to 0.1, counted from its beginning.
        anim.enabled = true;
        Assert.True(anim.IsInState("a"));
        Assert.False(anim.GetBool("go"));
        Assert.Equal(4, anim.GetInteger("n"));
        world.RunFrames(6);
        Assert.True(anim.IsInState("a"));
        Assert.Equal(0.1f, go.transform.localPosition.x, 3);
    }

    [Fact]
    public void Enabling_an_enabled_animator_changes_nothing()
    {
        var c = new AnimatorController().Bool("go").State("a", Loop("a")).State("b", Loop("b"));
        c.Transition("a", "b").If("go");
        var (_, anim) = Make(c);
        anim.SetBool("go", true);
        world.RunFrames(30);
        var before = anim.normalizedTime;

        // Setting the value it already has must not count as enabling, or the state, the parameter
        // and the time would be reset as in the test above.
        anim.enabled = true;
        Assert.True(anim.IsInState("b"));
        Assert.True(anim.GetBool("go"));
        Assert.Equal(before, anim.normalizedTime);
    }

    [Fact]
    public void Reactivating_the_object_restarts_from_default()
    {
        var c = new AnimatorController().Bool("go").State("a", Loop("a")).State("b", Loop("b"));
        c.Transition("a", "b").If("go");
        // The parent is switched off and on, not the animator's own object, so the restart has to
        // follow from being active in the hierarchy.
        var parent = new GameObject("parent");
        var (go, anim) = Make(c);
        go.transform.SetParent(parent.transform);
        anim.SetBool("go", true);
        world.RunFrames(5);

        parent.SetActive(false);
        world.RunFrames(5);
        parent.SetActive(true);
        Assert.True(anim.IsInState("a"));
        Assert.False(anim.GetBool("go"));
    }

    [Fact]
    public void Copies_keep_their_own_parameters_and_state()
    {
        var c = new AnimatorController().Bool("go").State("a", Loop("a")).State("b", Loop("b"));
        c.Transition("a", "b").If("go");
        var (go, anim) = Make(c);
        world.RunFrames(2);
        // Both animators share one controller. The parameter and the current state must therefore
        // live in each animator, or setting "go" on the copy would move the first one too.
        var copy = EngineObject.Instantiate(go).GetComponent<Animator>()!;

        copy.SetBool("go", true);
        world.RunFrames(2);
        Assert.True(copy.IsInState("b"));
        Assert.True(anim.IsInState("a"));
        Assert.False(anim.GetBool("go"));
    }

    // --- events ---

    [Theory]
    [InlineData(false, 0.5f, 120, 1)] // end of a non-looping clip: once
    [InlineData(false, 0f, 60, 1)]    // start: on entry
    [InlineData(true, 0.5f, 61, 2)]   // end of a loop: once per loop
    [InlineData(true, 0f, 61, 3)]     // start of a loop: on entry and at each wrap
    [InlineData(true, 0.25f, 61, 2)]
    public void Clip_event_fires_once_per_pass(bool loop, float at, int frames, int expected)
    {
        // The clip takes 30 frames, so 61 frames go just past the second wrap. A looping event at
        // 0 fires at frames 0, 30 and 60, one at the end fires at 30 and 60, and one at 0.25 s at
        // 15 and 45.
        var clip = new AnimationClip("c", 0.5f, loop).Event(at, "end");
        var (go, _) = Make(new AnimatorController().State("c", clip));
        // Added before the first frame runs, which is early enough to catch the event at time 0.
        var rec = go.AddComponent<EventRecorder>();
        world.RunFrames(frames);
        Assert.Equal(expected, rec.calls.Count);
    }

    [Fact]
    public void End_event_fires_before_an_exit_time_transition_leaves()
    {
        // 48 steps of 1/60 s add up to just under 0.8 s in floating point.
        var clip = new AnimationClip("c", 0.8f).Event(0.8f, "end").Event(0.1f, "with_arg", 7);
        // The exit time of 1 falls on the same moment as the event at 0.8 s, so the order of the
        // two matters: leaving first would lose the event.
        var c = new AnimatorController().State("c", clip).State("idle", Loop("idle"));
        c.Transition("c", "idle").ExitTime(1f);
        var (go, anim) = Make(c);
        var rec = go.AddComponent<EventRecorder>();
        world.RunFrames(60);
        Assert.True(anim.IsInState("idle"));
        // The events come in order of time, although the later one was added to the clip first.
        Assert.Equal(new[] { "arg7", "end" }, rec.calls);
    }

    [Fact]
    public void Failing_and_missing_event_methods_are_logged_and_the_frame_goes_on()
    {
        // The throwing and the missing method come first and share one moment. The later event and
        // the position track show that neither stops the rest of the clip.
        var clip = new AnimationClip("c", 0.5f).Event(0.1f, "boom").Event(0.1f, "no_such_method").Event(0.2f, "end")
            .PositionX("", (0, 0f), (0.5f, 1f));
        var (go, _) = Make(new AnimatorController().State("c", clip));
        var rec = go.AddComponent<EventRecorder>();
        // 15 frames are 0.25 s: past the event at 0.2 s and halfway through the clip, hence the x
        // of 0.5.
        world.RunFrames(15);

        Assert.Contains(log, l => l.level == LogLevel.Error && l.text.Contains("boom from clip"));
        Assert.Contains(log, l => l.text.Contains("no_such_method"));
        Assert.Equal(new[] { "end" }, rec.calls);
        Assert.Equal(0.5f, go.transform.localPosition.x, 3);
    }

    [Fact]
    public void Event_handler_that_changes_state_stops_the_old_clips_events()
    {
        // Both events are due in the same frame. The first one's handler leaves the state, so the
        // second must be dropped although its time has come.
        var clip = new AnimationClip("c", 0.5f).Event(0.1f, "start_mark").Event(0.1f, "end");
        var (go, anim) = Make(new AnimatorController().State("c", clip).State("other", Loop("other")));
        // Added before the recorder, so the state has already changed when the recorder gets the
        // same event.
        go.AddComponent<Switcher>();
        var rec = go.AddComponent<EventRecorder>();
        world.RunFrames(10);
        Assert.True(anim.IsInState("other"));
        Assert.Equal(new[] { "start" }, rec.calls); // the rest of the same event, on later behaviours, still runs
    }

    public sealed class Switcher : Behaviour
    {
        /// <summary>
        /// Changes state from inside an event call, while the animator is still working through the
        /// clip's events.
        /// </summary>
        void start_mark() => GetComponent<Animator>()!.Play("other");
    }

    // --- tracks ---

    [Fact]
    public void Tracks_reach_a_child_by_path_even_when_it_is_inactive()
    {
        var a = new Sprite("a", new Texture2D("a", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        var b = new Sprite("b", new Texture2D("b", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        // Paths start below the animator's object, with a slash for each level. The children are
        // made only after the controller is set, so the paths have to be resolved later than that.
        var clip = new AnimationClip("c", 1f)
            .Position("arm/hand", (0.2f, new Vector3(0, 0, 0)), (0.6f, new Vector3(4, 2, 1)))
            .Rotation("arm", (0, 0f), (1, 90f))
            .Scale("arm", (0, 1f), (1, 3f))
            .Alpha("arm/hand", (0, 0f), (1, 1f))
            .Sprite("arm/hand", (0, a), (0.5f, b))
            .Active("arm/hand", (0, false), (0.3f, true));

        var (go, _) = Make(new AnimatorController().State("c", clip));
        var arm = new GameObject("arm");
        arm.transform.SetParent(go.transform, false);
        var hand = new GameObject("hand");
        hand.transform.SetParent(arm.transform, false);
        // Inactive from the start: tracks must find and write to it all the same, and only the
        // clip's own Active track switches it on, at 0.3 s.
        hand.SetActive(false);
        var sr = hand.AddComponent<SpriteRenderer>();
        sr.color = new Color(1, 0, 0, 1);

        world.RunFrames(6); // 0.1 s: before the first position key
        Assert.Equal(Vector3.zero, hand.transform.localPosition);
        Assert.False(hand.activeSelf);
        Assert.Same(a, sr.sprite);
        Assert.Equal(0.1f, sr.color.a, 3);
        // At a tenth of the clip the linear tracks give 90 * 0.1 = 9 degrees and a scale of 1 + 2
        // * 0.1 = 1.2.
        Assert.Equal(9f, arm.transform.localEulerAngles.z, 3);
        Assert.Equal(1.2f, arm.transform.localScale.y, 3);

        world.RunFrames(18); // 0.4 s: halfway between the position keys
        Assert.True(hand.activeSelf);
        // (0.4 - 0.2) / (0.6 - 0.2) = 0.5, so each coordinate is halfway to (4, 2, 1).
        Near(new Vector3(2, 1, 0.5f), hand.transform.localPosition);
        // Sprite keys do not blend: the first one holds until the second is reached at 0.5 s.
        Assert.Same(a, sr.sprite);
        Assert.Equal((1f, 0f), (sr.color.r, sr.color.g)); // alpha track leaves rgb alone

        // 84 frames in all are 1.4 s, in a clip of one second that does not loop.
        world.RunFrames(60); // past the end: last keys held
        Assert.Same(b, sr.sprite);
        Near(new Vector3(4, 2, 1), hand.transform.localPosition);
        Assert.Equal(1f, sr.color.a, 4);
        Assert.Equal(3f, arm.transform.localScale.x, 4);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(expected == actual, $"expected {expected}, got {actual}");

    [Fact]
    public void Missing_track_target_is_logged_and_other_tracks_still_play()
    {
        // The track without a target comes first, so a failure there would keep the second one
        // from moving the object.
        var clip = new AnimationClip("c", 1f).PositionX("ghost", (0, 0f), (1, 1f)).PositionX("", (0, 0f), (1, 1f));
        var (go, _) = Make(new AnimatorController().State("c", clip));
        world.RunFrames(30);
        Assert.Equal(0.5f, go.transform.localPosition.x, 3);
        // Exactly one entry after 30 frames: the missing target is reported once and not in each
        // frame.
        Assert.Single(log, l => l.text.Contains("ghost"));
    }
}
