/*
 * Carries the nose-cleaning scene forward from the tissue's trigger contacts. Touching
 * Collider_nose closes the child's eyes and leaving it opens them; Collider_nose_2 counts as the
 * wipe, which folds the tissue and makes the dustbin ready; the dustbin destroys the tissue and
 * starts the smile. The reactions themselves belong to nose_scene_controller and
 * nose_items_working, reached through their static instances.
 */
using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the tissue: its contacts with the nose and the dustbin drive the scene.</summary>
public class nose_scene_collider : Behaviour
{
    static readonly WaitForSeconds OneSecond = new(1f);

    public bool nose_clean_check;

    protected override void OnTriggerBegin(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Contact(other)); }

    protected override void OnTriggerEnd(Collider2D other)
    {
        // Once nose_clean_check is set at the bin, an overlap that ends no longer touches the eye
        // flag.
        if (gameObject.name == "tissue" && other != null && other.gameObject.name == "Collider_nose" && !nose_clean_check)
            Controller()?.stop_close_eyes_Anim();
    }

    IEnumerator Contact(Collider2D other)
    {
        if (gameObject.name != "tissue" || other == null) yield break;
        switch (other.gameObject.name)
        {
            case "Collider_nose":
                Controller()?.start_close_eyes_Anim();
                break;
            case "Collider_nose_2":
                yield return OneSecond;
                if (nose_items_working.instance != null) nose_items_working.instance.tissue_sprite_change();
                else Log.Missing("nose_items_working", nameof(nose_scene_collider));
                SetHint(true);
                Controller()?.start_char_Anim_cleanNose();
                var bin = GameObject.Find("dustbin")?.GetComponent<BoxCollider2D>();
                // Enabling the bin's collider here, after the wipe, lets the tissue's next contact
                // with the dustbin be detected.
                if (bin != null) bin.enabled = true;
                else Log.Missing("dustbin (box collider)", nameof(nose_scene_collider));
                break;
            case "dustbin":
                // No wait follows, so the lines after Destroy still run in the same step as this
                // call.
                Destroy(gameObject);
                SetHint(false);
                Controller()?.start_smile_Anim();
                nose_clean_check = true;
                break;
        }
    }

    static void SetHint(bool on)
    {
        var r = GameObject.Find("hand1")?.GetComponent<SpriteRenderer>();
        if (r != null) r.enabled = on;
        else Log.Missing("hand1 (sprite renderer)", nameof(nose_scene_collider));
    }

    static nose_scene_controller? Controller()
    {
        if (nose_scene_controller.instance == null) Log.Missing("nose_scene_controller", nameof(nose_scene_collider));
        return nose_scene_controller.instance;
    }
}
