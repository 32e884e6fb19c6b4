/*
 * Tests dusting a shelf, where each new contact of the cleaner takes 0.2 from the patch's alpha
 * until it is used up and the scene ends. The cleaner is moved directly on and off its targets, so
 * no pointer is involved. One test follows the patch to the end, and the other separates the
 * rubbing sound, which any touch causes, from the fading.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Room;

public class DustingTests
{
    const int Scene = 26;

    /// <summary>A dusty patch at the origin, a book beside it and the cleaner parked below.</summary>
    static SceneDefinition Shelf() => new(Scene, "dusting", () =>
    {
        TestWorld.ActivityFrame("Particles2");
        var patch = new GameObject("mesh");
        patch.AddComponent<SpriteRenderer>();
        patch.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        var book = new GameObject("book");
        book.transform.position = new Vector3(2, 0, 0);
        // The book has a collider like the patch but lies 2 units away, so touching it cannot
        // reach the patch.
        book.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        var cleaner = new GameObject("mesh_cleaner");
        cleaner.transform.position = new Vector3(0, -3, 0);
        cleaner.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        cleaner.AddComponent<toys_drag>();
        cleaner.AddComponent<dust_shelves_collider>().spongsound = new AudioClip("rub", 0.3f);
    });

    /// <summary>
    /// The x value picks the target at y 0: 0 is the patch and 2 is the book. Moving down to y -2
    /// afterwards ends the contact, without which the next touch would not count as a new one.
    /// </summary>
    static void Touch(TestWorld t, GameObject cleaner, float x)
    {
        cleaner.transform.position = new Vector3(x, 0, 0);
        t.Frames(2);
        cleaner.transform.position = new Vector3(x, -2, 0);
        t.Frames(2);
    }

    [Fact]
    public void Six_touches_empty_the_patch_and_the_sixth_sends_the_cleaner_out_and_ends_the_scene()
    {
        using var t = new TestWorld(Shelf());
        t.Load(Scene);
        t.Frames(1);
        var cleaner = GameObject.Find("mesh_cleaner")!;
        var patch = GameObject.Find("mesh")!.GetComponent<SpriteRenderer>()!;
        for (var i = 0; i < 5; i++) Touch(t, cleaner, 0);
        Assert.InRange(patch.color.a, 1e-9f, 1e-6f);   // five steps of 0.2 in floats leave a trace
        Assert.NotNull(cleaner.GetComponent<toys_drag>());

        // The trace left by the fifth touch keeps the patch just above zero, so a sixth is needed
        // to reach the end.
        Touch(t, cleaner, 0);
        Assert.True(patch.color.a <= 0);
        Assert.Null(cleaner.GetComponent<toys_drag>());
        Assert.True(GameObject.Find("Particles2")!.GetComponent<ParticleSystem>()!.isPlaying);
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
        Assert.True(cleaner.transform.position.x > 5, "the cleaner slides out to the right");
    }

    [Fact]
    public void Every_touch_rubs_but_only_the_patch_fades_and_holding_still_counts_once()
    {
        using var t = new TestWorld(Shelf());
        t.Load(Scene);
        t.Frames(1);
        var cleaner = GameObject.Find("mesh_cleaner")!;
        var sounds = GameObject.Find("General Sounds")!.GetComponent<AudioSource>()!;
        var patch = GameObject.Find("mesh")!.GetComponent<SpriteRenderer>()!;

        Touch(t, cleaner, 2);
        Assert.Equal("rub", sounds.clip?.name);
        // The clip lasts 0.3 seconds and does not loop, so it has to be checked right after the
        // touch.
        Assert.True(sounds.isPlaying && !sounds.loop);
        Assert.Equal(1f, patch.color.a);

        cleaner.transform.position = Vector3.zero;
        // Thirty frames of unbroken contact take off a single step, from 1 to 0.8. Counting per
        // frame would have emptied the patch.
        t.Frames(30);
        Assert.Equal(0.8f, patch.color.a, 5);
    }
}
