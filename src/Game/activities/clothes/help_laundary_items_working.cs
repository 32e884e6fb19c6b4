/*
 * Leads through powder, liquid and start button, each press enabling the next target after a
 * delay. OnPress finds its role by comparing its own object with the shared references. Powder
 * leads to detergent_liquid_work_f and liquid to machine_on_work, each after 2 s, which put the
 * tapped item back and enable the next collider. The button starts Start_timer_f, which ends by
 * calling clothes_out_from_Machine.
 */
using System.Collections;
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The washing scene's three taps, in order: the powder box, the liquid bottle, the machine's start
/// button; then the count-down on the machine's display and the washed clothes coming out.
/// One copy sits on each tap target; all carry the same references.
/// </summary>
public class help_laundary_items_working : Behaviour
{
    public GameObject? detergent_powder;
    public GameObject? detergent_powder_working;
    public GameObject? detergent_liquid;
    public GameObject? detergent_liquid_working;
    public GameObject? button_On_Machine;
    public GameObject? machine_objects;
    public GameObject? open_powder_box;
    public GameObject? close_powder_box;
    public Text? text_timer;
    /// <summary>
    /// Next number to show, lowered by each tick. From 30 it shows 30 down to 0, which is 31 ticks
    /// of 0.2 s or about 6.2 s, and the clothes come out 1 s later.
    /// </summary>
    public float start_time = 30f;

    protected override void OnPress()
    {
        // The references are the same in every copy, so only this comparison tells which target
        // was pressed.
        if (gameObject == detergent_powder)
        {
            SceneLookups.EnableCollider(gameObject, false);
            SceneLookups.ShowSprite("hand1", false);
            gameObject.SetActive(false);
            open_powder_box?.SetActive(true);
            close_powder_box?.SetActive(false);
            detergent_powder_working?.SetActive(true);
            Pour("powder");
            // Scheduled on the object that was just switched off, so the step relies on Invoke
            // still running for an inactive object. The 2 s match the pouring tween in Pour.
            Invoke(nameof(detergent_liquid_work_f), 2f);
        }
        if (gameObject == detergent_liquid)
        {
            SceneLookups.EnableCollider(gameObject, false);
            SceneLookups.ShowSprite("hand2", false);
            gameObject.SetActive(false);
            detergent_liquid_working?.SetActive(true);
            Pour("liquid");
            Invoke(nameof(machine_on_work), 2f);
        }
        if (gameObject == button_On_Machine)
        {
            // Prevents a second press, which would start another count-down on the same
            // start_time.
            SceneLookups.EnableCollider(gameObject, false);
            SceneLookups.ShowSprite("hand3", false);
            var drum = GameObject.Find("machine_door_toRotate");
            if (drum != null) Tween.RotateBy(drum, Tween.Hash("z", -45f, "easetype", "linear", "speed", 600f));
            else Log.Missing("machine_door_toRotate", nameof(help_laundary_items_working), "the drum does not turn");
            if (text_timer != null) text_timer.enabled = true;
            StartCoroutine(nameof(Start_timer_f));
        }
    }

    static void Pour(string streamName)
    {
        var stream = GameObject.Find(streamName);
        if (stream == null) { Log.Missing(streamName, nameof(help_laundary_items_working), "nothing pours"); return; }
        // Stretches the stream along x over 2 s, the same time the callers wait before the next
        // step.
        Tween.ScaleTo(stream, Tween.Hash("x", 1f, "time", 2f, "easetype", "linear"));
    }

    public void detergent_liquid_work_f()
    {
        // The box comes back to view, but its collider stays off from the press, so the powder
        // cannot be tapped again.
        detergent_powder?.SetActive(true);
        detergent_powder_working?.SetActive(false);
        SceneLookups.EnableCollider(detergent_liquid, true);
        SceneLookups.ShowSprite("hand2", true);
    }

    public void machine_on_work()
    {
        // The powder box is closed only now, after the liquid has been poured.
        close_powder_box?.SetActive(true);
        open_powder_box?.SetActive(false);
        detergent_liquid?.SetActive(true);
        detergent_liquid_working?.SetActive(false);
        SceneLookups.ShowSprite("hand3", true);
        SceneLookups.EnableCollider(button_On_Machine, true);
    }

    /// <summary>One tick of the count-down: shows the number, waits 0.2 s and starts the next tick.</summary>
    public IEnumerator Start_timer_f()
    {
        // Zero is still shown; the tick that finds -1 shows nothing and goes on to the clothes.
        if (start_time >= 0)
        {
            if (text_timer != null) text_timer.text = start_time.ToString(CultureInfo.InvariantCulture);
            start_time -= 1;
            yield return new WaitForSeconds(0.2f);
            // Started by name again for each number, so the method name must stay the same as the
            // one used in OnPress.
            StartCoroutine(nameof(Start_timer_f));
            yield break;
        }
        Invoke(nameof(clothes_out_from_Machine), 1f);
    }

    public void clothes_out_from_Machine()
    {
        // Looks up a different object from the drum turned in OnPress: this name ends in " (1)".
        GameObject.Find("machine_door_toRotate (1)")?.SetActive(false);
        SceneLookups.PlayEmitter("Particles_max_2");
        SceneLookups.ShowSprite("hand4", true);
        machine_objects?.SetActive(true);
    }
}
