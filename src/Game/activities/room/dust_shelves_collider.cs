using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the dusting cleaner: every touch rubs, every touch of the dusty patch fades it.</summary>
public class dust_shelves_collider : Behaviour
{
    /// <summary>The rubbing sound (set in the scene).</summary>
    public AudioClip? spongsound;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (gameObject.name != "mesh_cleaner" || other == null) return;
        GeneralSoundScript.Find()?.GenralItemSound(spongsound, false, true);
        if (other.gameObject.name != "mesh") return;
        var patch = other.GetComponent<SpriteRenderer>();
        if (patch == null) { Log.Missing("mesh (sprite renderer)", nameof(dust_shelves_collider), "the patch does not fade"); return; }
        var before = patch.color.a;
        var alpha = before - 0.2f;
        patch.color = new Color(1, 1, 1, alpha);
        // Only the touch that empties the patch ends the scene: the cleaner slides out over it.
        if (alpha > 0f || before <= 0f) return;
        var drag = GetComponent<toys_drag>();
        if (drag != null) Destroy(drag);
        var burst = GameObject.Find("Particles2")?.GetComponent<ParticleSystem>();
        if (burst != null) burst.Play();
        else Log.Missing("Particles2", nameof(dust_shelves_collider), "no sparkle on the clean shelf");
        Tween.MoveTo(gameObject, Tween.Hash("x", 10f, "easetype", Ease.easeInSine, "speed", 8f));
        particles_class.CompleteScene(nameof(dust_shelves_collider));
    }
}
