/*
 * Handles clothes entering the folding scene's two areas, telling them apart by this object's name
 * and the cloth's tag. On the table, the basket cloth is destroyed and its spread version shown;
 * at the drawer, the folded cloth loses its drag scripts, is placed and has its animator switched
 * on. Both paths run as a coroutine with short waits, so the cloth is checked again after each
 * wait.
 */
using System.Collections;
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The folding scene's two trigger areas: "Collider_table" lays a basket cloth out spread,
/// "Collider_drawer" takes a folded cloth into the chest of drawers.
/// </summary>
public class folded_collider : Behaviour
{
    /// <summary>
    /// Number of the cloth on the table, set in the table's copy; folded_controller.ClothOnTable
    /// reads it for the other scripts.
    /// </summary>
    public int dress_number;
    /// <summary>
    /// Counts the clothes put away, in the drawer area's copy.
    /// </summary>
    public int dress_drawer_number;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other != null && gameObject.activeInHierarchy) StartCoroutine(Entry(other));
    }

    IEnumerator Entry(Collider2D other)
    {
        var cloth = other.gameObject;
        if (name == "Collider_table" && cloth.CompareTag("dresses"))
        {
            yield return new WaitForSeconds(0.1f);
            if (!cloth.IsAlive) yield break;
            // The number follows a five-letter prefix: "dress3" gives "3". A bare "dress" gives an
            // empty text, which fails to parse and ends in the warning.
            var digits = cloth.name.Length > 5 ? cloth.name.Substring(5) : "";
            if (!int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                Log.Warn($"folding: \"{cloth.name}\" carries no cloth number");
                yield break;
            }
            dress_number = n;
            Destroy(cloth);
            SceneLookups.ShowSprite("hand1", false);
            folded_controller.SpreadCloth(dress_number)?.SetActive(true);
            SceneLookups.PlayEmitter("Particles_max_2");
            SceneLookups.PlaySource("click1");
            var basket = GameObject.Find("basket_back");
            if (basket != null) Tween.MoveTo(basket, Tween.Hash("y", -2.5f, "easetype", "linear", "time", 0.7f));
            yield break;
        }
        if (name == "Collider_drawer" && cloth.CompareTag("put_in_drawer"))
        {
            // Switched off before the first wait, so the same cloth cannot enter again and be
            // counted twice.
            SceneLookups.EnableCollider(cloth, false);
            yield return new WaitForSeconds(0.1f);
            if (!cloth.IsAlive) yield break;
            var work = cloth.GetComponent<folded_dress_items_work>();
            // Both scripts go before the cloth is placed, otherwise a drag or release still in
            // progress could move it away from the position set below.
            if (work != null) Destroy(work);
            var drag = cloth.GetComponent<drag_final>();
            if (drag != null) Destroy(drag);
            yield return new WaitForSeconds(0.1f);
            if (!cloth.IsAlive) yield break;
            SceneLookups.PlayEmitter("Particles_max_2 (1)");
            SceneLookups.PlaySource("click1");
            dress_drawer_number += 1;
            var r = cloth.GetComponent<SpriteRenderer>();
            if (r != null) { r.sortingLayerName = "Default"; r.sortingOrder = 6; }
            cloth.transform.localPosition = new Vector3(-1.44f, 3.94f, 0);
            if (dress_drawer_number is >= 1 and <= 4)
            {
                var animator = cloth.GetComponent<Animator>();
                if (animator != null) animator.enabled = true;
                else Log.Warn($"folding: \"{cloth.name}\" has no animator to go into the drawer");
            }
        }
    }
}
