/*
 * Tests making the bed: four bedding pieces go onto their outlines in order, then a tap lays the
 * sheet, and holding the curtain closes it and ends the scene. The bed_view_controller keeps the
 * progress in item_number and enables one piece and its outline at a time. The first test walks
 * through the bedding, while the second jumps past it by setting that state directly and then uses
 * a pointer. Both read the controller's instance after the scene has loaded and run a frame.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Room;

public class BedMakingTests
{
    /// <summary>Four bedding pieces in a row at the top, their outlines on the bed below, the sheet and the curtain.</summary>
    static SceneDefinition Bed() => new(13, "bed_making", () =>
    {
        TestWorld.ActivityFrame("Particles3", "Particles4");
        new GameObject("click1").AddComponent<AudioSource>();
        var view = new GameObject("bed").AddComponent<bed_view_controller>();
        for (var n = 0; n < 4; n++)
        {
            var item = new GameObject("bedding" + n);
            // Piece and outline n share x = -2 + 1.3n, giving -2, -0.7, 0.6 and 1.9. The spacing
            // is wider than the 0.6 boxes, so a piece on its own outline does not touch a
            // neighbour.
            item.transform.position = new Vector3(-2 + n * 1.3f, 3, 0);
            item.AddComponent<SpriteRenderer>();
            var polygon = item.AddComponent<PolygonCollider2D>();
            polygon.points = new[] { new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), new Vector2(0.3f, 0.3f), new Vector2(-0.3f, 0.3f) };
            // Colliders start off and the controller enables them in turn, which is what keeps a
            // later piece from being accepted early.
            polygon.enabled = false;
            item.AddComponent<Animator>().enabled = false;
            item.AddComponent<Bed_view_collider>();
            view.items.Add(item);
            var spot = new GameObject("spot" + n);
            spot.transform.position = new Vector3(-2 + n * 1.3f, -1, 0);
            spot.AddComponent<SpriteRenderer>().color = new Color(1, 1, 1, 0.4f);
            spot.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
            spot.AddComponent<Animator>();
            // The glow must be the outline's first child, since the test reads it with
            // GetChild(0).
            new GameObject("glow" + n).AddComponent<ParticleSystem>().transform.SetParent(spot.transform, false);
            spot.SetActive(false);
            view.items_placed.Add(spot);
        }
        var sheet = new GameObject("bed_sheet");
        sheet.transform.position = new Vector3(0, -3, 0);
        sheet.AddComponent<SpriteRenderer>().enabled = false;
        // Neither the sheet nor the curtain can be tapped at first. Each collider is switched on
        // by the step before it: the last bedding piece frees the sheet, and the sheet frees the
        // curtain.
        sheet.AddComponent<BoxCollider2D>().enabled = false;
        sheet.AddComponent<bed_clean_collider>();
        foreach (var hand in new[] { "hand1", "hand2" }) new GameObject(hand).AddComponent<SpriteRenderer>().enabled = false;
        new GameObject("light").AddComponent<SpriteRenderer>();
        var curtain = new GameObject("curten");
        curtain.transform.position = new Vector3(1.9f, 1, 0);
        curtain.AddComponent<BoxCollider2D>().enabled = false;
        curtain.AddComponent<bed_clean_collider>();
    });

    static void Put(TestWorld t, string name, Vector3 at) { GameObject.Find(name)!.transform.position = at; t.Frames(1); }

    [Fact]
    public void The_bedding_goes_on_piece_by_piece_only_onto_its_own_outline()
    {
        using var t = new TestWorld(Bed());
        t.Load(13);
        t.Frames(1);
        var view = bed_view_controller.instance!;
        // Find skips inactive objects, so this says that the first outline is showing and the
        // second is not.
        Assert.True(GameObject.Find("spot0") != null && GameObject.Find("spot1") == null);
        Assert.True(view.items[0].GetComponent<PolygonCollider2D>()!.enabled);
        Assert.False(view.items[1].GetComponent<PolygonCollider2D>()!.enabled);
        Put(t, "bedding0", new Vector3(2, 2, 0));             // nowhere
        Put(t, "bedding1", new Vector3(-2, -1, 0));           // not its turn, on another's outline
        Assert.Equal(0, view.item_number);
        for (var n = 0; n < 4; n++)
        {
            var spot = GameObject.Find("spot" + n)!;
            Put(t, "bedding" + n, spot.transform.position);
            // Together with the frame inside Put this gives the placement two frames to finish
            // before the checks.
            t.Frames(1);
            Assert.Null(GameObject.Find("bedding" + n));
            // The outline was built with alpha 0.4, so 1 means it now shows as the placed piece.
            Assert.Equal(1f, spot.GetComponent<SpriteRenderer>()!.color.a);
            Assert.False(spot.GetComponent<Animator>()!.enabled);
            Assert.True(spot.transform.GetChild(0).GetComponent<ParticleSystem>()!.isEmitting);
            Assert.Equal(n + 1, view.item_number);
        }
        Assert.True(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(GameObject.Find("bed_sheet")!.GetComponent<BoxCollider2D>()!.enabled);
    }

    [Fact]
    public void The_sheet_tap_frees_the_curtain_which_closes_only_while_held_and_ends_the_scene()
    {
        using var t = new TestWorld(Bed());
        t.Load(13);
        t.Frames(1);
        var view = bed_view_controller.instance!;
        // Puts the scene in the state after the fourth piece without placing any. Both lines are
        // needed: the first sets the progress and the second makes the controller act on it.
        view.item_number = 4;
        view.active_next_item(4);
        var p = new Pointer(t);
        p.Press(1.9f, 1);                                       // the curtain is not free yet
        p.Release(1.9f, 1);
        Assert.Equal(1.9f, GameObject.Find("curten")!.transform.position.x, 3);
        p.Press(0, -3);
        p.Release(0, -3);
        Assert.True(GameObject.Find("bed_sheet")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(GameObject.Find("hand2")!.GetComponent<SpriteRenderer>()!.enabled);

        var curtain = GameObject.Find("curten")!;
        p.Press(1.9f, 1);
        p.Move(1.9f, 1, 60);
        var heldFor1s = curtain.transform.position.x;
        // The curtain started at 1.9, so one second of holding must have moved it more than 0.1 to
        // the left.
        Assert.True(heldFor1s < 1.8f);
        p.Release(1.9f, 1);
        t.Seconds(1);
        Assert.Equal(heldFor1s, curtain.transform.position.x, 2);     // paused while let go
        var panel = UI_Controller.instance!.scene_complete_panel!;
        // Keeps holding until the curtain is within 0.01 of its end at -2.1. The limit of eight
        // rounds makes a stuck curtain fail the check below instead of looping forever.
        for (var i = 0; i < 8 && curtain.transform.position.x > -2.09f; i++)
        {
            // The centre is read anew each round because the curtain has moved and the press has
            // to land on it.
            var at = curtain.GetComponent<BoxCollider2D>()!.bounds.center;
            p.Press(at.x, at.y);
            p.Move(at.x, at.y, 60);
            p.Release(at.x, at.y);
        }
        Assert.Equal(-2.1f, curtain.transform.position.x, 2);
        Assert.False(GameObject.Find("light")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(curtain.GetComponent<BoxCollider2D>()!.enabled);
        // The panel comes up with a delay after the curtain has closed.
        t.Seconds(1.1f);
        Assert.True(panel.activeSelf);
    }
}
