/*
 * Pins the order in which the engine calls behaviours and what it does on copying, hiding,
 * destroying, loading and failing. Nested behaviours append "name.moment" lines to one static
 * list, and the tests compare that list with the expected order after stepping a world by hand.
 * The constructor empties the list before each test, and many tests empty it again once their
 * set-up is finished. A world has to be created before any GameObject, because objects are made
 * without being handed one.
 */
using System.Collections;
using TinyDay.Engine;
using TinyDay.Engine.Tests.Platform;

namespace TinyDay.Engine.Tests.Runtime;

/// <summary>The engine's runtime rules, pinned on small behaviours that write down what happens to them.</summary>
public sealed class EngineRuleTests : IDisposable
{
    /// <summary>
    /// Static so that the nested behaviours can reach it without a reference to the test. xUnit
    /// runs the tests of one class one after another, so they do not mix their lines.
    /// </summary>
    static readonly List<string> Events = new();
    readonly LogCapture log = new();

    public EngineRuleTests() => Events.Clear();
    public void Dispose() => log.Dispose();

    /// <summary>
    /// Writes down each engine callback, and the methods that the engine calls by name, prefixed
    /// with the name of its object. The name is read at the time of the call, so a renamed object
    /// logs under its new name.
    /// </summary>
    sealed class Moments : Behaviour
    {
        public bool throwInUpdate;
        string Name => gameObject.name;
        protected internal override void Awake() => Events.Add(Name + ".Awake");
        protected internal override void OnEnable() => Events.Add(Name + ".OnEnable");
        protected internal override void Start() => Events.Add(Name + ".Start");
        protected internal override void Update()
        {
            // Recorded before the throw, so the list counts the calls that were made, including
            // those that failed.
            Events.Add(Name + ".Update");
            if (throwInUpdate) throw new InvalidOperationException("bad frame");
        }
        protected internal override void OnDisable() => Events.Add(Name + ".OnDisable");
        protected internal override void OnDestroy() => Events.Add(Name + ".OnDestroy");
        public void Step() => Events.Add(Name + ".named step");
        public void Moved() => Events.Add(Name + ".tween done");
        public void Keyed() => Events.Add(Name + ".animation event");
        protected internal override void OnTriggerBegin(Collider2D other) => Events.Add(Name + ".trigger");
        /// <summary>
        /// Writes one line each time it is resumed and never ends by itself, so a missing line
        /// means that the engine stopped it.
        /// </summary>
        public IEnumerator Sequence()
        {
            while (true)
            {
                Events.Add(Name + ".sequence");
                yield return null;
            }
        }
    }

    /// <summary>
    /// Logs the setting as Awake sees it, which shows whether waking came before or after the
    /// builder assigned the field. "unset" would mean that it came too early.
    /// </summary>
    sealed class Configured : Behaviour
    {
        public string setting = "unset";
        protected internal override void Awake() => Events.Add(gameObject.name + ".Awake sees " + setting);
    }

    static World NewWorld(params SceneDefinition[] scenes) => new(new WorldOptions { Scenes = scenes });

    [Fact]
    public void A_built_scene_wakes_each_object_in_creation_order_then_starts_all_before_the_first_update()
    {
        var world = NewWorld(new SceneDefinition(0, "s", () =>
        {
            new GameObject("a").AddComponent<Moments>();
            new GameObject("b").AddComponent<Moments>();
        }));
        world.Scenes.LoadNow(0);
        // Loading wakes and enables but does not start: no Start line may appear until the first
        // step.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, Events);
        Events.Clear();
        world.Step(1f / 60f);
        Assert.Equal(new[] { "a.Start", "b.Start", "a.Update", "b.Update" }, Events);
    }

    [Fact]
    public void A_copy_made_while_a_scene_builds_holds_back_the_rest_of_the_build_too()
    {
        var world = NewWorld(new SceneDefinition(0, "s", () =>
        {
            var template = new GameObject("template");
            template.AddComponent<Configured>().setting = "template";
            EngineObject.Instantiate(template).name = "copy";
            // The copy above must not end the hold on waking. If it did, AddComponent would wake
            // this object at once and the log would read "unset", because the setting is assigned
            // only on the next line.
            var later = new GameObject("later").AddComponent<Configured>();
            later.setting = "set by the builder";
        }));
        world.Scenes.LoadNow(0);
        Assert.Equal(new[] { "template.Awake sees template", "copy.Awake sees template", "later.Awake sees set by the builder" }, Events);
    }

    sealed class Holder : Behaviour
    {
        public List<GameObject> list = new();
        public Transform[] array = Array.Empty<Transform>();
        public List<GameObject> outside = new();
    }

    [Fact]
    public void A_copy_gets_lists_and_arrays_of_its_own_pointing_at_its_own_parts()
    {
        // The returned world is not needed here; creating it is what gives the objects below a
        // place to live.
        NewWorld();
        var elsewhere = new GameObject("elsewhere");
        var original = new GameObject("original");
        var part = new GameObject("part");
        part.transform.SetParent(original.transform, false);
        var holder = original.AddComponent<Holder>();
        holder.list.Add(part);
        holder.array = new[] { part.transform };
        // This object lies outside the copied hierarchy, so the copy has no counterpart for it and
        // must keep pointing at the same one.
        holder.outside.Add(elsewhere);

        var copy = EngineObject.Instantiate(original).GetComponent<Holder>()!;

        var copiedPart = copy.transform.GetChild(0).gameObject;
        Assert.NotSame(part, copiedPart);
        Assert.Same(copiedPart, Assert.Single(copy.list));
        Assert.Same(copiedPart.transform, Assert.Single(copy.array));
        Assert.Same(elsewhere, Assert.Single(copy.outside));
        // The element is shared but the list is not, so adding to the copy's list cannot change
        // the original's.
        Assert.NotSame(holder.outside, copy.outside);
        Assert.Same(part, Assert.Single(holder.list));
        Assert.Same(part.transform, Assert.Single(holder.array));
    }

    [Fact]
    public void An_object_made_inactive_wakes_only_when_first_shown_and_starts_once()
    {
        var world = NewWorld();
        var go = new GameObject("late");
        go.SetActive(false);
        go.AddComponent<Moments>();
        // A whole frame passes while the object is hidden, and not even Awake may run.
        world.Step(1f / 60f);
        Assert.Empty(Events);
        go.SetActive(true);
        world.Step(1f / 60f);
        go.SetActive(false);
        go.SetActive(true);
        world.Step(1f / 60f);
        // The second hide and show gives OnDisable and OnEnable again but no second Awake or
        // Start. Only two Update lines appear, one for each step taken while visible.
        Assert.Equal(new[] { "late.Awake", "late.OnEnable", "late.Start", "late.Update", "late.OnDisable", "late.OnEnable", "late.Update" }, Events);
    }

    [Fact]
    public void One_frame_runs_its_phases_in_the_engine_order_and_destroys_at_its_end()
    {
        var world = NewWorld();
        var m = new GameObject("m").AddComponent<Moments>();
        m.gameObject.AddComponent<BoxCollider2D>();
        // Gets Awake, OnEnable, Start and a first Update out of the way, so the measured frame
        // holds only repeating phases.
        world.Step(1f / 60f);
        // A delay of zero does not call the method here; it waits for the next step and runs there
        // after Update.
        m.Invoke(nameof(Moments.Step), 0f);
        m.StartCoroutine(m.Sequence());     // runs to its first wait at once
        // One millisecond is shorter than the frame of about 16.7, so the tween finishes within
        // the measured step and reports that it is done.
        Tween.MoveTo(m.gameObject, Tween.Hash("x", 0f, "time", 0.001f, "oncomplete", nameof(Moments.Moved)));
        var animator = m.gameObject.AddComponent<Animator>();
        // The event sits at time 0 of a one-second clip, so the first frame the animator plays
        // reaches it.
        animator.controller = new AnimatorController().State("key", new AnimationClip("key", 1f).Event(0f, nameof(Moments.Keyed)));
        // Neither object is placed anywhere else, so the two boxes overlap and the trigger fires
        // in the measured frame.
        new GameObject("visitor").AddComponent<BoxCollider2D>();
        // Destroy only marks the object: it still goes through every phase of the next step, and
        // OnDisable and OnDestroy come last.
        EngineObject.Destroy(m.gameObject);
        Events.Clear();

        world.Step(1f / 60f);

        Assert.Equal(new[] { "m.Update", "m.named step", "m.sequence", "m.tween done", "m.animation event", "m.trigger", "m.OnDisable", "m.OnDestroy" }, Events);
        Assert.Null(GameObject.Find("m"));
        Events.Clear();
        world.Step(1f / 60f);
        Assert.Empty(Events);
    }

    [Fact]
    public void Named_steps_run_once_after_their_delay_also_on_inactive_objects_and_a_cancelled_one_never()
    {
        var world = NewWorld();
        var m = new GameObject("m").AddComponent<Moments>();
        var other = new GameObject("o").AddComponent<Moments>();
        world.Step(1f / 60f);
        m.Invoke(nameof(Moments.Step), 0.5f);
        other.Invoke(nameof(Moments.Step), 0.5f);
        other.CancelInvoke(nameof(Moments.Step));
        m.gameObject.SetActive(false);
        Events.Clear();

        // 0.4 seconds is short of the 0.5 delay, so the call must still be pending. The next run
        // brings the total to 1.4 seconds, long enough for a second call to show if the step
        // repeated.
        world.RunSeconds(0.4f);
        Assert.DoesNotContain(Events, e => e.EndsWith("named step"));
        Assert.True(m.IsInvoking(nameof(Moments.Step)));
        world.RunSeconds(1f);
        Assert.Equal(new[] { "m.named step" }, Events.Where(e => e.EndsWith("named step")));
        Assert.False(m.IsInvoking(nameof(Moments.Step)));
    }

    [Fact]
    public void A_step_sequence_stops_for_good_when_its_object_is_hidden()
    {
        var world = NewWorld();
        var m = new GameObject("m").AddComponent<Moments>();
        world.Step(1f / 60f);
        m.StartCoroutine(m.Sequence());
        world.RunFrames(2);
        m.gameObject.SetActive(false);
        // Showing the object again must not revive the sequence; it would have to be started anew.
        m.gameObject.SetActive(true);
        Events.Clear();
        world.RunFrames(3);
        Assert.DoesNotContain("m.sequence", Events);
    }

    [Fact]
    public void Find_sees_active_objects_only()
    {
        var world = NewWorld();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        Assert.Same(child, GameObject.Find("child"));
        Assert.Null(GameObject.Find("hidden"));
        // The child's own active flag is untouched; it drops out of the search because its parent
        // is hidden.
        parent.SetActive(false);
        Assert.Null(GameObject.Find("child"));
        world.Step(1f / 60f);
    }

    [Fact]
    public void A_load_removes_the_scene_but_keeps_objects_marked_to_live_on_with_their_children()
    {
        var world = NewWorld(new SceneDefinition(0, "first", () =>
        {
            var music = new GameObject("music");
            // Only the parent is marked to live on. The note survives the load because it is the
            // child of a marked object.
            new GameObject("note").transform.SetParent(music.transform);
            new GameObject("chair");
            EngineObject.DontDestroyOnLoad(music);
        }), new SceneDefinition(1, "second", () => new GameObject("table")));
        world.Scenes.LoadNow(0);
        world.Scenes.LoadNow(1);
        Assert.NotNull(GameObject.Find("music"));
        Assert.NotNull(GameObject.Find("note"));
        Assert.NotNull(GameObject.Find("table"));
        Assert.Null(GameObject.Find("chair"));
    }

    [Fact]
    public void A_throwing_update_is_logged_and_ends_only_that_call()
    {
        var world = NewWorld();
        new GameObject("bad").AddComponent<Moments>().throwInUpdate = true;
        new GameObject("good").AddComponent<Moments>();
        world.RunFrames(2);
        // Two calls in two frames show that an exception does not switch the behaviour off. The
        // second object was made after the failing one and still gets its update in both frames.
        Assert.Equal(2, Events.Count(e => e == "bad.Update"));
        Assert.Equal(2, Events.Count(e => e == "good.Update"));
        Assert.Equal(2, log.Errors.Count(e => e.Contains("Moments.Update failed: InvalidOperationException: bad frame")));
    }

    [Fact]
    public void A_new_world_puts_process_wide_values_back()
    {
        NewWorld();
        // These values are set away from the expected defaults, so the comparison fails if the
        // next world leaves them alone.
        AudioListener.pause = true;
        AudioListener.volume = 0.2f;
        Input.cursorVisible = false;
        var registered = 0;
        // The action is kept and run when the next world is created. The expected count of 1 also
        // shows that registering does not run it at once.
        ProcessStatics.Register(() => registered++);
        NewWorld();
        Assert.Equal((false, 1f, true, 1), (AudioListener.pause, AudioListener.volume, Input.cursorVisible, registered));
    }
}
