/*
 * Handles what happens when dragged food or drink touches the mouth. Contact branches on the tag:
 * food is eaten inside the coroutine itself, with waits between the bite, the zoom back and the
 * move to the next plate. A drink instead spawns a glass and raises vacate_glass; Update then
 * drains that glass frame by frame and calls next_item_move. Both paths zoom Main in and out and
 * finish by shifting eating_plates one step.
 */
using System.Collections;
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The child's mouth: bites food that reaches it and drinks the drinks from their glasses.</summary>
public class collider_eat : Behaviour
{
    public int item_num;
    public bool vacate_glass;
    public GameObject? temp_drink_object;
    public AudioClip? itemseatsound, drinkjuice;

    protected override void OnTriggerBegin(Collider2D other) => StartCoroutine(Contact(other));

    IEnumerator Contact(Collider2D other)
    {
        if (name != "mouth_collider" || other == null || !other.IsAlive) yield break;
        var contact = other.gameObject;
        if (contact.CompareTag("items"))
        {
            Destroy(contact);
            GeneralSoundScript.Find()?.GenralItemSound(itemseatsound, false, true);
            GameObject.Find("eating_particle")?.GetComponent<ParticleSystem>()?.Play();
            ScaleMain(1.2f, 0f);
            char_eat_Anim.instance?.start_chewing();
            // Two seconds of chewing plus the 1.05 below move the plates 3.05 seconds after the
            // bite, close to the 3-second delay used after a drink.
            yield return new WaitForSeconds(2f);
            ScaleMain(1f, 0f);
            yield return new WaitForSeconds(1.05f);
            MovePlates(0f);
            play_particles();
        }
        else if (contact.CompareTag("item_drinking"))
        {
            GeneralSoundScript.Find()?.GenralItemSound(drinkjuice, false, true);
            char_eat_Anim.instance?.mouth_for_drink();
            PlayClick2();
            var drinks = GameObject.Find("Main")?.GetComponent<char_eat_controller>()?.drinks;
            // The glass number follows the first four characters, so "item3" gives "3" and picks
            // drinks[3]; a name with nothing after them ends in the warning below.
            var digits = contact.name.Length > 4 ? contact.name.Substring(4) : "";
            // NumberStyles.None admits digits only, so index cannot be negative and just the upper
            // bound needs a check.
            if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var index) || drinks == null
                || index >= drinks.Count || drinks[index] == null)
            {
                Log.Warn($"breakfast: '{contact.name}' names no glass among {drinks?.Count ?? 0} drinks");
                yield break;
            }
            item_num = index;
            Destroy(contact);
            var template = drinks[item_num];
            var holder = GameObject.Find("drinking_objects");
            var glass = Instantiate(template);
            if (holder != null) glass.transform.SetParent(holder.transform, false);
            else Log.Missing("drinking_objects", nameof(collider_eat), "the glass stays put");
            // Position is set after parenting, because SetParent with false keeps the local values
            // and lets the holder's transform shift the glass.
            glass.transform.position = template.transform.position;
            glass.transform.localScale = template.transform.localScale;
            glass.SetActive(true);
            temp_drink_object = glass;
            // Raised last, once temp_drink_object holds the new glass, because Update starts
            // draining on this flag.
            vacate_glass = true;
        }
    }

    protected override void Update()
    {
        if (!vacate_glass) return;
        var glass = temp_drink_object;
        var liquid = glass != null && glass.IsAlive && glass.transform.childCount > 0 ? glass.transform.GetChild(0).GetComponent<Image>() : null;
        if (liquid == null)
        {
            Log.Warn("breakfast: the glass has no liquid to drain");
            vacate_glass = false;
            return;
        }
        // a hundred float steps of 0.01 leave a crumb above 0: count it as empty, so a full glass takes 100 frames
        var level = liquid.fillAmount - 0.01f;
        liquid.fillAmount = level < 0.001f ? 0f : Mathf.Clamp01(level);
        if (liquid.fillAmount != 0f) return;
        // Lowered before the glass is destroyed, so the next Update does not look for liquid in a
        // glass that is gone.
        vacate_glass = false;
        char_eat_Anim.instance?.end_open_mouth_after_drink();
        Destroy(glass);
        next_item_move();
    }

    public void next_item_move()
    {
        play_particles();
        PlayClick2();
        // The tweens are all started now and kept apart by their delays: zoom in at once, zoom out
        // after 2 seconds, plates on after 3.
        ScaleMain(1.2f, 0f);
        ScaleMain(1f, 2f);
        MovePlates(3f);
    }

    public void play_particles()
    {
        PlayClick2();
        GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>()?.Play();
        GameObject.Find("Particles_max_22")?.GetComponent<ParticleSystem>()?.Play();
    }

    static void PlayClick2() => GameObject.Find("click2")?.GetComponent<AudioSource>()?.Play();

    static void ScaleMain(float to, float delay)
    {
        var main = GameObject.Find("Main");
        if (main == null) { Log.Missing("Main", nameof(collider_eat), "no zoom"); return; }
        Tween.ScaleTo(main, Tween.Hash("x", to, "y", to, "easetype", "linear", "speed", 1f, "islocal", true, "delay", delay));
    }

    static void MovePlates(float delay)
    {
        var plates = GameObject.Find("eating_plates");
        if (plates == null) { Log.Missing("eating_plates", nameof(collider_eat), "the meal does not move on"); return; }
        // Four units is the spacing eat_items_work gives the plates, so one step brings the next
        // plate to where the last one stood. Change both together.
        Tween.MoveBy(plates, Tween.Hash("x", -4f, "easetype", "linear", "speed", 7f, "islocal", true, "delay", delay));
    }
}
