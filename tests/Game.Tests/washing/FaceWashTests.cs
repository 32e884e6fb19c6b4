/*
 * Plays a miniature face wash in a test world, driving it with a simulated pointer and checking it
 * frame by frame. FaceScene builds the child, the face and the tools; Start loads that scene and
 * returns the world with a pointer, and Hold turns a grip, a target and a time into a drag. The
 * full wash goes wet, soap, rinse, dry, and each phase needs its tool kept on the face until a 1 s
 * clip has ended. Progress is read from animators, colliders and the scripts' static fields, which
 * can carry a value from one world into the next.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Washing;

public class FaceWashTests
{
    const int Scene = 6;
    /// <summary>
    /// Positions relative to a parent, not world points. The wash test expects the shower and the
    /// soap back at exactly these values after a phase, so FaceScene shifts their parents until the
    /// tools rest at the world points below.
    /// </summary>
    static readonly Vector3 ShowerLocal = new(-3.42f, -0.54f, 0), SoapLocal = new(2.86f, -3f, 0);
    // world points where the tools rest and where to hold each so its contact lies on the face at (0, 0)
    static readonly Vector2 ShowerGrip = new(-1.92f, -3.24f), ShowerOnFace = new(0, -0.84f), SoapAt = new(1.5f, -3f), TowelAt = new(2f, -2f);

    /// <summary>
    /// A face wash in miniature: a face whose four clips last 1 s each, the child's 0.5 s smile, and
    /// the three tools. The shower is built last, so its copy starts as the one that runs the phases.
    /// </summary>
    static SceneDefinition FaceScene() => new(Scene, "face wash", () =>
    {
        TestWorld.ActivityFrame("Particles_max", "water_particles");
        var child = new GameObject("baby");
        var smile = new AnimationClip("smile", 0.5f).Event(0.5f, nameof(face_wash_controller.stop_smile_Anim));
        // The smile is held by a bool, so it lasts until smiling_hair is cleared. The clip's event
        // sits at its very end, 0.5 s, which is why the tests wait 0.7 s before reading
        // smile_count.
        var cc = new AnimatorController().Bool("close_eyes_active").Bool("smiling_hair").State("idle", null).State("smile", smile);
        cc.Transition("idle", "smile").If("smiling_hair");
        cc.Transition("smile", "idle").IfNot("smiling_hair");
        child.AddComponent<Animator>().controller = cc;
        child.AddComponent<face_wash_controller>();

        var face = new GameObject("face");
        // Each clip raises its event at its last moment, 1 s, so a phase can finish only if the
        // clip was allowed to run right through.
        var fc = new AnimatorController().Trigger("soap_drop").Trigger("drops_again").Trigger("remove_drops")
            .State("drops", new AnimationClip("drops", 1f).Event(1f, nameof(faceWash_Anim_Complete.stop_drops_fadeIn)))
            .State("soap", new AnimationClip("soap", 1f).Event(1f, nameof(faceWash_Anim_Complete.stop_soap_fadeIn)))
            .State("rinse", new AnimationClip("rinse", 1f).Event(1f, nameof(faceWash_Anim_Complete.stop_Again_drops_fadeIn)))
            .State("dry", new AnimationClip("dry", 1f).Event(1f, nameof(faceWash_Anim_Complete.remove_drops_f)));
        // A transition needs both its trigger and the end of the clip. A trigger set at 0.5 s
        // therefore waits until 1 s, and one set too early stays queued for a later clip.
        fc.Transition("drops", "soap").If("soap_drop").ExitTime(1f);
        fc.Transition("soap", "rinse").If("drops_again").ExitTime(1f);
        fc.Transition("rinse", "dry").If("remove_drops").ExitTime(1f);
        var faceAnimator = face.AddComponent<Animator>();
        faceAnimator.controller = fc;
        // Starts switched off so that the drops clip stands still until the shower reaches the
        // face; the clip-holding test checks this before its first press.
        faceAnimator.enabled = false;
        face.AddComponent<faceWash_Anim_Complete>();
        // One unit square around the origin, so a tool touches the face when its collider reaches
        // within 0.5 of (0, 0) on both axes.
        new GameObject("Collider_face").AddComponent<BoxCollider2D>().size = Vector2.one;

        var soapPlace = new GameObject("soap_place");
        // Subtracting the local offset puts the parent at (1.5 - 2.86, -3 + 3) = (-1.36, 0), and
        // the soap itself then rests at SoapAt.
        soapPlace.transform.position = new Vector3(SoapAt.x, SoapAt.y, 0) - SoapLocal;
        var soap = Tool("soap", soapPlace.transform, SoapLocal, "soap_highlighted");
        soap.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        // Soap and towel begin with their colliders off and the shower with its collider on, which
        // fixes the order of the tools: the scene has to enable each one when its phase comes.
        soap.GetComponent<BoxCollider2D>()!.enabled = false;
        soap.AddComponent<face_wash_collider>();

        var towel = Tool("towel", null, new Vector3(TowelAt.x, TowelAt.y, 0), "soap_highlighted (1)");
        towel.AddComponent<SpriteRenderer>();
        var outline = towel.AddComponent<PolygonCollider2D>();
        outline.points = new[] { new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), new Vector2(0.3f, 0.3f), new Vector2(-0.3f, 0.3f) };
        outline.enabled = false;
        towel.AddComponent<face_wash_collider>();
        towel.AddComponent<Animator>().controller = new AnimatorController().State("wiggle", null);

        var showerPlace = new GameObject("shower_place");
        // Puts the shower's origin at (-1.92, -3), 0.24 above the grip. The press then lands
        // inside the outline, which reaches 0.4 below the origin.
        showerPlace.transform.position = new Vector3(ShowerGrip.x, ShowerGrip.y + 0.24f, 0) - ShowerLocal;
        var shower = Tool("shower", showerPlace.transform, ShowerLocal, null);
        shower.AddComponent<PolygonCollider2D>().points = new[] { new Vector2(-0.4f, -0.4f), new Vector2(0.4f, -0.4f), new Vector2(0.4f, 0.3f), new Vector2(-0.4f, 0.3f) };
        shower.AddComponent<Animator>().controller = new AnimatorController().State("wiggle", null);
        var head = new GameObject("shower_obj");
        head.transform.SetParent(shower.transform, false);
        // The head, not the shower's body, carries the contact script. It sits 0.6 above the
        // origin, so with the pointer at y = -0.84 and the 0.24 grip offset kept, it lies at -0.84
        // + 0.24 + 0.6 = 0, the middle of the face.
        head.transform.localPosition = new Vector3(0, 0.6f, 0);
        head.AddComponent<CircleCollider2D>().radius = 0.15f;
        head.AddComponent<face_wash_collider>();

        foreach (var go in new[] { soap, towel, shower })
        {
            var items = go.AddComponent<faceWash_items_working>();
            items.shower = shower; items.soap = soap; items.towel = towel;
            items.towel_to_hold = Picture("towel_ready"); items.Towel_to_work = Picture("towel_in_use");
            items.showersound = new AudioClip("water", 1f); items.spondsound = new AudioClip("rub", 0.5f);
        }
    });

    /// <summary>
    /// The name matters more than the blank 4 by 4 texture: the drying step tells the two towel
    /// pictures apart by it.
    /// </summary>
    static Sprite Picture(string name) => new(name, new Texture2D(name, 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// With no parent, the local position is also the world position, as for the towel. The hint,
    /// if given, becomes the first child with its animator off, because HintOn looks at child 0.
    /// </summary>
    static GameObject Tool(string name, Transform? parent, Vector3 local, string? hint)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        if (hint != null)
        {
            var glow = new GameObject(hint);
            glow.transform.SetParent(go.transform, false);
            var a = glow.AddComponent<Animator>();
            a.controller = new AnimatorController().State("pulse", null);
            a.enabled = false;
        }
        go.AddComponent<Drag_Script>();
        return go;
    }

    static GameObject Find(string name) => GameObject.Find(name)!;
    static Animator FaceAnimator => Find("face").GetComponent<Animator>()!;
    static Animator ChildAnimator => Find("baby").GetComponent<Animator>()!;
    static bool Enabled<T>(string name) where T : Collider2D => Find(name).GetComponent<T>()!.enabled;
    /// <summary>
    /// Fits the soap and the towel only. The shower's first child is its head, which has no
    /// Animator.
    /// </summary>
    static bool HintOn(string tool) => Find(tool).transform.GetChild(0).GetComponent<Animator>()!.enabled;

    /// <summary>
    /// Runs two frames before making the pointer, so the scripts have started by the first press.
    /// The caller owns the world and disposes it.
    /// </summary>
    static TestWorld Start(out Pointer p)
    {
        var t = new TestWorld(FaceScene());
        t.Load(Scene);
        t.Frames(2);
        p = new Pointer(t);
        return t;
    }

    /// <summary>Presses at <paramref name="grip"/>, holds the tool at <paramref name="on"/> for <paramref name="seconds"/>, and lets go unless asked not to.</summary>
    static void Hold(TestWorld t, Pointer p, Vector2 grip, Vector2 on, float seconds, bool release = true)
    {
        p.Press(grip.x, grip.y);
        // Time becomes whole frames at 60 per second, with any fraction dropped: 0.5 s gives 30
        // frames.
        p.Move(on.x, on.y, (int)(seconds * 60));
        if (release) p.Release(on.x, on.y);
    }

    [Fact]
    public void Wet_soap_rinse_and_dry_end_the_scene_after_the_second_smile()
    {
        using var t = Start(out var p);
        var spray = Find("water_particles").GetComponent<ParticleSystem>()!;
        Assert.False(Enabled<BoxCollider2D>("soap"));
        Assert.False(Enabled<PolygonCollider2D>("towel"));

        // first wetting: the shower is held on the face until the drops clip ends
        p.Press(ShowerGrip.x, ShowerGrip.y);
        Assert.True(ChildAnimator.GetBool("close_eyes_active"));
        Assert.True(spray.isEmitting);
        // 75 frames are 1.25 s, enough to pass the end of the 1 s drops clip while the finger is
        // still down.
        p.Move(ShowerOnFace.x, ShowerOnFace.y, 75);
        Assert.Null(Find("shower").GetComponent<Drag_Script>());
        Assert.False(Enabled<PolygonCollider2D>("shower"));
        Assert.True(Enabled<BoxCollider2D>("soap"));
        Assert.True(HintOn("soap"));
        Assert.False(ChildAnimator.GetBool("close_eyes_active"));
        Assert.False(spray.isEmitting);   // taken from the player's hand, it stops spraying
        p.Release(ShowerOnFace.x, ShowerOnFace.y);
        t.Seconds(1.05f);
        Assert.Equal(ShowerLocal, Find("shower").transform.localPosition);
        Assert.True(ChildAnimator.GetBool("smiling_hair"));
        t.Seconds(0.7f);
        Assert.Equal(2, face_wash_controller.instance!.smile_count);
        // One smile must not end the scene: the count stands at 2 here, and the panel is expected
        // only after it has reached 3.
        Assert.False(Find("UI_Controller").GetComponent<UI_Controller>()!.scene_complete_panel!.activeSelf);

        // soap
        Hold(t, p, SoapAt, Vector2.zero, 1.2f);
        Assert.Contains("Problem", t.LogLines);
        Assert.Null(Find("soap").GetComponent<Drag_Script>());
        Assert.False(Enabled<BoxCollider2D>("soap"));
        // The shower lost its Drag_Script after the first wetting, so finding one here means it
        // was given back for the rinse.
        Assert.NotNull(Find("shower").GetComponent<Drag_Script>());
        Assert.True(Enabled<PolygonCollider2D>("shower"));
        Assert.True(faceWash_items_working.drops_Again_check);
        t.Seconds(1.05f);
        Assert.Equal(SoapLocal, Find("soap").transform.localPosition);

        // rinse: the shower goes while it is still held, and its spray with it
        Hold(t, p, ShowerGrip, ShowerOnFace, 1.3f, release: false);
        Assert.Null(GameObject.Find("shower"));
        Assert.False(spray.isEmitting);
        Assert.True(Enabled<PolygonCollider2D>("towel"));
        Assert.True(HintOn("towel"));
        Assert.True(faceWash_items_working.instance is { IsAlive: true });   // the phases go on without the shower
        p.Release(ShowerOnFace.x, ShowerOnFace.y);

        // drying
        p.Press(TowelAt.x, TowelAt.y);
        Assert.Equal("towel_in_use", Find("towel").GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.Null(GameObject.Find("soap_highlighted (1)"));
        p.Move(0, 0, 75);
        Assert.Null(GameObject.Find("towel"));
        Assert.True(ChildAnimator.GetBool("smiling_hair"));
        t.Seconds(0.7f);
        Assert.Equal(3, face_wash_controller.instance!.smile_count);
        t.Seconds(1.2f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void A_rinse_flag_left_from_an_earlier_play_does_not_queue_the_rinse_at_the_first_wetting()
    {
        faceWash_items_working.drops_Again_check = true;   // as an earlier face wash of this run left it
        using var t = new TestWorld(FaceScene());
        // Set again after the world is built, so the flag is certainly true when the scene loads,
        // whatever building the world did to it. The scene's own start-up has to clear it within
        // two frames.
        faceWash_items_working.drops_Again_check = true;
        t.Load(Scene);
        t.Frames(2);
        Assert.False(faceWash_items_working.drops_Again_check);
        var p = new Pointer(t);
        Hold(t, p, ShowerGrip, ShowerOnFace, 0.5f, release: false);
        Assert.False(FaceAnimator.GetTrigger("drops_again"));
        // Adds 45 frames to the 30 already held, 75 in all, which carries the drops clip past its
        // end and opens the soap phase.
        p.Move(ShowerOnFace.x, ShowerOnFace.y, 45);
        p.Release(ShowerOnFace.x, ShowerOnFace.y);
        Hold(t, p, SoapAt, Vector2.zero, 0.5f);
        Assert.Equal("soap", FaceAnimator.GetCurrentStateName());
        Assert.True(FaceAnimator.stateTime is > 0.3f and < 0.7f);   // the soap clip is running, not skipped
    }

    /// <summary>
    /// Only whether pauseDelay is above zero is read. The shower's 0.1 s is bracketed by frame
    /// counts: still running 3 frames (0.05 s) after the move, stopped by 8 frames (about 0.13 s).
    /// The soap has to stop the clip within the move itself.
    /// </summary>
    [Theory]
    [InlineData("shower", 0.1f)]
    [InlineData("soap", 0f)]
    public void The_face_clip_holds_while_no_tool_touches_it(string tool, float pauseDelay)
    {
        using var t = Start(out var p);
        if (tool == "soap")
        {
            // reach the soap phase the quick way: the end of the first wetting
            faceWash_Anim_Complete.instance!.stop_drops_fadeIn();
            FaceAnimator.enabled = true;
            FaceAnimator.Play("drops");
            t.Seconds(1.1f);
        }
        var (grip, on) = tool == "shower" ? (ShowerGrip, ShowerOnFace) : (SoapAt, Vector2.zero);
        // Matters for the shower alone. In the soap case the animator was switched on above, so
        // the condition is false and the check passes.
        Assert.False(tool == "shower" && FaceAnimator.enabled);
        Hold(t, p, grip, on, 0.5f, release: false);
        Assert.True(FaceAnimator.enabled);
        Assert.Equal(1f, FaceAnimator.speed);
        var before = FaceAnimator.stateTime;

        p.Move(grip.x, grip.y);   // lifted off the face, still held
        if (pauseDelay > 0)
        {
            t.Frames(3);
            Assert.Equal(1f, FaceAnimator.speed);
            t.Frames(5);
        }
        Assert.Equal(0f, FaceAnimator.speed);
        var held = FaceAnimator.stateTime;
        // Strictly greater, since the clip still ran between the reading and the pause. After that
        // the time must not change at all for a whole second.
        Assert.True(held > before);
        t.Seconds(1f);
        Assert.Equal(held, FaceAnimator.stateTime);

        p.Move(on.x, on.y, 12);   // back on the face: it runs on from where it stopped
        Assert.Equal(1f, FaceAnimator.speed);
        Assert.True(FaceAnimator.stateTime > held);
    }
}
