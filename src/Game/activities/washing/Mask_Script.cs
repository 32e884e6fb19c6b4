using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The foam grid over the child: built from the "msk" cell when the scene starts, shown cell by cell by
/// the soap; the foam is whole once most cells show (or after as many strokes over cells as always).
/// </summary>
public class Mask_Script : Behaviour
{
    public GameObject? start_point, end_point, parent;
    public Vector3 start_axis, end_axis;
    public int count;

    const string CellTemplate = "msk";
    const float RowStep = 0.5f, ColumnStep = 0.4f;
    const int FoamFull = 300;
    /// <summary>The share of the cells that, once shown, makes the foam whole: the child sees the foam everywhere it goes.</summary>
    const float FoamSeen = 0.85f;

    readonly HashSet<GameObject> shown = new();
    bool complete;

    protected override void Start()
    {
        BuildGrid();
        count = 0;
        shown.Clear();
        complete = false;
    }

    /// <summary>
    /// start_point has to be the upper left corner and end_point the lower right, otherwise the
    /// loops make no cells. The end edges are exclusive: an area 1.0 wide and 1.0 high gets columns
    /// at 0, 0.4 and 0.8 and rows at 0 and 0.5, so 6 cells.
    /// </summary>
    void BuildGrid()
    {
        if (start_point == null || end_point == null) { Log.Warn("bath: the foam grid has no corners"); return; }
        start_axis = start_point.transform.position;
        end_axis = end_point.transform.position;
        var template = Resources.Load(CellTemplate);
        if (template == null) return;
        // Rows and columns are counted, not stepped by adding, so no cell is lost to rounding.
        for (var row = 0; start_axis.y - row * RowStep > end_axis.y; row++)
            for (var column = 0; start_axis.x + column * ColumnStep < end_axis.x; column++)
            {
                var cell = Instantiate(template, new Vector3(start_axis.x + column * ColumnStep, start_axis.y - row * RowStep, 0), Vector3.zero);
                if (parent != null) cell.transform.SetParent(parent.transform);
            }
        Log.Info(count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other == null || !other.IsAlive || !other.gameObject.CompareTag("foam")) return;
        Log.Debug(other.gameObject.name + "********");
        var r = other.GetComponent<SpriteRenderer>();
        if (r != null) r.enabled = true;
        shown.Add(other.gameObject);
        count++;
        var cells = parent != null ? parent.transform.childCount : 0;
        if (!complete && (count >= FoamFull || (cells > 0 && shown.Count >= cells * FoamSeen))) FoamComplete();
    }

    void FoamComplete()
    {
        complete = true;
        Log.Info("completed");
        var items = bath_items_work.instance;
        if (items?.shampoo_objects != null) Destroy(items.shampoo_objects);
        foreach (var cell in GameObject.FindGameObjectsWithTag("foam"))
        {
            var r = cell.GetComponent<SpriteRenderer>();
            if (r != null) r.enabled = true;
        }
        bath_items_work.particle_collider_check = true;
        SceneLookups.RemoveDrag(items?.soap);
        Invoke(nameof(position_soap), 0.1f);
    }

    /// <summary>The soap goes back to its dish; the bottles and the foam become touchable.</summary>
    public void position_soap()
    {
        bath_controller.instance?.char_Anim();
        var soap = bath_items_work.instance?.soap;
        if (soap != null && soap.IsAlive) soap.transform.localPosition = new Vector3(0.02f, 0.07f, 0);
        foreach (var bottle in GameObject.FindGameObjectsWithTag("color_bottles"))
        {
            SceneLookups.SetAnimator(bottle, true);
            SceneLookups.SetPolygon(bottle, true);
        }
        foreach (var cell in GameObject.FindGameObjectsWithTag("foam")) SceneLookups.SetPolygon(cell, true);
    }
}
