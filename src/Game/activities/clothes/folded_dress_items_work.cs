using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Press and release on the folding scene's clothes: a basket cloth opens the table, a flap folds
/// over while held, or all the way on a swipe along its arrow or a tap, a folded cloth opens the drawer of its colour while held.
/// </summary>
public class folded_dress_items_work : Behaviour
{
    public bool rotation_check;
    /// <summary>On a flap: the picture of the whole cloth folded, shown in place of the two halves once the flap is over.</summary>
    public Sprite? folded;

    protected override void OnPress()
    {
        if (CompareTag("dresses"))
        {
            SceneLookups.PlaySource("click1");
            SetOrder(16);
            var table = folded_controller.instance?.collider_table?.GetComponent<BoxCollider2D>();
            // folded_Anim switches this collider off after each cloth, so each basket cloth has to
            // switch it on again.
            if (table != null) table.enabled = true;
            else Log.Warn("folding: no box collider on the table");
        }
        if (CompareTag("dress_to_fold"))
        {
            SceneLookups.PlaySource("click1");
            Tween.Resume(gameObject);
            rotation_check = true;
            Tween.RotateTo(gameObject, Tween.Hash("y", -180f, "islocal", true, "easetype", "linear", "speed", 150f,
                "OnComplete", nameof(folding_complete), "OnCompleteTarget", gameObject));
        }
        if (CompareTag("put_in_drawer")) ShowDrawer(true);
    }

    protected override void OnDrag()
    {
        if (CompareTag("dress_to_fold") && rotation_check && GetComponent<SwipeAlong>() is { Swiped: true }) FoldOver();
    }

    protected override void OnRelease()
    {
        if (CompareTag("dresses")) SetOrder(12);
        if (CompareTag("dress_to_fold") && rotation_check)
        {
            // a swipe along the arrow or a tap folds the flap all the way; a hold let go early turns it back
            if (GetComponent<SwipeAlong>() is { } swipe && (swipe.Swiped || swipe.Tapped)) FoldOver();
            else
            {
                Tween.RotateTo(gameObject, Tween.Hash("y", 0f, "islocal", true, "easetype", "linear", "speed", 200f));
                rotation_check = false;
            }
        }
        if (CompareTag("put_in_drawer")) ShowDrawer(false);
    }

    /// <summary>Turns the flap over to its end, quicker than a hold does.</summary>
    void FoldOver()
    {
        if (folding) return;
        folding = true;
        Tween.RotateTo(gameObject, Tween.Hash("y", -180f, "islocal", true, "easetype", "easeOutSine", "speed", 400f,
            "OnComplete", nameof(folding_complete), "OnCompleteTarget", gameObject));
    }

    bool folding;

    public void folding_complete()
    {
        rotation_check = false;
        SceneLookups.PlaySource("click2");
        var arrow = GameObject.Find("arrow1");
        if (arrow != null) Destroy(arrow);
        SceneLookups.PlayEmitter("Particles_max_2");
        var cloth = folded_controller.SpreadCloth(folded_controller.ClothOnTable());
        if (cloth == null) return;
        SceneLookups.EnableCollider(cloth, true);
        if (cloth.transform.childCount > 0) SceneLookups.EnableCollider(cloth.transform.GetChild(0).gameObject, false);
        if (folded != null && cloth.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.sprite = folded;
            if (GetComponent<SpriteRenderer>() is { } flap) flap.enabled = false;
        }
    }

    /// <summary>The open drawer of the cloth's colour: 1 red, 2 and 4 blue, 3 purple.</summary>
    static void ShowDrawer(bool shown)
    {
        // Any other number, such as the 0 returned when the table has no folded_collider, leaves
        // the drawers as they are.
        var drawer = folded_controller.ClothOnTable() switch
        {
            1 => "red_open",
            2 or 4 => "blue_open",
            3 => "purple_open",
            _ => null,
        };
        if (drawer != null) SceneLookups.ShowSprite(drawer, shown);
    }

    void SetOrder(int order)
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.sortingOrder = order;
    }
}
