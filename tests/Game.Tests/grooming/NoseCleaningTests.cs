/*
 * Plays the nose cleaning scene with one finger and checks the order of its stages: pick up the
 * tissue, wipe, then throw the used tissue away. NoseScene places the tissue, the nose areas and a
 * dustbin whose collider is off; Start loads it and hands back the world with a pointer. The tests
 * read progress from the tissue's sprite name, the child's animator flags and the dustbin's
 * collider. A completed wipe turns that collider on, so the tissue must visit the nose before the
 * bin.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Grooming;

public class NoseCleaningTests
{
    const int Scene = 7;
    static readonly Vector2 Box = new(2, -2), Nose = new(0, 0), Bin = new(-2, -3);

    /// <summary>The nose areas at (0, 0), the tissue in its box at (2, -2), the dustbin at (-2, -3) still closed.</summary>
    static SceneDefinition NoseScene() => new(Scene, "nose", () =>
    {
        TestWorld.ActivityFrame("paritcles_max");
        var child = new GameObject("baby");
        // The smile_nose flag starts the smile clip, and the event at the clip's last moment, 0.5
        // s, calls the controller's stop method; the flag must drop before the child can return to
        // idle.
        var cc = new AnimatorController().Bool("nose_eyes").Bool("char_main").Bool("smile_nose").State("idle", null)
            .State("smile", new AnimationClip("smile", 0.5f).Event(0.5f, nameof(nose_scene_controller.stop_smile_Anim)));
        cc.Transition("idle", "smile").If("smile_nose");
        cc.Transition("smile", "idle").IfNot("smile_nose");
        child.AddComponent<Animator>().controller = cc;
        child.AddComponent<nose_scene_controller>();
        new GameObject("Collider_nose").AddComponent<BoxCollider2D>().size = new Vector2(1f, 0.6f);
        // The small area lies within the large one, both centred on (0, 0), so a tissue held at
        // Nose overlaps the two at once.
        new GameObject("Collider_nose_2").AddComponent<BoxCollider2D>().size = new Vector2(0.3f, 0.2f);
        var bin = new GameObject("dustbin");
        bin.transform.position = new Vector3(Bin.x, Bin.y, 0);
        bin.AddComponent<BoxCollider2D>().enabled = false;
        new GameObject("hand1").AddComponent<SpriteRenderer>().enabled = false;

        var tissue = new GameObject("tissue");
        tissue.transform.position = new Vector3(Box.x, Box.y, 0);
        tissue.AddComponent<SpriteRenderer>();
        tissue.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        tissue.AddComponent<drag_final>();
        tissue.AddComponent<Animator>().controller = new AnimatorController().State("wiggle", null);
        var items = tissue.AddComponent<nose_items_working>();
        items.tissue = tissue;
        items.tissue_box = Picture("box"); items.tissue_plane = Picture("plane"); items.tissue_folded = Picture("folded");
        tissue.AddComponent<nose_scene_collider>();
    });

    /// <summary>
    /// The tests tell the pictures apart by name, so the image content does not matter.
    /// </summary>
    static Sprite Picture(string name) => new(name, new Texture2D(name, 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
    static Animator Child => GameObject.Find("baby")!.GetComponent<Animator>()!;
    static string TissueSprite => GameObject.Find("tissue")!.GetComponent<SpriteRenderer>()!.sprite!.name;
    static bool BinOpen => GameObject.Find("dustbin")!.GetComponent<BoxCollider2D>()!.enabled;

    static TestWorld Start(out Pointer p)
    {
        var t = new TestWorld(NoseScene());
        t.Load(Scene);
        t.Frames(2);
        p = new Pointer(t);
        return t;
    }

    [Fact]
    public void Wiping_the_nose_folds_the_tissue_and_the_dustbin_takes_it_and_ends_the_scene()
    {
        using var t = Start(out var p);
        p.Press(Box.x, Box.y);
        Assert.Equal("plane", TissueSprite);
        Assert.False(GameObject.Find("tissue")!.GetComponent<Animator>()!.enabled);
        // 30 frames are half a second at 60 frames a second, too short for the wipe, so the bin is
        // still closed; the next 40 bring the total to about 1.17 s.
        p.Move(Nose.x, Nose.y, 30);
        Assert.True(Child.GetBool("nose_eyes"));
        Assert.False(BinOpen);
        p.Move(Nose.x, Nose.y, 40);   // one second after the wipe began
        Assert.Equal("folded", TissueSprite);
        Assert.True(BinOpen);
        Assert.True(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(Child.GetBool("char_main"));

        p.Release(Nose.x, Nose.y);   // back by the box, still the used, folded tissue: never a fresh one again
        Assert.Equal("folded", TissueSprite);
        Assert.Equal(new Vector3(Box.x, Box.y, 0), GameObject.Find("tissue")!.transform.position);
        Assert.False(Child.GetBool("nose_eyes"));

        p.Press(Box.x, Box.y);
        Assert.Equal("folded", TissueSprite);
        // Three frames are enough: the open bin takes the tissue on contact, while the finger is
        // still down.
        p.Move(Bin.x, Bin.y, 3);
        Assert.Null(GameObject.Find("tissue"));
        Assert.False(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(Child.GetBool("smile_nose"));
        p.Release(Bin.x, Bin.y);
        // 0.7 s covers the 0.5 s smile clip, whose closing event clears the flag; the panel
        // follows within the next 1.1 s.
        t.Seconds(0.7f);
        Assert.False(Child.GetBool("smile_nose"));
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void The_dustbin_takes_nothing_before_the_nose_is_wiped()
    {
        using var t = Start(out var p);
        p.Press(Box.x, Box.y);
        // Stays on the bin far longer than the 3 frames that suffice after a wipe, so a tissue
        // that survives was refused and not just missed.
        p.Move(Bin.x, Bin.y, 30);
        p.Release(Bin.x, Bin.y);
        t.Seconds(1f);
        Assert.NotNull(GameObject.Find("tissue"));
        Assert.False(Child.GetBool("smile_nose"));
        // An unused tissue goes back to its box picture, whereas a used one stays folded.
        Assert.Equal("box", TissueSprite);
    }
}
