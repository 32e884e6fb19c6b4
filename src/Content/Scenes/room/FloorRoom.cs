using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// What the two floor scenes share: the room, the grid of dirt cells (each cell a sprite mask that
/// shows its part of one dirt picture), the child watching from the back, the tool on "Main", and
/// the walkthrough that sweeps the grid row by row.
/// </summary>
public static class FloorRoom
{
    public const string CellTag = "cleaning_masks";
    static readonly Vector3 GridTopLeft = new(-2.4f, 0.55f, 0), GridBottomRight = new(2.7f, -3.1f, 0);
    /// <summary>Where the tool stands: its wiping end just below the lowest row.</summary>
    public static readonly Vector2 ToolRest = new(1.9f, -2.86f);
    /// <summary>The wiping end below the tool's origin.</summary>
    public static readonly Vector3 ContactOffset = new(0, -0.84f, 0);

    public sealed record Floor(GameObject Tool, mask_cleaning Mask);

    /// <summary>
    /// The room of <paramref name="kind"/> ("mop" or "vacuum") with its tool named
    /// <paramref name="toolName"/>; the cells take the tool at once when <paramref name="cellsOpen"/>.
    /// </summary>
    public static Floor Build(string kind, string toolName, string toolArt, float artScale, bool cellsOpen, bool mapFloor, string workingClip)
    {
        ActivityScene.Build("room/floor_room_" + kind, kind == "mop" ? "#a6d8ff" : "#ffd9c2");
        // the child stands at the back, so the closing burst rises from the clean floor, clear of its face
        GameObject.Find("complete_particle")!.transform.position = new Vector3(0, -2.2f, 0);

        var dirt = SceneKit.Sprite("floor_dirt", "room/floor_dirt_" + kind, new Vector3(0, -1.2f, 0), 3);
        dirt.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var cells = new GameObject("dirt_cells");
        var template = new GameObject("dirt_cell") { tag = CellTag };
        template.transform.position = GridTopLeft;
        template.AddComponent<SpriteMask>().sprite = ArtLibrary.Sprite("room/dirt_cell");
        template.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.7f);
        template.GetComponent<BoxCollider2D>()!.enabled = cellsOpen;
        var end = new GameObject("dirt_end");
        end.transform.position = GridBottomRight;

        var tool = new GameObject(toolName);
        tool.transform.position = new Vector3(4.6f, ToolRest.y, 0);
        var art = SceneKit.Sprite("tool_art", toolArt, Vector3.zero, 14, tool.transform, artScale);
        // an empty renderer ranks the tool's collider with its picture, above the dirt cells, for presses
        tool.AddComponent<SpriteRenderer>().sortingOrder = 14;
        // a slim grip along the stick up to the handle's end, so a press on the handle takes it; its foot
        // stays above the head's lowest edge (clear of the promotion strip at rest): pulled onto the
        // bucket from the side, the mop stops with its head in it
        var grip = tool.AddComponent<BoxCollider2D>();
        var picture = art.GetComponent<SpriteRenderer>()!.sprite!;
        var top = (1f - picture.pivot.y) * picture.size.y * artScale;
        const float foot = -0.9f;
        grip.size = new Vector2(0.55f, top - foot);
        grip.offset = new Vector2(0, (top + foot) / 2);
        tool.AddComponent<drag_final>();
        var working = tool.AddComponent<AudioSource>();
        working.clip = SoundBank.Clip(workingClip);
        working.loop = true;
        tool.AddComponent<HeldSound>();

        var contact = new GameObject("tool_contact");
        contact.transform.SetParent(tool.transform, false);
        contact.transform.localPosition = ContactOffset;
        contact.AddComponent<BoxCollider2D>().size = new Vector2(0.9f, 0.25f);
        var mask = contact.AddComponent<mask_cleaning>();
        mask.start_point = template;
        mask.end_point = end;
        mask.parent = cells;
        mask.Tag_String = CellTag;
        mask.map_floor = mapFloor;

        var main = new GameObject("Main").AddComponent<vacum_floor_controller>();
        main.object_to_move = tool;
        main.pos = ToolRest;

        TapAnswer.Catcher(1, () => mask.count >= mask.total_objects && mask.total_objects > 0 ? null : art);
        ChoresKit.Child(new Vector3(-0.2f, 1.05f, 0), 0.58f, () => Wiped(mask) / 8, () => mask.total_objects > 0 && mask.count >= mask.total_objects,
            () => tool);
        return new Floor(tool, mask);
    }

    static int Wiped(mask_cleaning mask) => Math.Max(0, mask.count - mask.total_objects / 2);

    /// <summary>Sweeps the tool over every cell still dirty, row by row, until the floor is done.</summary>
    public static IEnumerator Sweep(Moves m, string toolName)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var dirty = GameObject.FindGameObjectsWithTag(CellTag)
                .Where(c => c.GetComponent<BoxCollider2D>()?.enabled == true)
                .Select(c => c.transform.position).ToList();
            if (dirty.Count == 0 || GameObject.Find(toolName)?.GetComponent<drag_final>() == null) yield break;
            var press = m.WorldPointOf(toolName);
            var contact = GameObject.Find("tool_contact");
            if (press == null || contact == null) yield break;
            // the tool keeps its offset to the finger, so the finger goes where the wiping end must go, less that offset
            var lead = new Vector2(contact.transform.position.x - press.Value.x, contact.transform.position.y - press.Value.y);
            var path = new List<Vector2> { press.Value };
            var rows = dirty.GroupBy(p => MathF.Round(p.y, 2)).OrderByDescending(g => g.Key).ToList();
            for (var r = 0; r < rows.Count; r++)
            {
                var xs = rows[r].Select(p => p.x).OrderBy(x => x).ToList();
                if (r % 2 == 1) xs.Reverse();
                foreach (var x in xs) path.Add(new Vector2(x - lead.x, rows[r].Key - lead.y));
            }
            foreach (var frame in m.DragPath(path, 0.5f + 0.1f * path.Count, true)) yield return frame;
            yield return m.Wait(0.3f);
        }
    }
}
