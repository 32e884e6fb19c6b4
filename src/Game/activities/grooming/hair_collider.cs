/*
 * Plays the face's combing clip while the comb's teeth overlap the hair: both trigger events start
 * Touch, which sets the animator's speed to 1 or 0 after a tenth of a second.
 */
using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the comb's teeth: the combing clip runs while they touch the hair and holds when they leave.</summary>
public class hair_collider : Behaviour
{
    static readonly WaitForSeconds Tenth = new(0.1f);

    protected override void OnTriggerBegin(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Touch(other, true)); }
    protected override void OnTriggerEnd(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Touch(other, false)); }

    IEnumerator Touch(Collider2D other, bool begins)
    {
        if (gameObject.name != "comb_obj" || other == null || other.gameObject.name != "Collider_hair") yield break;
        yield return Tenth;
        var face = GameObject.Find("face")?.GetComponent<Animator>();
        if (face == null) { Log.Missing("face (animator)", nameof(hair_collider), "no combing"); yield break; }
        // Leaving sets only the speed, so the animator stays enabled and holds its pose until the
        // next touch.
        if (begins) face.enabled = true;
        face.speed = begins ? 1f : 0f;
    }
}
