/*
 * Checks that toys are put away one at a time, each on the place with the same index. ToyRoom
 * fills the controller's two parallel lists, with toys and places switched off until their turn.
 * Hold puts a toy on a point without using the pointer and lets a few frames pass, so that the
 * contact is noticed. The tests then read toy_number, the toy's life and the look of the place to
 * see whether it was accepted.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Room;

public class ToysAwayTests
{
    const int Scene = 25;
    /// <summary>
    /// The square is 0.4 wide and neighbours stand 0.5 apart. A toy centred on place i reaches 0.2
    /// to the side, while the next place, 0.3 wide, begins at 0.35, so it touches one place at a
    /// time.
    /// </summary>
    static readonly Vector2[] Square = { new(-0.2f, -0.2f), new(0.2f, -0.2f), new(0.2f, 0.2f), new(-0.2f, 0.2f) };

    /// <summary>Twenty toys in a row at y -3 and their places in a row at y 3, all far apart.</summary>
    static SceneDefinition ToyRoom() => new(Scene, "toys", () =>
    {
        TestWorld.ActivityFrame();
        var controller = new GameObject("Main").AddComponent<toys_controller>();
        for (var i = 0; i < 20; i++)
        {
            var toy = new GameObject("toy" + i);
            // Index 0 stands at x -4.75 and index 19 at 4.75. Toy and place of one index share the
            // same x.
            toy.transform.position = new Vector3(-4.75f + i * 0.5f, -3, 0);
            var c = toy.AddComponent<PolygonCollider2D>();
            c.points = Square;
            // Collider and animator start off because the controller has to switch them on when
            // the toy's turn comes; the ordered test checks this for each toy.
            c.enabled = false;
            toy.AddComponent<Animator>().enabled = false;
            toy.AddComponent<toys_drag>();
            toy.AddComponent<toys_collider>().smilesound = new AudioClip("smile", 0.4f);
            controller.toys_to_place.Add(toy);

            var place = new GameObject("place" + i);
            place.transform.position = new Vector3(-4.75f + i * 0.5f, 3, 0);
            place.AddComponent<BoxCollider2D>().size = new Vector2(0.3f, 0.3f);
            place.AddComponent<Animator>();
            // The dim, see-through colour marks a place that is still empty. Filling it turns it
            // to opaque white, which the tests use as the sign that a toy was accepted.
            place.AddComponent<SpriteRenderer>().color = new Color(0.3f, 0.3f, 0.3f, 0.4f);
            place.SetActive(false);
            controller.placed.Add(place);
        }
    });

    /// <summary>
    /// A placed toy keeps its entry in the list, so the indices do not shift and a test can still
    /// ask Toy(1) whether it is alive.
    /// </summary>
    static GameObject Toy(int i) => toys_controller.instance!.toys_to_place[i]!;
    static GameObject Place(int i) => toys_controller.instance!.placed[i]!;

    /// <summary>Puts a toy on a point for a few frames, as a drop there would.</summary>
    static void Hold(TestWorld t, GameObject toy, Vector3 at)
    {
        toy.transform.position = at;
        t.Frames(3);
    }

    [Fact]
    public void Twenty_toys_go_to_their_places_in_order_and_the_last_ends_the_scene()
    {
        using var t = new TestWorld(ToyRoom());
        t.Load(Scene);
        t.Frames(1);
        var sounds = GameObject.Find("General Sounds")!.GetComponent<AudioSource>()!;
        for (var i = 0; i < 20; i++)
        {
            var toy = Toy(i);
            var place = Place(i);
            Assert.True(place.activeSelf, $"place {i} shows its hint in its turn");
            Assert.True(toy.GetComponent<PolygonCollider2D>()!.enabled);
            Assert.True(toy.GetComponent<Animator>()!.enabled);
            if (i + 1 < 20)
            {
                Assert.False(Place(i + 1).activeSelf, $"place {i + 1} waits for its turn");
                Assert.False(Toy(i + 1).GetComponent<PolygonCollider2D>()!.enabled);
            }
            // Silenced before each drop, so that a sound heard afterwards comes from this toy and
            // is not left over from the one before.
            sounds.Stop();
            Hold(t, toy, place.transform.position);
            Assert.False(toy.IsAlive);
            Assert.Equal(i + 1, toys_controller.instance!.toy_number);
            Assert.False(place.GetComponent<Animator>()!.enabled);
            Assert.Equal(new Color(1, 1, 1, 1), place.GetComponent<SpriteRenderer>()!.color);
            Assert.Equal("smile", sounds.clip?.name);
            Assert.True(sounds.isPlaying && !sounds.loop);
            // After any toy but the last, no call of play_particles may be waiting; otherwise the
            // closing would start too early.
            if (i < 19) Assert.False(toys_controller.instance.IsInvoking(nameof(toys_controller.play_particles)));
        }
        Assert.Null(GameObject.Find("panel"));
        t.Seconds(1.2f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void A_toy_is_placed_only_in_its_turn_and_only_on_its_own_place()
    {
        using var t = new TestWorld(ToyRoom());
        t.Load(Scene);
        t.Frames(1);
        Hold(t, Toy(0), Place(0).transform.position);
        // Without this the place would be inactive and could not take a toy anyway, so the
        // refusals below would prove nothing.
        Place(2).SetActive(true);   // an old place or a shown one must not take another toy

        // toy 1 over place 2 and over the already filled place 0: nothing
        Hold(t, Toy(1), Place(2).transform.position);
        Hold(t, Toy(1), Place(0).transform.position);
        // toy 2 (not its turn) forced movable and dropped on its own place: nothing
        Toy(2).GetComponent<PolygonCollider2D>()!.enabled = true;
        Hold(t, Toy(2), Place(2).transform.position);
        // Still 1 from toy 0, so none of the three wrong drops moved the turn on.
        Assert.Equal(1, toys_controller.instance!.toy_number);
        Assert.True(Toy(1).IsAlive && Toy(2).IsAlive);
        Assert.NotEqual(new Color(1, 1, 1, 1), Place(2).GetComponent<SpriteRenderer>()!.color);

        // The same toy is accepted on its own place, so the earlier refusals did not lock it out
        // or use up its turn.
        Hold(t, Toy(1), Place(1).transform.position);
        Assert.Equal(2, toys_controller.instance.toy_number);
        Assert.False(Toy(1).IsAlive);
    }
}
