/*
 * Runs the drying scene one pair at a time, with dress_number as the index into two parallel
 * lists. Start moves the basket, and the end of that tween calls active_next_toy_f for the first
 * pair. From then on dress_collider raises dress_number and calls active_next_toy after each cloth
 * hung, until the number passes 5.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The drying scene's order: the basket comes in, then each cloth and its spot on the line in turn.</summary>
public class dress_dry_controller : Behaviour
{
    public static dress_dry_controller? instance;

    public List<GameObject> dress_to_place = new();
    public List<GameObject> dress_placed = new();
    public int dress_number;

    static dress_dry_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        var basket = GameObject.Find("basket_back");
        if (basket == null) { Log.Missing("basket_back", nameof(dress_dry_controller), "the first cloth does not come"); return; }
        Tween.MoveTo(basket, Tween.Hash("y", -5.23f, "easetype", "easeInExpo", "speed", 4f,
            "OnComplete", nameof(active_next_toy_f), "OnCompleteTarget", gameObject));
    }

    /// <summary>
    /// The tween calls this by name without an argument, so the number comes from the field.
    /// </summary>
    public void active_next_toy_f() => active_next_toy(dress_number);

    public void active_next_toy(int n)
    {
        // Tested before the range check, because with six pairs the number 6 is also outside the
        // lists and would only log a warning.
        if (n > 5) { Invoke(nameof(play_particles), 0.1f); return; }
        if (n < 0 || n >= dress_placed.Count || n >= dress_to_place.Count)
        {
            Log.Warn($"drying: no cloth or spot {n} among {dress_to_place.Count} clothes and {dress_placed.Count} spots");
            return;
        }
        Log.Info("dress_turn " + n);
        dress_placed[n].SetActive(true);
        var cloth = dress_to_place[n];
        SceneLookups.EnableCollider(cloth, true);
        var animator = cloth.GetComponent<Animator>();
        if (animator != null) animator.enabled = true;
    }

    public void play_particles() => SceneLookups.CompleteScene();
}
