using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The cutting end of the nail cutter: clips each nail it touches and ends the scene at the tenth.</summary>
public class nails_cutter_collider : Behaviour
{
    static readonly WaitForSeconds Tenth = new(0.1f);

    public int nails_cut;

    // A nail touched, left and touched again within the first wait would be counted twice and
    // the count could pass 10 without ever equalling it; each nail is counted once.
    readonly HashSet<GameObject> nailsTaken = new();

    protected override void OnTriggerBegin(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Cut(other)); }

    IEnumerator Cut(Collider2D other)
    {
        if (gameObject.name != "nail_cutter_obj" || other == null || !other.CompareTag("nails")) yield break;
        var nail = other.gameObject;
        if (!nailsTaken.Add(nail)) yield break;
        yield return Tenth;
        var cutter = GameObject.Find("nail_cutter");
        ComponentSwitch.Set<Animator>(cutter, false);
        Destroy(nail);
        yield return Tenth;
        cutter = GameObject.Find("nail_cutter");
        if (cutter != null)
            Tween.ScaleTo(cutter, Tween.Hash("x", 1f, "y", 1f, "time", 0.1f, "easetype", "linear", "islocal", true));
        else Log.Missing("nail_cutter", nameof(nails_cutter_collider), "the cutter does not settle");
        nails_cut += 1;
        Log.Info("nails_count  " + nails_cut);
        if (nails_cut != 10) yield break;
        Drag_Script.Zoom(1f);
        if (cutter != null) Destroy(cutter);
        if (nail_cut_controller.instance != null) nail_cut_controller.instance.smile_Anim();
        else Log.Missing("nail_cut_controller", nameof(nails_cutter_collider), "no smile");
        play_particles();
    }

    public void play_particles()
    {
        if (particles_class.instance == null) { Log.Missing("particles", nameof(nails_cutter_collider), "the scene does not finish"); return; }
        particles_class.instance.complete_scene_actions();
    }
}
