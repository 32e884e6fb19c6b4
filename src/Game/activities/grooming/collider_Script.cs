/*
 * Turns trigger contacts into stages of the teeth-brushing scene. The same script serves several
 * tools, so Contact compares its own object's name with the other's to choose a branch: paste onto
 * the brush, brush to mouth, glass to mouth or tongue cleaner to mouth. It runs as a coroutine so
 * that waits can space out the tweens and sounds; the mouth branches call brush_Scene_Controller
 * through its static instance. Leave handles the opposite event and pauses the brushing.
 */
using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the tools taken to the child's mouth (and the brush that takes the paste): their contacts start the stages.</summary>
public class collider_Script : Behaviour
{
    public AudioClip? PasteSound;
    public AudioClip? MouthBrushsound;
    public AudioClip? watersip;

    static readonly WaitForSeconds Tenth = new(0.1f);
    static readonly WaitForSeconds HalfSecond = new(0.5f);
    static readonly WaitForSeconds OneSecond = new(1f);
    static readonly WaitForSeconds PasteWait = new(1.1f);

    // The overlap also ends when a stage puts this tool away; nothing can run on it then.
    protected override void OnTriggerBegin(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Contact(other)); }
    protected override void OnTriggerEnd(Collider2D other) { if (gameObject.activeInHierarchy) StartCoroutine(Leave(other)); }

    IEnumerator Contact(Collider2D other)
    {
        var self = gameObject.name;
        var contact = other.gameObject.name;
        if (self == "Brush_2" && contact == "tooth_paste2")
        {
            var tube = other.gameObject;
            var drag = tube.GetComponent<Drag_Script>();
            // Removed before the tweens start, so dragging cannot pull the tube away from the path
            // they give it.
            if (drag != null) Destroy(drag);
            yield return Tenth;
            SetRenderer("hand2", true);
            Tween.MoveTo(tube, Tween.Hash("x", 1.54f, "y", -1.23f, "time", 1f, "easetype", "linear", "islocal", true));
            // Slightly longer than the 1 s tween, so the tube has arrived at x 1.54 before the
            // next tween moves its x again.
            yield return PasteWait;
            Tween.MoveTo(tube, Tween.Hash("x", 1.8f, "time", 1f, "easetype", "linear", "islocal", true));
            Play(PasteSound);
            var paste = GameObject.Find("paste");
            if (paste != null) Tween.ScaleTo(paste, Tween.Hash("x", -1f, "time", 1f, "easetype", "linear", "islocal", true));
            else Log.Missing("paste", nameof(collider_Script), "no paste on the brush");
            // Covers the tube's slide and the paste's scaling, both 1 s; the tube goes about 2.2 s
            // after contact (0.1 + 1.1 + 1).
            yield return OneSecond;
            Destroy(tube);
            var items = GetComponent<brushTeeth_items_working>();
            if (items != null) items.enabled = true;
            else Log.Warn("the brush has no brushTeeth_items_working to take over the scene");
            SetRenderer("hand2", false);
        }
        else if (self == "Brush_2" && contact == "Collider_mouth")
        {
            Eyes_controller.instance?.start_with_eyes_anim();
            Play(MouthBrushsound);
            yield return HalfSecond;
            var animator = ChildAnimator();
            // Undoes the speed of 0 that Leave sets, so the child moves again when the brush comes
            // back to the mouth.
            if (animator != null) { animator.enabled = true; animator.speed = 1f; }
            Controller()?.start_teeth_brush();
        }
        else if (self == "place_glassWater" && contact == "Collider_mouth")
        {
            Play(watersip);
            Drag_Script.Zoom(1.4f);
            Items()?.start_mouthWash_working();
            var water = GameObject.Find("water2");
            if (water != null) Tween.ScaleTo(water, Tween.Hash("y", 0f, "time", 1f, "easetype", "linear", "islocal", true));
            else Log.Missing("water2", nameof(collider_Script), "the glass does not drain");
            Controller()?.start_mouth_brush();
        }
        else if (self == "tongue_cleaner" && contact == "Collider_mouth")
        {
            Drag_Script.Zoom(1.9f);
            Eyes_controller.instance?.start_with_eyes_anim();
            Invoke(nameof(start_toungue_working_f), 0.5f);
        }
    }

    IEnumerator Leave(Collider2D other)
    {
        yield return OneSecond;
        // The collider may have been destroyed during the one-second wait, so it is checked again
        // before its name is read.
        if (other == null || !other.IsAlive) yield break;
        var items = brushTeeth_items_working.instance;
        if (items == null || !items.brush_to_cleanTeeth) yield break;
        if (gameObject.name != "Brush_2" || other.gameObject.name != "Collider_mouth") yield break;
        var controller = Controller();
        // The coroutine runs on the controller, so it has to be stopped there. The pending Invoke
        // of stop_brush_teeth is left alone and still ends the stage, setting the speed back to 1.
        controller?.StopCoroutine(nameof(brush_Scene_Controller.splash_work));
        var animator = ChildAnimator();
        if (animator != null) animator.speed = 0f;
    }

    /// <summary>
    /// Invoke calls a method of this component by name, so this one exists to pass the delayed call
    /// on to the controller.
    /// </summary>
    public void start_toungue_working_f() => Controller()?.start_toungue_working();

    static brush_Scene_Controller? Controller()
    {
        if (brush_Scene_Controller.instance == null) Log.Missing("brush_Scene_Controller", nameof(collider_Script));
        return brush_Scene_Controller.instance;
    }

    static brushTeeth_items_working? Items()
    {
        if (brushTeeth_items_working.instance == null) Log.Missing("brushTeeth_items_working", nameof(collider_Script));
        return brushTeeth_items_working.instance;
    }

    static Animator? ChildAnimator()
    {
        var animator = GameObject.Find("BabyChareterNew")?.GetComponent<Animator>();
        if (animator == null) Log.Missing("BabyChareterNew", nameof(collider_Script), "no animator to run");
        return animator;
    }

    static void Play(AudioClip? clip) => GeneralSoundScript.Find()?.GenralItemSound(clip, false, true);

    static void SetRenderer(string objectName, bool on) => RendererSwitch.Set(objectName, on, nameof(collider_Script));
}
