/*
 * Drives the toy shelf, mop and vacuum scenes and checks their objects between steps as well as at
 * the end. InScene takes a scene number, which differs from the level number: the toy room is
 * scene 25, and its walkthrough is asked for with 33. For the mop the order matters: dropping it
 * on the bucket starts the dip, and the floor is swept only after the dip has given the mop its
 * drag back and switched on the cells.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

public class TidyingLevelsTests
{
    [Fact]
    public void The_toy_room_fills_its_shelf_in_order_and_the_child_cheers()
    {
        using var p = Playthrough.InScene(25);
        var controller = toys_controller.instance!;
        Assert.Equal(20, controller.toys_to_place.Count);
        Assert.Equal(20, controller.placed.Count);
        Assert.Single(controller.placed, place => place!.activeSelf);
        Assert.Single(controller.toys_to_place, toy => toy!.GetComponent<PolygonCollider2D>()!.enabled);

        var filled = new List<int>();
        // The walkthrough is ticked by hand, not given to Play, so the shelf can be looked at
        // after each frame. The loop gives up after 3600 frames, one minute of game time.
        var player = new WalkthroughPlayer(GameContent.Entry(25)!.Walkthrough!(p.Moves, 33));
        for (var f = 0; f < 60 * 60 && !player.Finished; f++)
        {
            player.Tick();
            p.World.Step(1f / 60f);
            // A place counts as filled once its picture is opaque white. Its index is added only
            // the first time, so the list keeps the order of filling.
            for (var i = 0; i < 20; i++)
                if (!filled.Contains(i) && controller.placed[i]!.GetComponent<SpriteRenderer>()!.color == new Color(1, 1, 1, 1)) filled.Add(i);
        }
        Assert.Equal(Enumerable.Range(0, 20), filled);
        Assert.True(p.PanelUp);
        Assert.True(GameObject.Find("BabyChareterNew")!.GetComponent<Animator>()!.GetBool("cheer"));
    }

    [Theory]
    [InlineData(27)]
    [InlineData(28)]
    public void The_floor_grid_counts_the_cells_it_laid_and_every_cell_is_in_reach(int index)
    {
        using var p = Playthrough.InScene(index);
        var mask = GameObject.Find("tool_contact")!.GetComponent<mask_cleaning>()!;
        var cells = GameObject.Find("dirt_cells")!.transform.Children;
        Assert.True(cells.Count > 40);
        Assert.Equal(cells.Count, mask.count);
        // The total is twice the number of cells laid, so 50 cells would give 100.
        Assert.Equal(2 * cells.Count, mask.total_objects);
        Assert.Equal(cells.Count, GameObject.FindGameObjectsWithTag(FloorRoom.CellTag).Length);
        Assert.All(cells, c =>
        {
            var box = c.GetComponent<BoxCollider2D>()!.bounds;
            Assert.InRange(box.min.y, -4f, 5f);
            Assert.InRange(box.min.x, -2.8125f, 2.8125f);
            Assert.InRange(box.max.x, -2.8125f, 2.8125f);
            Assert.Equal(index == 28, c.GetComponent<BoxCollider2D>()!.enabled);   // the mop's cells wait for its dip
        });
    }

    [Fact]
    public void The_mop_is_ignored_while_it_dips_and_comes_back_with_one_drag()
    {
        using var p = Playthrough.InScene(27);
        p.World.RunSeconds(1f);
        var mop = GameObject.Find("floor_cleaner")!;
        var bucket = GameObject.Find("bucket")!;
        p.Play(p.Moves.DragOnto("floor_cleaner", "bucket", 0.5f));
        Assert.Null(mop.GetComponent<drag_final>());
        // The waits add up from the drop: the animator must be running at 0.15 seconds and the
        // splash clip set by 0.55.
        p.World.RunSeconds(0.15f);
        Assert.True(mop.GetComponent<Animator>()!.enabled, "the dip runs");
        p.World.RunSeconds(0.4f);
        Assert.Equal("splash", GameObject.Find("General Sounds")!.GetComponent<AudioSource>()!.clip?.name);
        var during = mop.transform.position;

        // pressed and pulled away and back during the dip, the mop stays put and dips only once
        var away = new Vector2(during.x + 2, during.y + 2);
        var back = new Vector2(bucket.transform.position.x, bucket.transform.position.y);
        p.Play(p.Moves.DragTo("floor_cleaner", away, 0.3f));
        p.Play(p.Moves.DragTo("floor_cleaner", back, 0.3f));
        Assert.Equal(during, mop.transform.position);
        Assert.Null(mop.GetComponent<drag_final>());

        p.World.RunSeconds(2.2f);
        // Single fails on none and on two, so it shows both that the drag came back and that the
        // pulls did not add a second one. It is asked again 2.5 seconds later to catch a late one.
        Assert.Single(mop.GetComponents<drag_final>());
        Assert.False(mop.GetComponent<Animator>()!.enabled);
        Assert.False(bucket.GetComponent<BoxCollider2D>()!.enabled);
        Assert.All(GameObject.FindGameObjectsWithTag(FloorRoom.CellTag), c => Assert.True(c.GetComponent<BoxCollider2D>()!.enabled));
        p.World.RunSeconds(2.5f);
        Assert.Single(mop.GetComponents<drag_final>());

        p.Play(FloorRoom.Sweep(p.Moves, "floor_cleaner"), 60f);
        // The panel comes after the happy moment, so its length is waited out with 0.2 seconds to
        // spare.
        p.World.RunSeconds(HappyMoment.Seconds + 0.2f);
        Assert.True(p.PanelUp);
        Assert.Empty(mop.GetComponents<drag_final>());
        Assert.True(bucket.transform.position.x > 5, "the first wipe sends the bucket away");
    }

    [Fact]
    public void The_vacuum_hum_stops_with_the_last_drag()
    {
        using var p = new Playthrough();
        p.PlayLevel(36);
        Assert.False(GameObject.Find("vacuum_cleaner")!.GetComponent<AudioSource>()!.isPlaying, "the hum stops with the drag");
    }
}
