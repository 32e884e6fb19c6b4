using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the contact end of the floor tool: lays the grid of dirt cells when the scene starts and
/// counts every cell the tool wipes; the last one sends the tool out.
/// </summary>
public class mask_cleaning : Behaviour
{
    const float RowStep = 0.7f, ColumnStep = 0.6f;

    /// <summary>The cell template; its position is the grid's top-left corner (set in the scene).</summary>
    public GameObject? start_point;
    /// <summary>Its position is the grid's bottom-right corner (set in the scene).</summary>
    public GameObject? end_point;
    public Vector3 start_axis, end_axis;
    /// <summary>The count at which the floor is clean: the cells laid plus every cell wiped.</summary>
    public int total_objects;
    public string Tag_String = "";
    /// <summary>When true the first wipe also sends "bucket" away.</summary>
    public bool map_floor;
    public GameObject? parent;
    public int count;

    protected override void Start()
    {
        if (start_point == null || end_point == null) { Log.Missing("start_point or end_point", nameof(mask_cleaning), "no dirt grid is laid"); return; }
        start_axis = start_point.transform.position;
        end_axis = end_point.transform.position;
        instantiate_fun();
    }

    public void instantiate_fun()
    {
        if (start_point == null) return;
        var cells = 0;
        for (var y = start_axis.y; y > end_axis.y; y -= RowStep)
        {
            for (var x = start_axis.x; x < end_axis.x; x += ColumnStep)
            {
                var cell = Instantiate(start_point, new Vector3(x, y, 0), Vector3.zero);
                if (parent != null) cell.transform.SetParent(parent.transform, true);
                count += 1;
                cells += 1;
            }
            Log.Debug(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        // The target follows from the cells actually laid (float steps decide how many fit), and
        // the template leaves the floor so that it is not wiped as a second cell under the first.
        total_objects = count + cells;
        start_point.SetActive(false);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other == null || string.IsNullOrEmpty(Tag_String) || !other.CompareTag(Tag_String)) return;
        if (map_floor)
        {
            // A floor without a bucket has nothing to send away; the wipe still counts.
            var bucket = GameObject.Find("bucket");
            if (bucket != null) Tween.MoveTo(bucket, Tween.Hash("x", 12f, "speed", 5f, "easetype", Ease.linear));
            map_floor = false;
        }
        var box = other.GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        else other.enabled = false;
        var mask = other.GetComponent<SpriteMask>();
        if (mask != null) mask.enabled = false;
        count += 1;
        Log.Debug(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (count != total_objects) return;

        Log.Info("completed");
        var drag = transform.parent?.GetComponent<drag_final>();
        if (drag != null) Destroy(drag);
        var main = GameObject.Find("Main")?.GetComponent<vacum_floor_controller>();
        if (main == null) { Log.Missing("Main (vacum_floor_controller)", nameof(mask_cleaning), "the floor is not finished"); return; }
        main.move_out();
    }
}
