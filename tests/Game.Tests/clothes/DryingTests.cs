/*
 * Plays the clothes-drying scene, where clothes are dragged from a basket to spots above, one at a
 * time and in a fixed order. DryingScene builds the basket, clothes and spots and hands them to
 * dress_dry_controller, whose dress_number counts the hung clothes and so names the next one. A
 * Pointer presses, moves and releases at world positions, after a wait for the basket to rise. One
 * test goes through refusals and then the whole row; the other tries a cloth before its turn.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Clothes;

public class DryingTests
{
    const int Scene = 20;

    /// <summary>Six clothes in a row at y -3 inside the basket, six spots in a row at y 2 (spot k above cloth k).</summary>
    static SceneDefinition DryingScene() => new(Scene, "drying", () =>
    {
        TestWorld.ActivityFrame();
        var basket = new GameObject("basket_back");
        basket.transform.position = new Vector3(0, -7, 0);
        var controller = new GameObject("controller").AddComponent<dress_dry_controller>();
        for (var i = 0; i < 6; i++)
        {
            var x = -2.25f + i * 0.9f;
            var cloth = new GameObject("cloth" + i);
            cloth.transform.SetParent(basket.transform, false);
            // The basket comes to rest at y -5.23, and -5.23 + 2.23 = -3.
            cloth.transform.localPosition = new Vector3(x, 2.23f, 0);   // y -3 once the basket is in
            var c = cloth.AddComponent<PolygonCollider2D>();
            c.points = new[] { new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), new Vector2(0.3f, 0.3f), new Vector2(-0.3f, 0.3f) };
            // Collider and animator start switched off; the controller turns them on when a
            // cloth's turn comes.
            c.enabled = false;
            cloth.AddComponent<Animator>().enabled = false;
            cloth.AddComponent<dress_collider>();
            cloth.AddComponent<dry_dress_drag>();
            controller.dress_to_place.Add(cloth);

            var spot = new GameObject("spot" + i);
            spot.transform.position = new Vector3(x, 2, 0);
            // Half a cloth (0.3) plus half a spot (0.25) is 0.55, less than the 0.9 between
            // columns, so a cloth held over one spot cannot touch its neighbour.
            spot.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            spot.AddComponent<SpriteRenderer>().enabled = false;
            // The hint must be the first child and the sparkle the second, because the test
            // reaches them by index.
            var hint = new GameObject("hint" + i);
            hint.transform.SetParent(spot.transform, false);
            hint.AddComponent<SpriteRenderer>();
            hint.AddComponent<Animator>();
            new GameObject("sparkle" + i).AddComponent<ParticleSystem>().transform.SetParent(spot.transform, false);
            controller.dress_placed.Add(spot);
            spot.SetActive(false);
        }
    });

    static dress_dry_controller Controller => dress_dry_controller.instance!;
    static float X(int i) => -2.25f + i * 0.9f;

    [Fact]
    public void The_clothes_hang_in_order_each_only_at_its_own_spot_and_the_sixth_ends_the_scene()
    {
        using var t = new TestWorld(DryingScene());
        t.Load(Scene);
        // Lets the basket finish rising; before that the clothes are not at y -3 and a press would
        // miss.
        t.Seconds(1.5f);
        Assert.Equal(-5.23f, GameObject.Find("basket_back")!.transform.position.y, 3);
        Assert.NotNull(GameObject.Find("spot0"));
        Assert.Null(GameObject.Find("spot1"));
        var p = new Pointer(t);

        // the next cloth is not ready: a press on it does nothing
        p.Press(X(1), -3); p.Move(X(1), 2, 10); p.Release(X(1), 2);
        Assert.Equal(-3f, Controller.dress_to_place[1].transform.position.y, 3);

        // cloth 0 over spot 1 (not its own) is not hung and goes back on release
        p.Press(X(0), -3); p.Move(X(1), 2, 10);
        GameObject.Find("spot0")!.transform.position = new Vector3(X(0), 2, 0);
        Assert.Equal(0, Controller.dress_number);
        p.Release(X(1), 2);
        Assert.Equal(new Vector3(X(0), -3, 0), Controller.dress_to_place[0].transform.position);

        for (var i = 0; i < 6; i++)
        {
            var spot = Controller.dress_placed[i];
            p.Press(X(i), -3);
            p.Move(X(i), 2, 3);   // hung on the first touch, still held
            // Hanging destroys the dragged cloth, and the spot shows its own sprite in its place.
            Assert.False(Controller.dress_to_place[i].IsAlive);
            Assert.True(spot.GetComponent<SpriteRenderer>()!.enabled);
            Assert.False(spot.transform.GetChild(0).GetComponent<SpriteRenderer>()!.enabled);
            Assert.False(spot.transform.GetChild(0).GetComponent<Animator>()!.enabled);
            Assert.True(spot.transform.GetChild(1).GetComponent<ParticleSystem>()!.isPlaying);
            // The cloth is already gone at this release, which must not count it a second time:
            // the number is i + 1.
            p.Release(X(i), 2);
            Assert.Equal(i + 1, Controller.dress_number);
            if (i < 5)
            {
                Assert.NotNull(GameObject.Find("spot" + (i + 1)));
                Assert.True(Controller.dress_to_place[i + 1].GetComponent<Animator>()!.enabled, "the next cloth shows its turn");
            }
        }
        // The panel comes a little after the sixth cloth, not in the same frame.
        t.Seconds(1.2f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void A_cloth_over_its_own_spot_before_its_turn_is_not_hung()
    {
        using var t = new TestWorld(DryingScene());
        t.Load(Scene);
        t.Seconds(1.5f);
        var early = Controller.dress_to_place[2];
        early.GetComponent<PolygonCollider2D>()!.enabled = true;   // pressable or not, it is not its turn
        // With cloth and spot both made ready by hand, only the turn, still 0, is left to refuse
        // cloth 2.
        Controller.dress_placed[2].SetActive(true);
        var p = new Pointer(t);
        p.Press(X(2), -3);
        p.Move(X(2), 2, 10);
        Assert.True(early.IsAlive);
        Assert.Equal(0, Controller.dress_number);
        p.Release(X(2), 2);
        Assert.Equal(-3f, early.transform.position.y, 3);
    }
}
