/*
 * Plays the waking-up scene through its three steps: silence the alarm, hold the curtain until it
 * is open, tap the child. The scene starts zoomed in on "Main", and a tap on the alarm undoes the
 * zoom before the curtain can be touched. The three tap targets share their references, and
 * sound_class supplies the two looping sounds. Since the zoom moves everything under "Main", the
 * helpers look up world positions when they are needed. Each test loads the scene anew and steps
 * time between inputs.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Room;

public class WakingUpTests
{
    const int Scene = 3;
    /// <summary>
    /// These three are positions within "Main". They match world positions while it has scale 1 and
    /// no offset, but not under the zoom.
    /// </summary>
    static readonly Vector3 AlarmAt = new(1.05f, 1.5f, 0);
    static readonly Vector3 CurtainAt = new(0, 2.5f, 0);
    static readonly Vector3 ChildAt = new(0.6f, -1f, 0);

    /// <summary>
    /// Placed by local position, so the box takes part in the zoom of its parent. A box that starts
    /// off belongs to a step that is not yet open.
    /// </summary>
    static GameObject Box(string name, Vector3 at, Transform parent, bool on = true)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.8f, 0.8f);
        box.enabled = on;
        return go;
    }

    /// <summary>The scene as it is laid out: everything under "Main", the sound objects built last.</summary>
    static SceneDefinition WakeScene() => new(Scene, "wake", () =>
    {
        TestWorld.ActivityFrame("Particles4");
        var main = new GameObject("Main");
        var alarm = Box("alarm", AlarmAt, main.transform);
        alarm.AddComponent<Animator>().controller = new AnimatorController().State("ring", new AnimationClip("ring", 0.2f, loop: true));
        new GameObject("bell_burst").AddComponent<ParticleSystem>().transform.SetParent(alarm.transform, false);

        var curtain = Box("curten", CurtainAt, main.transform, on: false);
        var hint = new GameObject("curtain_hint");
        hint.transform.SetParent(curtain.transform, false);
        hint.AddComponent<SpriteRenderer>().enabled = false;

        var child = Box("child", ChildAt, main.transform, on: false);
        // The child lies turned by -80 degrees and is nearly upright, at -2.08, after sitting up.
        child.transform.localEulerAngles = new Vector3(0, 0, -80);
        var animator = child.AddComponent<Animator>();
        animator.controller = new AnimatorController().Trigger("sit_on_bed").State("lie", null).State("sit", null);
        // This transition lets the test see that the trigger was really used, by asking for the
        // state "sit". The animator starts off, so nothing can move on before the curtain is open.
        animator.controller.Transition("lie", "sit").If("sit_on_bed");
        animator.enabled = false;

        var light = new GameObject("light");
        // Starts fully transparent with its fade switched off, so any alpha above zero shows that
        // the curtain was taken hold of.
        light.AddComponent<SpriteRenderer>().color = new Color(1, 1, 1, 0);
        light.AddComponent<alpha_ZeroToOne>().enabled = false;
        new GameObject("bed_bones").AddComponent<Animator>().controller = new AnimatorController().State("breathe", null);
        new GameObject("hand1").AddComponent<SpriteRenderer>().enabled = false;
        new GameObject("click1").AddComponent<AudioSource>();

        // Alarm, curtain and child each get all three references, because a step acts on the next
        // one as well as on itself.
        foreach (var target in new[] { alarm, curtain, child })
        {
            var items = target.AddComponent<sleep_char_items>();
            items.Alarm = alarm; items.curten = curtain; items.char_click = child;
        }
        // built after the tap targets, so their starts run before its own
        var sounds = new GameObject("sound_class").AddComponent<sound_class>();
        sounds.Alarm_sound = Looping(sounds.gameObject, "alarm");
        // The curtain's source sits on an object of its own, apart from the alarm's, so the two
        // sounds can be started and stopped separately.
        sounds.Curten_move = Looping(new GameObject("curtain_sound"), "curtain");
    });

    /// <summary>
    /// The one-second clip repeats until it is stopped, so the tests can tell a sound that was
    /// stopped from one that ran out.
    /// </summary>
    static AudioSource Looping(GameObject go, string clip)
    {
        var source = go.AddComponent<AudioSource>();
        source.clip = new AudioClip(clip, 1f);
        source.loop = true;
        return source;
    }

    static GameObject Get(string name) => GameObject.Find(name)!;
    static bool ColliderOn(string name) => Get(name).GetComponent<BoxCollider2D>()!.enabled;
    static bool Shown(string name) => Get(name).GetComponent<SpriteRenderer>()!.enabled;
    /// <summary>
    /// Leaves out z, since taps and the position checks work in the plane of the screen.
    /// </summary>
    static Vector2 World(string name) { var p = Get(name).transform.position; return new Vector2(p.x, p.y); }

    static void Tap(TestWorld t, Pointer p, string name)
    {
        // Under the zoom a fixed position would miss: the curtain at local x 0 appears at 0 * 1.52
        // - 1.59 = -1.59.
        var at = World(name);
        p.Press(at.x, at.y);
        p.Release(at.x, at.y);
    }

    [Fact]
    public void The_alarm_rings_under_the_zoom_until_it_is_tapped_then_the_curtain_opens_for_touch()
    {
        using var t = new TestWorld(WakeScene());
        t.Load(Scene);
        t.Frames(1);
        // The alarm already rings after one frame, even though the object holding its sound is
        // built after the tap targets.
        var alarm = sound_class.instance!.Alarm_sound!;
        Assert.True(alarm.isPlaying);
        t.Seconds(1.4f);
        var main = Get("Main").transform;
        Assert.Equal(1.52f, main.localScale.x, 3);
        Assert.Equal(-1.59f, main.position.x, 3);
        t.Seconds(5f);
        Assert.True(alarm.isPlaying);

        var p = new Pointer(t);
        Tap(t, p, "alarm");
        Assert.False(alarm.isPlaying);
        Assert.False(Get("alarm").GetComponent<Animator>()!.enabled);
        Assert.True(Get("bell_burst").GetComponent<ParticleSystem>()!.isPlaying);
        // The curtain is still locked right after the tap. It can be touched by the time "Main" is
        // back at scale 1 and x 0, so it is not grabbed while the view is moving.
        Assert.False(ColliderOn("curten"));
        t.Seconds(1.9f);
        Assert.Equal(1f, main.localScale.x, 3);
        Assert.Equal(0f, main.position.x, 3);
        Assert.True(ColliderOn("curten"));
        Assert.True(Shown("curtain_hint"));
        Assert.False(ColliderOn("child"));
    }

    [Fact]
    public void Taps_on_the_child_and_the_curtain_before_their_turn_change_nothing()
    {
        using var t = new TestWorld(WakeScene());
        t.Load(Scene);
        t.Seconds(1.5f);
        var p = new Pointer(t);
        var child = Get("child").transform;
        var before = child.position;
        Tap(t, p, "child");
        Tap(t, p, "curten");
        // In a complete run the panel comes about five seconds after the child's tap, so eight
        // seconds would reveal a tap that was wrongly accepted.
        t.Seconds(8f);
        Assert.Null(GameObject.Find("panel"));
        Assert.True(sound_class.instance!.Alarm_sound!.isPlaying);
        Assert.Equal(before, child.position);
        Assert.Equal(-80f, child.localEulerAngles.z, 2);
        Assert.Equal(0f, Get("light").GetComponent<SpriteRenderer>()!.color.a);
        // The curtain is where the zoom alone puts it, so the early tap neither moved it nor ended
        // the zoom.
        Assert.Equal(CurtainAt.x * 1.52f - 1.59f, Get("curten").transform.position.x, 3);
    }

    [Fact]
    public void The_curtain_slides_only_while_held_and_on_arrival_the_child_sits_up_and_the_scene_ends()
    {
        using var t = new TestWorld(WakeScene());
        t.Load(Scene);
        t.Seconds(1.5f);
        var p = new Pointer(t);
        Tap(t, p, "alarm");
        // Lets the zoom run back and the curtain unlock; a press before that would have no effect.
        t.Seconds(2f);

        var curtain = Get("curten").transform;
        var grip = World("curten");
        p.Press(grip.x, grip.y);
        // The pointer stays on one point. The curtain moves because it is held, not because it is
        // dragged along.
        p.Move(grip.x, grip.y, 60);
        Assert.True(sound_class.instance!.Curten_move!.isPlaying);
        Assert.True(Get("light").GetComponent<SpriteRenderer>()!.color.a >= 1f);
        var moved = curtain.position.x;
        Assert.True(moved < grip.x - 0.1f, $"the held curtain moved to {moved}");
        p.Release(grip.x, grip.y);
        t.Seconds(2f);
        // After the release the curtain keeps its place: it neither slides on nor springs back, so
        // progress is kept between holds.
        Assert.Equal(moved, curtain.position.x, 2);
        Assert.False(sound_class.instance.Curten_move.isPlaying, "the sound stops with the curtain");

        // The press uses the old grip point. It still hits because the curtain has moved by less
        // than 0.4, half the width of its box.
        p.Press(grip.x, grip.y);
        // Over 720 frames the curtain reaches its stop at x -6.1 and must go no further, however
        // long it is held.
        p.Move(grip.x, grip.y, 60 * 12);
        Assert.Equal(-6.1f, curtain.position.x, 3);
        p.Release(grip.x, grip.y);
        Assert.False(sound_class.instance.Curten_move.isPlaying);
        Assert.False(Shown("curtain_hint"));
        Assert.True(Shown("hand1"));
        Assert.True(Get("child").GetComponent<Animator>()!.enabled);
        Assert.True(ColliderOn("child"));
        // the silenced alarm is done: tapped again it does not bring the curtain's hint back
        Assert.False(ColliderOn("alarm"));
        Tap(t, p, "alarm");
        t.Seconds(2f);
        Assert.False(Shown("curtain_hint"));

        Tap(t, p, "child");
        Assert.False(Get("bed_bones").GetComponent<Animator>()!.enabled);
        Assert.False(Shown("hand1"));
        Assert.False(ColliderOn("child"));
        t.Seconds(3f);
        var child = Get("child").transform;
        Assert.Equal(new Vector2(1.43f, -0.97f), new Vector2(child.position.x, child.position.y));
        Assert.Equal(-2.08f, child.localEulerAngles.z, 2);
        // Reaching this state takes both the enabled animator and the trigger, so it covers the
        // curtain's arrival and the child's tap together.
        Assert.True(Get("child").GetComponent<Animator>()!.IsInState("sit"));
        // Checks at 4.8 and 5.2 seconds after the child's tap enclose the moment the panel
        // appears.
        t.Seconds(1.8f);
        Assert.Null(GameObject.Find("panel"));
        t.Seconds(0.4f);
        Assert.NotNull(GameObject.Find("panel"));
    }
}
