/*
 * Turns contact between a tool and "Collider_face" into progress of the face animation. A touch
 * picks the clip through faceWash_Anim_Complete where one is needed and lets the animator run;
 * leaving sets its speed to 0, so the clip waits and goes on from the same point at the next
 * touch. faceWash_items_working.drops_Again_check separates the first wetting from the rinse.
 */
using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On each tool's contact collider: the face clip runs while the tool touches the face and pauses when it leaves.</summary>
public class face_wash_collider : Behaviour
{
    const string FaceCollider = "Collider_face";
    static readonly WaitForSeconds Tenth = new(0.1f);

    /// <summary>
    /// An inactive object cannot run a coroutine, so contacts reported while the tool is switched
    /// off are dropped.
    /// </summary>
    protected override void OnTriggerBegin(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Contact(other)); }
    protected override void OnTriggerEnd(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Leave(other)); }

    IEnumerator Contact(Collider2D other)
    {
        if (other == null || other.gameObject.name != FaceCollider) yield break;
        switch (gameObject.name)
        {
            case "shower_obj":
                yield return Tenth;
                // The flag is read after the wait. While it is false no trigger is set: the first
                // wetting needs just the running animator.
                if (faceWash_items_working.drops_Again_check) Face()?.start_drops_Again();
                Log.Info("enter");
                Again_true_face_Animators();
                break;
            case "soap":
                Face()?.start_soap();
                Again_true_face_Animators();
                break;
            case "towel":
                Face()?.start_remove_drops();
                Again_true_face_Animators();
                break;
        }
    }

    IEnumerator Leave(Collider2D other)
    {
        if (other == null || other.gameObject.name != FaceCollider) yield break;
        switch (gameObject.name)
        {
            case "shower_obj":
                // The same wait as on entering keeps the order on a brief touch: in at 0 and out
                // at 0.05 seconds gives run at about 0.1, pause at about 0.15.
                yield return Tenth;
                stop_face_Animators();
                break;
            case "soap":
            case "towel":
                stop_face_Animators();
                break;
        }
    }

    public void Again_true_face_Animators()
    {
        Log.Info("enter2");
        var face = FaceAnimator();
        if (face == null) return;
        face.enabled = true;
        face.speed = 1f;
    }

    public void stop_face_Animators()
    {
        var face = FaceAnimator();
        if (face != null) face.speed = 0f;
    }

    static faceWash_Anim_Complete? Face()
    {
        if (faceWash_Anim_Complete.instance == null) Log.Missing("faceWash_Anim_Complete", nameof(face_wash_collider));
        return faceWash_Anim_Complete.instance;
    }

    static Animator? FaceAnimator()
    {
        var animator = GameObject.Find("face")?.GetComponent<Animator>();
        if (animator == null) Log.Missing("face (animator)", nameof(face_wash_collider));
        return animator;
    }
}
