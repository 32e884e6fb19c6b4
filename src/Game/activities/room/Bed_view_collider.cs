using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On each bedding item: laid on its own outline, it becomes the placed piece and the next one comes.</summary>
public class Bed_view_collider : Behaviour
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        var view = bed_view_controller.instance;
        if (view == null) return;
        var n = view.item_number;
        if (n < 0 || n >= view.items.Count || n >= view.items_placed.Count) return;
        if (view.items[n] != gameObject || view.items_placed[n] != other.gameObject) return;
        // the piece may be counted once only, however often it touches before it goes
        if (placed) return;
        placed = true;

        Destroy(gameObject);
        var target = other.gameObject;
        ComponentSwitch.Set<Animator>(target, false);
        if (target.transform.childCount > 0) target.transform.GetChild(0).GetComponent<ParticleSystem>()?.Play();
        var r = target.GetComponent<SpriteRenderer>();
        if (r != null) r.color = new Color(1, 1, 1, 1);
        view.item_number++;
        view.active_next_item(view.item_number);
    }

    bool placed;
}
