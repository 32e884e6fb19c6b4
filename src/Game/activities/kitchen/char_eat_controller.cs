/*
 * Receives the row of plates that the food choice carried over, counts it as the meal's target,
 * slides it in and swaps each food's press behaviour for dragging. The target is static, so
 * char_eat_Anim can compare its tally with it without holding a controller. Without plates the
 * scene goes back to the food choice.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The eating scene: takes over the plates from the food choice and makes their food draggable.</summary>
public class char_eat_controller : Behaviour
{
    static char_eat_controller() => ProcessStatics.Register(() => { items_count_to_eat = 0; });

    public const int FoodChoiceScene = 15;

    public static int items_count_to_eat;

    public GameObject? main_char, flying_char;
    public List<GameObject> drinks = new();

    protected override void Start() => intialize_objects_to_eat_them();

    public void intialize_objects_to_eat_them()
    {
        var plates = GameObject.Find("eating_plates");
        if (plates == null || plates.transform.childCount == 0)
        {
            // entered without plates (a restart from the panel): nothing could ever be eaten, so choose food again
            Log.Warn("breakfast: the eating scene has no plates; back to the food choice");
            // An empty row is destroyed before the change of scene, since the food choice looks up
            // its own row by the same name.
            items_count_to_eat = 0;
            if (plates != null) Destroy(plates);
            SceneManager.LoadScene(FoodChoiceScene);
            return;
        }
        // Each child of the row is one plate, so three presses in the food choice make a target of
        // three.
        items_count_to_eat = plates.transform.childCount;
        Log.Info("total elements to eat" + items_count_to_eat);
        var main = GameObject.Find("Main");
        if (main == null) Log.Missing("Main", nameof(char_eat_controller), "the plates stay where they are");
        else plates.transform.SetParent(main.transform, true);
        // The target x is local to the new parent, Main. EatHint stays hidden while this tween
        // runs.
        Tween.MoveTo(plates, Tween.Hash("x", -6.7f, "easetype", "linear", "speed", 5f, "islocal", true));
        foreach (var item in GameObject.FindGameObjectsWithTag("items"))
        {
            // Left in place, eat_items_work would answer a press on the food by adding another
            // plate to the row.
            var pick = item.GetComponent<eat_items_work>();
            if (pick != null) Destroy(pick);
            item.AddComponent<drag_food_Script>();
            // In level 19 the new tag makes drag_food_Script keep the mouth open after the item is
            // let go.
            if (UI_Controller.level_no_play == 19) item.tag = "item_drinking";
        }
    }

    public void end_scene()
    {
        MovePlatesAway();
        flying_char?.SetActive(true);
        main_char?.SetActive(false);
        Invoke(nameof(Again_main_char), 2f);
    }

    public void Again_main_char()
    {
        flying_char?.SetActive(false);
        main_char?.SetActive(true);
        particles_class.instance?.complete_scene_actions();
    }

    /// <summary>
    /// Schedules the ending only if the tally equals the target at the moment of the call.
    /// </summary>
    public void f11()
    {
        if (char_eat_Anim.instance != null && char_eat_Anim.instance.eated_elements_count == items_count_to_eat)
            Invoke(nameof(end_scene), 3f);
    }

    internal static void MovePlatesAway()
    {
        var plates = GameObject.Find("eating_plates");
        // Moves by an offset, so the row leaves from wherever it stands.
        if (plates != null) Tween.MoveBy(plates, Tween.Hash("x", -10f, "easetype", "linear", "speed", 5f));
    }
}
