/*
 * Checks that wiping a floor counts its cells up to a target and then ends the activity. Floor
 * builds a scene in which mask_cleaning lays out a grid between two points while the tool slides
 * into place. A test loads the scene, runs a frame so that the grid exists, and drives the contact
 * end over chosen points with Wipe. Results are read from the mask's count, the log line
 * "completed" and the end panel.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Room;

public class FloorCleaningTests
{
    const int Scene = 27;

    /// <summary>
    /// A floor whose grid runs from the template at (<paramref name="left"/>, <paramref name="top"/>)
    /// to the end point; the tool on "Main" slides to (0, -3.5); its contact end is a small circle.
    /// </summary>
    static SceneDefinition Floor(bool bucket, bool mapFloor, float left = -1.5f, float top = 1f, float right = 1.5f, float bottom = -1.1f) =>
        new(Scene, "floor", () =>
        {
            TestWorld.ActivityFrame();
            if (bucket)
            {
                var b = new GameObject("bucket");
                b.transform.position = new Vector3(-2, 3, 0);
                b.AddComponent<BoxCollider2D>();
            }
            var cells = new GameObject("cells");
            var template = new GameObject("cell") { tag = "cleaning_masks" };
            template.transform.position = new Vector3(left, top, 0);
            template.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.6f);
            template.AddComponent<SpriteMask>();
            var end = new GameObject("end");
            end.transform.position = new Vector3(right, bottom, 0);

            var tool = new GameObject("floor_cleaner");
            tool.transform.position = new Vector3(6, -3.5f, 0);
            tool.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
            tool.AddComponent<drag_final>();
            var contact = new GameObject("contact");
            contact.transform.SetParent(tool.transform, false);
            // The contact end rides one unit above the tool. While the tool waits or slides at y
            // -3.5 the contact is at y -2.5, below the grid, so the slide itself wipes nothing.
            contact.transform.localPosition = new Vector3(0, 1, 0);
            // The circle is small against a 0.5 by 0.6 cell, so a contact put on a cell's centre
            // stays inside that cell.
            contact.AddComponent<CircleCollider2D>().radius = 0.05f;
            var mask = contact.AddComponent<mask_cleaning>();
            mask.start_point = template;
            mask.end_point = end;
            mask.parent = cells;
            mask.Tag_String = "cleaning_masks";
            mask.map_floor = mapFloor;
            mask.total_objects = 7;   // a value of the scene's own that the grid replaces

            var main = new GameObject("Main").AddComponent<vacum_floor_controller>();
            main.object_to_move = tool;
            main.pos = new Vector2(0, -3.5f);
        });

    static mask_cleaning Mask() => GameObject.Find("contact")!.GetComponent<mask_cleaning>()!;
    static Transform[] Cells() => GameObject.Find("cells")!.transform.Children.ToArray();

    /// <summary>Puts the contact end on each point in turn, a few frames each.</summary>
    static void Wipe(TestWorld t, IEnumerable<Vector3> points)
    {
        var tool = GameObject.Find("floor_cleaner")!;
        foreach (var p in points)
        {
            // The slide started at scene load would go on moving the tool and overwrite the
            // position set below, so it is stopped first.
            Tween.Stop(tool);
            // Undoes the contact's offset: to wipe (-1.5, 1) the tool itself is put at (-1.5, 0).
            tool.transform.position = p - new Vector3(0, 1, 0);
            t.Frames(2);
        }
    }

    /// <summary>
    /// The row and column numbers are lower bounds, since rounding decides whether a line falling
    /// on the end point is built. With rows 0.7 apart from 1 and an end at -1.2, the rows are 1,
    /// 0.3, -0.4 and -1.1, which makes four.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 1f, 1.5f, -1.1f, 4, 5)]    // 1 - 3 * 0.7 misses -1.1 by a float step either way
    [InlineData(-1.5f, 1f, 1.5f, -1.2f, 4, 5)]
    [InlineData(-1.5f, 1f, 1.3f, -0.3f, 2, 5)]
    [InlineData(0f, 0f, 1.2f, -0.7f, 1, 2)]
    public void The_target_is_the_grid_as_built_and_wiping_every_cell_finishes_the_floor(
        float left, float top, float right, float bottom, int rowsAtLeast, int columnsAtLeast)
    {
        using var t = new TestWorld(Floor(bucket: false, mapFloor: false, left, top, right, bottom));
        t.Load(Scene);
        t.Frames(1);
        var mask = Mask();
        var cells = Cells();
        Assert.True(cells.Length >= rowsAtLeast * columnsAtLeast);
        Assert.Equal(cells.Length, mask.count);
        // The count starts at the number of cells and the target is twice that, so a cell must add
        // exactly one: 20 cells start at 20 and finish at 40.
        Assert.Equal(2 * cells.Length, mask.total_objects);
        Assert.Equal(cells.Length, GameObject.FindGameObjectsWithTag("cleaning_masks").Length);   // the template is off the floor
        Assert.Equal(new Vector3(left, top, 0), cells[0].position);
        Assert.All(cells, c => Assert.True(c.position.x < right && c.position.y > bottom));

        // Cell 0 is left for later, so the count must stop one short of the target and nothing may
        // be logged as completed.
        Wipe(t, cells.Skip(1).Select(c => c.position));
        Assert.Equal(2 * cells.Length - 1, mask.count);
        Assert.DoesNotContain("completed", t.LogLines);
        Wipe(t, new[] { cells[1].position, cells[0].position });   // a wiped cell again does not count
        Assert.Equal(2 * cells.Length, mask.count);
        Assert.Contains("completed", t.LogLines);
        Assert.Null(GameObject.Find("floor_cleaner")!.GetComponent<drag_final>());
        Assert.All(cells, c => Assert.False(c.GetComponent<SpriteMask>()!.enabled));
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
        Assert.True(GameObject.Find("floor_cleaner")!.transform.position.x > 4, "the tool slides out");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_wipe_sends_the_bucket_away_and_a_floor_without_one_still_finishes(bool bucket)
    {
        using var t = new TestWorld(Floor(bucket, mapFloor: true));
        t.Load(Scene);
        t.Frames(1);
        var cells = Cells();
        Wipe(t, new[] { cells[0].position });
        // The first wipe clears map_floor and still counts as a cell, so the bucket's exit costs
        // no progress.
        Assert.False(Mask().map_floor);
        Assert.Equal(cells.Length + 1, Mask().count);
        if (bucket)
        {
            t.Seconds(0.5f);
            Assert.True(GameObject.Find("bucket")!.transform.position.x > -2, "the bucket leaves");
        }
        Wipe(t, cells.Skip(1).Select(c => c.position));
        Assert.Contains("completed", t.LogLines);
        t.Seconds(1.1f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void The_tool_slides_to_its_place_when_the_scene_starts_and_untagged_contacts_do_not_count()
    {
        using var t = new TestWorld(Floor(bucket: true, mapFloor: true));
        t.Load(Scene);
        t.Seconds(2f);
        Assert.Equal(new Vector3(0, -3.5f, 0), GameObject.Find("floor_cleaner")!.transform.position);
        var cells = Mask().count;
        // The bucket has a collider but not the cleaning tag, so contact with it must leave both
        // the count and map_floor as they were. It stands at y 3, above the highest cell.
        Wipe(t, new[] { GameObject.Find("bucket")!.transform.position });
        Assert.Equal(cells, Mask().count);
        Assert.True(Mask().map_floor);
    }
}
