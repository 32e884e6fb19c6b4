using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On each toy: dropped on its own place in its turn, the toy is shown there.</summary>
public class toys_collider : Behaviour
{
    /// <summary>The child's happy sound (set in the scene).</summary>
    public AudioClip? smilesound;

    protected override void OnTriggerBegin(Collider2D other)
    {
        var controller = toys_controller.instance;
        if (controller == null || other == null) return;
        var n = controller.toy_number;
        if (n < 0 || n >= controller.toys_to_place.Count || n >= controller.placed.Count) return;
        var place = controller.placed[n];
        if (controller.toys_to_place[n] != gameObject || place == null || other.gameObject != place) return;

        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
        Destroy(gameObject);
        ComponentSwitch.Set<Animator>(place, false);
        var picture = place.GetComponent<SpriteRenderer>();
        if (picture != null) picture.color = new Color(1, 1, 1, 1);
        else Log.Missing(place.name + " (sprite renderer)", nameof(toys_collider), "the placed toy is not shown");
        controller.toy_number += 1;
        controller.active_next_toy(controller.toy_number);
    }
}
