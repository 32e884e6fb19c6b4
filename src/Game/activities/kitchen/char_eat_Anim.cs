/*
 * Sets the eating child's animator flags and keeps the tally of what has been eaten and drunk.
 * Dragging code opens and closes the mouth through the shared instance, while a bite counts in
 * start_chewing and a drink in end_open_mouth_after_drink. When the tally reaches
 * char_eat_controller.items_count_to_eat, a bite leads after a delay to end_scene and then
 * Again_main_char, whereas a drink finishes the scene straight away.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The child at the table: opens its mouth, chews, drinks, and flies up happily at the end.</summary>
public class char_eat_Anim : Behaviour
{
    static char_eat_Anim() => ProcessStatics.Register(() => { instance = null; });

    public static char_eat_Anim? instance;

    public Animator? anim;
    public int eated_elements_count;
    public AudioClip? happysound;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        instance = this;
    }

    public void start_open_mouth()
    {
        anim?.SetBool("open_mouth", true);
        anim?.SetBool("main_char", false);
    }

    public void end_open_mouth()
    {
        anim?.SetBool("main_char", true);
        anim?.SetBool("open_mouth", false);
    }

    public void start_chewing()
    {
        eated_elements_count++;
        // The test for equality lets the ending start once: with three plates the third bite
        // matches, and a further count would no longer do so.
        if (eated_elements_count == char_eat_controller.items_count_to_eat)
        {
            // the last bite: the meal counts now, also if the child leaves while it is chewed
            LevelCompletion.RecordFinished();
            Invoke(nameof(end_scene), 3f);
        }
        anim?.SetBool("chewing", true);
    }

    public void end_chewing()
    {
        anim?.SetBool("chewing", false);
        anim?.SetBool("open_mouth", false);
        anim?.SetBool("main_char", true);
    }

    public void mouth_for_drink()
    {
        anim?.SetBool("juice_drink", true);
        anim?.SetBool("main_char", false);
        anim?.SetBool("open_mouth", false);
    }

    /// <summary>
    /// The last drink takes no flight: the plates leave and the scene completes within this same
    /// call.
    /// </summary>
    public void end_open_mouth_after_drink()
    {
        eated_elements_count++;
        anim?.SetBool("main_char", true);
        anim?.SetBool("open_mouth", false);
        anim?.SetBool("juice_drink", false);
        if (eated_elements_count != char_eat_controller.items_count_to_eat) return;
        char_eat_controller.MovePlatesAway();
        particles_class.instance?.complete_scene_actions();
    }

    /// <summary>
    /// Runs three seconds after the last bite. Without a controller on Main it stops after the
    /// sound and the plates, so Again_main_char is not scheduled.
    /// </summary>
    public void end_scene()
    {
        GeneralSoundScript.Find()?.GenralItemSound(happysound, false, true);
        char_eat_controller.MovePlatesAway();
        var controller = GameObject.Find("Main")?.GetComponent<char_eat_controller>();
        if (controller == null) { Log.Missing("Main", nameof(char_eat_Anim), "the meal does not end"); return; }
        controller.flying_char?.SetActive(true);
        controller.main_char?.SetActive(false);
        Invoke(nameof(Again_main_char), 2f);
    }

    /// <summary>
    /// Swapping the child back needs the controller, but finishing the scene depends only on
    /// particles_class.instance.
    /// </summary>
    public void Again_main_char()
    {
        var controller = GameObject.Find("Main")?.GetComponent<char_eat_controller>();
        if (controller != null)
        {
            controller.flying_char?.SetActive(false);
            controller.main_char?.SetActive(true);
        }
        if (particles_class.instance == null) { Log.Missing("particles", nameof(char_eat_Anim), "the scene does not finish"); return; }
        particles_class.instance.complete_scene_actions();
    }
}
