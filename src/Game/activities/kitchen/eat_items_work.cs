using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A food item of the food-choice scene: each press puts one more plate of it in the row.</summary>
public class eat_items_work : Behaviour
{
    static eat_items_work() => ProcessStatics.Register(() => { final_pos_x = 3.37f; });

    /// <summary>
    /// The x of the last plate, advanced by 4 before use: the first plate lands at 7.37, the second
    /// at 11.37. eat_controller.Start sets it back on each visit.
    /// </summary>
    public static float final_pos_x = 3.37f;

    public List<int> items_count = new();
    public List<GameObject> objects_with_plate = new();
    public int index_id;
    public GameObject? myobj, eating_obj;
    /// <summary>The tick that shows on the shelf under a food once it is chosen.</summary>
    public GameObject? chosen_mark;
    /// <summary>The name of <see cref="chosen_mark"/>: the copy that pops off the shelf goes without it.</summary>
    public const string ChosenMark = "chosen";

    protected override void OnPress()
    {
        if (!CompareTag("items")) return;
        // the sparkle goes off at the food tapped
        var burst = GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>();
        if (burst != null)
        {
            burst.transform.position = transform.position;
            burst.Play();
        }
        GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
        var button = GameObject.Find("Main")?.GetComponent<eat_controller>()?.cross_btn;
        if (button == null) Log.Missing("Main", nameof(eat_items_work), "no eat button");
        else button.gameObject.SetActive(true);

        if (index_id < 0 || index_id >= items_count.Count || index_id >= objects_with_plate.Count || objects_with_plate[index_id] == null)
        {
            Log.Warn($"breakfast: '{name}' has index {index_id}, which has no counter or plate");
            return;
        }
        var plates = GameObject.Find("eating_plates");
        if (plates == null) { Log.Missing("eating_plates", nameof(eat_items_work), "the plate is not filled"); return; }

        items_count[index_id] += 1;
        if (chosen_mark != null && chosen_mark.IsAlive)
        {
            chosen_mark.SetActive(true);
            // each further plate of it pops the tick again
            chosen_mark.transform.localScale = new Vector3(1.35f, 1.35f, 1);
            Tween.ScaleTo(chosen_mark, Tween.Hash("x", 1f, "y", 1f, "time", 0.3f, "easetype", Ease.easeOutBack, "islocal", true));
        }
        var here = new Vector3(transform.position.x, transform.position.y, 0);
        myobj = Instantiate(gameObject, here, Vector3.zero);
        myobj.transform.Find(ChosenMark)?.gameObject.SetActive(false);
        eating_obj = Instantiate(objects_with_plate[index_id], here, Vector3.zero);
        final_pos_x += 4f;
        eating_obj.transform.position = new Vector3(final_pos_x, -2.38f, 0);
        eating_obj.transform.SetParent(plates.transform, true);
        ComponentSwitch.Set<Animator>(myobj, true);
    }
}
