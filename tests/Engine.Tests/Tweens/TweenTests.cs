/*
 * Runs tweens in a real World and checks where objects stand after a given number of frames. A
 * test requests a tween with key and value pairs, advances the world with RunFrames and compares
 * the transform, Tween.Count or the calls noted by small Behaviour classes. Sixty frames make one
 * second, so a duration of 0.25 s is 15 frames. Most expectations use a linear ease, which makes a
 * position a plain fraction of the distance.
 */
using System.Collections;

namespace TinyDay.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so tests don't share a world, and
    /// this one exists before the test body creates its objects.
    /// </summary>
    readonly World world = new(new WorldOptions());

    static GameObject At(string name, float x, float y = 0, float z = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, z);
        return go;
    }

    /// <summary>
    /// Sets the ease after the pairs are read, so callers leave easetype out. With it, a move of 10
    /// units in 1 s stands at 5 after 30 frames.
    /// </summary>
    static TweenArgs Linear(params object[] more) =>
        Tween.Hash(more).Set("easetype", Ease.linear);

    /// <summary>
    /// Notes a position at the moment Done is called, which shows both how often a completion ran
    /// and whether the object had landed by then.
    /// </summary>
    public class Receiver : Behaviour
    {
        public readonly List<Vector3> calls = new();
        /// <summary>
        /// When null, the receiver's own object is recorded. A test sets it when the moving object
        /// is not the one that is told.
        /// </summary>
        public GameObject? watch;
        public void Done() => calls.Add((watch ?? gameObject).transform.position);
    }

    /// <summary>
    /// Has no Done method, so it can stand among receivers as a behaviour that the completion has
    /// to pass over.
    /// </summary>
    public class Other : Behaviour
    {
        public int called;
        public void Elsewhere() => called++;
    }

    public class Thrower : Behaviour
    {
        public void Done() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Defaults_are_one_second_ease_out_expo_and_other_axes_keep_their_value()
    {
        var go = At("a", 0, 2, 3);
        Tween.MoveTo(go, Tween.Hash("x", 10));
        world.RunFrames(30);
        // Half of the default second has gone by, so the expected x is 10 * 0.96875 = 9.6875.
        Assert.Equal(10f * Easing.Evaluate(Ease.easeOutExpo, 0.5f), go.transform.position.x, 3);
        world.RunFrames(30);
        Assert.Equal(new Vector3(10, 2, 3), go.transform.position);
        // A plain float comparison has no tolerance, so the landing must store the requested
        // number itself.
        Assert.Equal(10f, go.transform.position.x);
        Assert.Equal(0, Tween.Count(go));
    }

    [Fact]
    public void Tween_counts_the_frame_it_is_requested_in()
    {
        var go = At("a", 0);
        Tween.MoveTo(go, Linear("x", 6, "time", 1));
        world.RunFrames(1);
        // One frame of a 60-frame move over 6 units is 0.1. A tween that first counted in the
        // following frame would still be at 0.
        Assert.Equal(0.1f, go.transform.position.x, 4);
    }

    [Fact]
    public void Speed_sets_the_duration_from_the_distance_measured_after_the_delay()
    {
        var go = At("a", 0);
        Tween.MoveTo(go, Linear("x", 10, "speed", 5, "delay", 0.5f));
        world.RunFrames(20);
        // The delay of 0.5 s is 30 frames, so after 20 the object has not moved.
        Assert.Equal(0f, go.transform.position.x);
        go.transform.position = new Vector3(5, 0, 0); // 5 units left: 1 s at speed 5
        // Ten frames finish the delay and 30 cover half of the remaining 5 units, which gives 7.5.
        // A duration fixed at the request would be 10 / 5 = 2 s, and x would then be lower.
        world.RunFrames(10 + 30);
        Assert.Equal(7.5f, go.transform.position.x, 3);
        // These bring the tween to 59 of its 60 frames, so the next one must land it.
        world.RunFrames(29);
        Assert.NotEqual(10f, go.transform.position.x);
        world.RunFrames(1);
        Assert.Equal(10f, go.transform.position.x);
    }

    [Fact]
    public void Sequential_requests_chain_from_where_the_object_is_then()
    {
        var go = At("hand", 0, 1);
        go.AddComponent<Bobber>();
        world.RunFrames(30);
        Assert.Equal(0.3f, go.transform.position.y, 5);
        // Seven more legs make eight in all, four down and four up, which ends at the starting
        // height. An error in one leg would carry over into those after it.
        world.RunFrames(30 * 7);
        Assert.Equal(1f, go.transform.position.y, 5);
    }

    public class Bobber : Behaviour
    {
        protected internal override void Start() => StartCoroutine(Bob());

        IEnumerator Bob()
        {
            while (true)
            {
                // The target is worked out from the height at the time of the request. The
                // previous leg therefore has to have landed when the wait ends, or the bobbing
                // would drift away from its range of 0.3 to 1.
                Tween.MoveTo(gameObject, Linear("y", transform.position.y - 0.7f, "time", 0.5f));
                yield return new WaitForSeconds(0.5f);
                Tween.MoveTo(gameObject, Linear("y", transform.position.y + 0.7f, "time", 0.5f));
                yield return new WaitForSeconds(0.5f);
            }
        }
    }

    [Theory]
    [InlineData(false, 0f, -5f)]
    [InlineData(true, 10f, 0f)]
    public void Islocal_chooses_local_or_world_position(bool local, float worldX, float localX)
    {
        var parent = At("parent", 10);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, false);
        // With the parent at x 10 and scale 2, the child starts at world x 10 + 1 * 2 = 12. A
        // world target of 0 means local (0 - 10) / 2 = -5, while a local target of 0 means world
        // 10.
        child.transform.localPosition = new Vector3(1, 0, 0);
        Tween.MoveTo(child, Linear("x", 0, "time", 0.5f, "islocal", local));
        world.RunFrames(30);
        Assert.Equal(worldX, child.transform.position.x, 4);
        Assert.Equal(localX, child.transform.localPosition.x, 4);
    }

    [Fact]
    public void Newer_tween_of_one_kind_replaces_the_running_one_when_its_delay_ends()
    {
        var go = At("a", 0);
        var receiver = go.AddComponent<Receiver>();
        var other = go.AddComponent<Other>();
        Tween.MoveTo(go, Linear("x", 10, "time", 1, "OnComplete", "Elsewhere"));
        world.RunFrames(30);
        // The delay of 0.25 s is 15 frames. Until it ends both tweens count, and the older one
        // keeps moving the object.
        Tween.MoveTo(go, Linear("x", -10, "time", 1, "delay", 0.25f, "oncomplete", "Done"));
        world.RunFrames(14);
        Assert.Equal(2, Tween.Count(go));
        Assert.Equal(44f / 6f, go.transform.position.x, 3); // the older one still runs during the delay
        // The fifteenth frame ends the delay, and the newer tween removes the older one at that
        // point.
        world.RunFrames(1);
        Assert.Equal(1, Tween.Count(go));
        world.RunFrames(60);
        Assert.Equal(-10f, go.transform.position.x);
        // A replaced tween does not complete, so its own callback must stay silent while the newer
        // one reports once.
        Assert.Equal(0, other.called);
        Assert.Single(receiver.calls);
    }

    [Fact]
    public void Different_kinds_run_side_by_side()
    {
        var go = At("a", 0);
        Tween.MoveTo(go, Linear("y", 10, "time", 1));
        // MoveBy and MoveTo count as different kinds although both write the position. They can
        // share an object here because each changes only the axis it was given.
        Tween.MoveBy(go, Linear("x", 4, "time", 0.5f));
        Tween.ScaleTo(go, Linear("x", 3, "y", 3, "time", 1));
        Tween.RotateTo(go, Linear("z", 90, "time", 1));
        world.RunFrames(30);
        // After 30 frames the half-second MoveBy is done at x 4, and MoveTo is halfway at y 5.
        Assert.Equal(new Vector3(4, 5, 0), go.transform.position);
        Assert.Equal(2f, go.transform.localScale.x, 4);
        Assert.Equal(45f, go.transform.eulerAngles.z, 3);
        world.RunFrames(30);
        Assert.Equal(new Vector3(4, 10, 0), go.transform.position);
        Assert.Equal(new Vector3(3, 3, 1), go.transform.localScale);
        Assert.Equal(90f, go.transform.eulerAngles.z);
    }

    [Fact]
    public void Pause_holds_every_tween_of_the_object_including_waiting_ones_until_resume()
    {
        var go = At("a", 0);
        Tween.MoveTo(go, Linear("x", 10, "time", 1));
        Tween.ScaleTo(go, Linear("x", 2, "time", 0.5f, "delay", 0.25f));
        world.RunFrames(15);
        Tween.Pause(go);
        world.RunFrames(60);
        // The 60 paused frames would have been enough to finish both tweens. The move keeps its 15
        // / 60 of 10 = 2.5, and the scale is still 1 because its delay took up those same 15
        // frames.
        Assert.Equal(2.5f, go.transform.position.x, 3);
        Assert.Equal(1f, go.transform.localScale.x);
        Tween.Resume(go);
        // The move needs its remaining 45 frames, so time spent paused must not count towards it
        // or restart it.
        world.RunFrames(45);
        Assert.Equal(10f, go.transform.position.x);
        Assert.Equal(2f, go.transform.localScale.x);
    }

    [Fact]
    public void Stop_ends_tweens_where_they_are_without_completion()
    {
        var go = At("a", 0);
        var receiver = go.AddComponent<Receiver>();
        Tween.MoveTo(go, Linear("x", 10, "time", 1, "oncomplete", "Done"));
        world.RunFrames(30);
        Tween.Stop(go);
        world.RunFrames(60);
        // The object stays at the halfway point, neither sent back to 0 nor moved on to 10.
        Assert.Equal(5f, go.transform.position.x, 3);
        Assert.Empty(receiver.calls);
    }

    [Fact]
    public void Rotate_by_counts_whole_turns_and_rotate_to_goes_the_short_way()
    {
        var spinner = At("spin", 0);
        // RotateBy takes turns, so 1.5 means 540 degrees, while RotateTo below takes an angle in
        // degrees.
        Tween.RotateBy(spinner, Linear("z", 1.5f, "time", 1));
        var dial = At("dial", 0);
        dial.transform.eulerAngles = new Vector3(0, 0, 350);
        Tween.RotateTo(dial, Linear("z", 10, "time", 1));
        world.RunFrames(30);
        Assert.Equal(270f, spinner.transform.eulerAngles.z, 3);
        // The short way from 350 to 10 passes through 360, as 350 + 20 / 2. The long way down
        // would show 180 here.
        Assert.Equal(360f, dial.transform.eulerAngles.z, 3);
        world.RunFrames(30);
        // Angles are not wrapped into 0 to 360, so one and a half turns read as 540 and not 180.
        Assert.Equal(540f, spinner.transform.eulerAngles.z, 3);
        // The move ran towards 370, but the landing stores the angle that was asked for.
        Assert.Equal(10f, dial.transform.eulerAngles.z);
    }

    [Fact]
    public void Rotate_with_speed_travels_in_degrees_per_second()
    {
        var flap = At("flap", 0);
        Tween.RotateTo(flap, Linear("y", -180, "speed", 150, "islocal", true));
        // Turning 180 degrees at 150 per second takes 1.2 s, or 72 frames, so frame 71 is the last
        // one before the landing.
        world.RunFrames(71);
        Assert.NotEqual(-180f, flap.transform.localEulerAngles.y);
        world.RunFrames(1);
        Assert.Equal(-180f, flap.transform.localEulerAngles.y);
    }

    /// <summary>
    /// Four spellings of one request: move x from 0 to 10 in 1 s with a linear ease. 21 is the
    /// number of Ease.linear, given once as an int and once as text.
    /// </summary>
    public static TheoryData<object[]> SpelledArgs => new()
    {
        new object[] { "X", 10, "TIME", 1, "EaseType", "LINEAR" },
        new object[] { "x", 10.0, "Time", 1m, "easetype", 21 },
        new object[] { "x", "10", "time", "1.0", "easeType", Ease.linear },
        new object[] { "position", new Vector3(10, 0, 0), "time", 1L, "easetype", "21" },
    };

    [Theory, MemberData(nameof(SpelledArgs))]
    public void Keys_ignore_letter_case_and_numbers_take_any_form(object[] pairs)
    {
        var go = At("a", 0);
        Tween.MoveTo(go, Tween.Hash(pairs));
        world.RunFrames(30);
        // The halfway value shows that the ease was understood too, because the default ease would
        // already be at 9.6875.
        Assert.Equal(5f, go.transform.position.x, 3);
        world.RunFrames(30);
        Assert.Equal(10f, go.transform.position.x);
    }

    /// <summary>
    /// Each row breaks one rule, such as a key without a value, a key that is not text, or a speed
    /// of 0. 33 is one past punch, the last ease. The comma list is there because Enum.Parse
    /// accepts such text and would combine 0 and 1 into easeOutQuad.
    /// </summary>
    public static TheoryData<object[]> BadArgs => new()
    {
        new object[] { "x", 1, "time" },
        new object[] { 5, 1 },
        new object[] { "x", "far" },
        new object[] { "x", 1, "easetype", "wobble" },
        new object[] { "x", 1, "easetype", 33 },
        new object[] { "x", 1, "easetype", "easeInQuad,easeOutQuad" },
        new object[] { "x", 1, "speed", 0 },
        new object[] { "x", 1, "time", -1 },
        new object[] { "x", double.NaN },
        new object[] { "x", 1, "islocal", "maybe" },
        new object[] { "x", 1, "oncompletetarget", "someone" },
    };

    [Theory, MemberData(nameof(BadArgs))]
    public void Malformed_requests_are_refused_and_start_nothing(object[] pairs)
    {
        var go = At("a", 0);
        // Building the arguments is inside the lambda, so either Hash or MoveTo may refuse.
        // ThrowsAny also accepts types derived from ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => Tween.MoveTo(go, Tween.Hash(pairs)));
        Assert.Equal(0, Tween.Count(go));
    }

    [Fact]
    public void Completion_runs_once_on_the_completion_targets_behaviours_after_landing()
    {
        var mover = At("mover", 0);
        var ownReceiver = mover.AddComponent<Receiver>();
        var listener = new GameObject("listener");
        var first = listener.AddComponent<Receiver>();
        // Makes the listener's first receiver record the mover's position, so that the last check
        // can see whether the mover had landed.
        first.watch = mover;
        listener.AddComponent<Other>();
        var second = listener.AddComponent<Receiver>();
        Tween.MoveTo(mover, Linear("x", 3, "time", 0.5f, "OnComplete", "Done", "OnCompleteTarget", listener));
        // Without OnCompleteTarget, the callback goes to the behaviours of the tweened object
        // itself.
        Tween.ScaleTo(mover, Linear("x", 2, "time", 0.25f, "OnComplete", "Done"));
        world.RunFrames(15);
        Assert.Single(ownReceiver.calls);
        world.RunFrames(60);
        Assert.Single(ownReceiver.calls);
        Assert.Single(first.calls);
        // Both receivers on the listener are called, although a behaviour without Done sits
        // between them.
        Assert.Single(second.calls);
        Assert.Equal(3f, first.calls[0].x);
    }

    [Fact]
    public void Throwing_completion_is_logged_and_the_game_goes_on()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string line) { if (level == LogLevel.Error) errors.Add(line); }
        // The event belongs to the Log class and outlives the test, so the finally block must
        // remove the handler even when a check fails.
        Log.Written += Listen;
        try
        {
            var go = At("a", 0);
            go.AddComponent<Thrower>();
            // Added after the thrower on the same object, so its one call shows that the exception
            // does not keep the callback from the other behaviours.
            var receiver = go.AddComponent<Receiver>();
            var bystander = At("b", 0);
            Tween.MoveTo(go, Linear("x", 1, "time", 0.25f, "oncomplete", "Done"));
            Tween.MoveTo(bystander, Linear("x", 1, "time", 0.5f));
            world.RunFrames(30);
            Assert.Contains(errors, e => e.Contains("Thrower.Done") && e.Contains("boom"));
            Assert.Single(receiver.calls);
            Assert.Equal(1f, bystander.transform.position.x);
        }
        finally { Log.Written -= Listen; }
    }

    [Fact]
    public void Completion_that_requests_an_instant_tween_continues_in_the_next_frame()
    {
        var go = At("a", 0);
        go.AddComponent<Stepper>();
        Tween.MoveBy(go, Linear("x", 1, "time", 0, "oncomplete", "Again"));
        // Each completion requests another instant tween, and each frame handles one of them,
        // which gives 1 unit per frame. Running new requests within the same frame would never
        // end.
        world.RunFrames(3);
        Assert.Equal(3f, go.transform.position.x, 4);
    }

    public class Stepper : Behaviour
    {
        public void Again() => Tween.MoveBy(gameObject, Linear("x", 1, "time", 0, "oncomplete", "Again"));
    }

    [Fact]
    public void Tweens_vanish_with_their_object_and_hold_while_it_is_inactive()
    {
        var parent = At("parent", 0);
        var child = At("child", 0);
        child.transform.SetParent(parent.transform);
        var receiver = child.AddComponent<Receiver>();
        var sleeper = At("sleeper", 0);
        Tween.MoveTo(child, Linear("x", 1, "time", 1, "oncomplete", "Done"));
        Tween.MoveTo(sleeper, Linear("x", 1, "time", 1));
        world.RunFrames(30);
        sleeper.SetActive(false);
        // Destroying the parent takes the child with it, so the child's tween must go without
        // calling Done.
        EngineObject.Destroy(parent);
        world.RunFrames(60);
        Assert.Equal(0, Tween.Count(child));
        Assert.Empty(receiver.calls);
        // The sleeper had covered half of its way and keeps that progress through 60 inactive
        // frames, then needs only 30 more.
        Assert.Equal(0.5f, sleeper.transform.position.x, 3);
        sleeper.SetActive(true);
        world.RunFrames(30);
        Assert.Equal(1f, sleeper.transform.position.x);

        // A request on a destroyed object does not throw, but it starts nothing.
        Tween.MoveTo(child, Tween.Hash("x", 5));
        Assert.Equal(0, Tween.Count(child));
    }

    [Fact]
    public void Punch_kicks_toward_the_target_and_settles_back_at_the_start()
    {
        var go = At("a", 2);
        Tween.MoveTo(go, Tween.Hash("x", 12, "time", 1, "easetype", "punch"));
        world.RunFrames(3);
        // Three frames are t = 0.05, where punch is above 0.5, so x is beyond 2 + 10 * 0.5 = 7.
        Assert.True(go.transform.position.x > 6f);
        world.RunFrames(57);
        // Punch ends at 0, so the landing value is the start and not the requested 12.
        Assert.Equal(2f, go.transform.position.x);
        Assert.Equal(0, Tween.Count(go));
    }
}
