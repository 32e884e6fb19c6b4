/*
 * Moves the folding scene from one cloth to the next once a cloth is put away. Anim_Completed
 * reads the cloth number from the table through folded_controller, clears the table and open
 * drawers, then either slides the basket up with the next cloth or shows the clapping child. The
 * slide ends in f2, and the clapping ends in next_scene two seconds later.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The end of a folded cloth's into-drawer animation: the next cloth comes, or after the fourth the child claps.</summary>
public class folded_Anim : Behaviour
{
    static readonly string[] OpenDrawers = { "red_open", "blue_open", "purple_open" };

    public void Anim_Completed()
    {
        var c = folded_controller.instance;
        if (c == null) { Log.Missing("folded_controller", nameof(folded_Anim)); return; }
        var table = c.collider_table?.GetComponent<BoxCollider2D>();
        if (table != null) table.enabled = false;
        // The number is 1 to 4, or 0 when the table has no folded_collider; SpreadCloth then
        // returns null and nothing is hidden.
        var n = folded_controller.ClothOnTable();
        folded_controller.SpreadCloth(n)?.SetActive(false);
        foreach (var drawer in OpenDrawers) SceneLookups.ShowSprite(drawer, false);

        if (n > 3)
        {
            // the fourth cloth is put away: the level counts now, also if the child leaves while it claps
            LevelCompletion.RecordFinished();
            c.main_char?.SetActive(false);
            c.clapping?.SetActive(true);
            Invoke(nameof(next_scene), 2f);
            return;
        }
        SceneLookups.ShowSprite("hand1", true);
        if (n < 0 || n >= c.basket_dresses.Count) { Log.Warn($"folding: no basket cloth {n + 1}"); return; }
        // The one-based number of the finished cloth is the zero-based index of the next: after
        // cloth 2, basket_dresses[2] is the third.
        var next = c.basket_dresses[n];
        next.SetActive(true);
        var basket = GameObject.Find("basket_back");
        if (basket != null)
            Tween.MoveTo(basket, Tween.Hash("y", -0.35f, "easetype", "linear", "time", 0.7f,
                "OnComplete", nameof(f2), "OnCompleteTarget", gameObject));
        SceneLookups.EnableCollider(next, true);
    }

    public void f2()
    {
        var c = folded_controller.instance;
        var n = folded_controller.ClothOnTable();
        if (c == null || n < 0 || n >= c.basket_dresses.Count) return;
        SceneLookups.EnableCollider(c.basket_dresses[n], true);
    }

    public void next_scene()
    {
        var c = folded_controller.instance;
        c?.main_char?.SetActive(true);
        c?.clapping?.SetActive(false);
        SceneLookups.CompleteScene();
    }
}
