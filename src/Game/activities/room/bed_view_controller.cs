using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Bed making: which bedding item goes on the bed next, and the sheet's turn after the fourth.</summary>
public class bed_view_controller : Behaviour
{
    public static bed_view_controller? instance;

    /// <summary>The bedding items in placing order.</summary>
    public List<GameObject> items = new();
    /// <summary>The outlined spot of each item, same order.</summary>
    public List<GameObject> items_placed = new();
    public int item_number;

    static bed_view_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        active_next_item(item_number);
    }

    public void active_next_item(int n)
    {
        if (n > 3)
        {
            RendererSwitch.Set("hand1", true, nameof(bed_view_controller));
            var sheet = GameObject.Find("bed_sheet")?.GetComponent<BoxCollider2D>();
            if (sheet != null) sheet.enabled = true;
            else Log.Missing("bed_sheet", nameof(bed_view_controller), "no sheet to tap");
            return;
        }
        if (item_number < 0 || item_number >= items.Count || item_number >= items_placed.Count)
        {
            Log.Warn($"bed_view_controller: no bedding item {item_number}");
            return;
        }
        items_placed[item_number].SetActive(true);
        var item = items[item_number];
        ComponentSwitch.Set<PolygonCollider2D>(item, true);
        ComponentSwitch.Set<Animator>(item, true);
    }

    public void play_particles() => particles_class.instance?.complete_scene_actions();
}
