/*
 * Checks a touch between a cloth and a spot on the line against the pair whose turn it is in
 * dress_dry_controller. On a match the dragged cloth is destroyed and the spot's own sprite is
 * shown in its place, then the controller is moved on to the next pair.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On each cloth of the drying scene: hangs it when it touches its own spot on the line, in its turn.</summary>
public class dress_collider : Behaviour
{
    protected override void OnTriggerBegin(Collider2D other)
    {
        var c = dress_dry_controller.instance;
        if (c == null || other == null) return;
        var n = c.dress_number;
        if (n < 0 || n >= c.dress_to_place.Count || n >= c.dress_placed.Count) return;
        // Both halves must match: with dress_number 2, only cloth 2 on spot 2 counts, and other
        // touches change nothing.
        if (c.dress_to_place[n] != gameObject || c.dress_placed[n] != other.gameObject) return;

        Destroy(gameObject);
        var spot = other.transform;
        if (spot.childCount > 0)
        {
            var hint = spot.GetChild(0).gameObject;
            var hintAnimator = hint.GetComponent<Animator>();
            if (hintAnimator != null) hintAnimator.enabled = false;
            var hintSprite = hint.GetComponent<SpriteRenderer>();
            if (hintSprite != null) hintSprite.enabled = false;
        }
        if (spot.childCount > 1) spot.GetChild(1).GetComponent<ParticleSystem>()?.Play();
        var hung = other.GetComponent<SpriteRenderer>();
        if (hung != null) { hung.enabled = true; hung.color = Color.white; }
        else Log.Warn($"drying: spot \"{other.name}\" has no sprite to show the hung cloth");

        // Raised before the call, so the controller prepares the next pair; after cloth 5 it
        // receives 6 and ends the scene.
        c.dress_number += 1;
        c.active_next_toy(c.dress_number);
    }
}
