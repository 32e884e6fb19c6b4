using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The folding scene's lists and figures; brings the basket up with the first cloth.</summary>
public class folded_controller : Behaviour
{
    public static folded_controller? instance;

    public List<GameObject> dresses_to_fold = new();
    public List<GameObject> basket_dresses = new();
    public GameObject? collider_table;
    public GameObject? main_char;
    public GameObject? clapping;

    static folded_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        itialize_folding_clothes_scene();
    }

    public void itialize_folding_clothes_scene()
    {
        var basket = GameObject.Find("basket_back");
        if (basket == null) { Log.Missing("basket_back", nameof(folded_controller), "the first cloth does not come"); return; }
        Tween.MoveTo(basket, Tween.Hash("y", -0.35f, "easetype", "easeInQuart", "time", 0.7f,
            "OnComplete", nameof(f1), "OnCompleteTarget", gameObject));
    }

    public void f1() => SceneLookups.EnableCollider(SceneLookups.Needed("dress1"), true);

    /// <summary>Number (1 to 4) of the cloth on the table, as the table's trigger area keeps it.</summary>
    internal static int ClothOnTable()
    {
        var table = instance?.collider_table?.GetComponent<folded_collider>();
        if (table == null) { Log.Warn("folding: no folded_collider on the table"); return 0; }
        return table.dress_number;
    }

    /// <summary>The spread cloth for cloth number <paramref name="n"/> (1 to 4), or null.</summary>
    internal static GameObject? SpreadCloth(int n)
    {
        var list = instance?.dresses_to_fold;
        if (list == null || n < 1 || n > list.Count) { Log.Warn($"folding: no spread cloth {n}"); return null; }
        return list[n - 1];
    }
}
