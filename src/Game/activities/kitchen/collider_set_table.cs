/*
 * Turns contacts between table objects into the steps of two flows. In the setting flow three
 * pieces of furniture reach the table area, which opens the first outline, and each filled outline
 * opens the next until the seventh completes the scene. In the clearing flow five dishes reach the
 * table area, the towel then wipes four dirt spots, and a press on the vase completes the scene.
 * Contact picks the step from names and tags. The counters belong to single copies, except
 * items_c, which the dishes' copies raise together.
 */
using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On every object of the table scenes that takes part in a contact: the table area, the outlines,
/// the dishes, the wiping towel and the vase. Each copy acts by its own and the other object's name or tag.
/// </summary>
public class collider_set_table : Behaviour
{
    /// <summary>
    /// Used by the table area's copy to count furniture; dishes are counted in items_c instead,
    /// because there each dish's own copy does the counting.
    /// </summary>
    public int count_items;
    /// <summary>Dishes placed in the clearing flow of the running scene, shared by all copies.</summary>
    public static int items_c;
    /// <summary>
    /// Used by the towel's copy, which meets all the spots itself and so needs no shared count.
    /// </summary>
    public int dirt_count;
    /// <summary>On each outline: its index in the controller's two lists.</summary>
    public int working_item;

    // The scene load whose dishes items_c counts. Copies start at different times (some only when
    // they are first activated), so the count is zeroed by the first copy of each scene only.
    static int countedLoad = -1;

    /// <summary>
    /// With countedLoad at -1 the next copy to start is taken as the first of its scene.
    /// </summary>
    static collider_set_table() => ProcessStatics.Register(() => { items_c = 0; countedLoad = -1; });

    /// <summary>
    /// The world-space roll in MoveTrolley passes no time of its own, so this value must equal the
    /// tween's default for the sound to end with the movement.
    /// </summary>
    const float TrolleyTime = 1f;

    /// <summary>
    /// World positions, as the tween that uses them does not set islocal; only x and y are read
    /// there.
    /// </summary>
    static readonly Dictionary<string, Vector3> furniturePlaces = new()
    {
        ["table"] = new(-0.38f, -2.8f, 0),
        ["chair11"] = new(-2.62f, -2.75f, 0),
        ["chair22"] = new(1.92f, -2.69f, 0),
    };

    /// <summary>Where a piece of furniture stands once it is at the table's place, or null for any other name.</summary>
    public static Vector3? FurniturePlace(string name) => furniturePlaces.TryGetValue(name, out var place) ? place : null;

    /// <summary>
    /// Positions local to each dish's parent. The keys must match the object names exactly,
    /// including the two spaces in "tissue  box".
    /// </summary>
    static readonly Dictionary<string, Vector3> dishPlaces = new()
    {
        ["plate1"] = new(0.49f, -5.039f, 0),
        ["plate2"] = new(-1.06f, -2.97f, 0),
        ["spoon1"] = new(-0.14f, -2.98f, 0),
        ["spoon2"] = new(-0.13f, -3.11f, 0),
        ["tissue  box"] = new(-0.54f, -4.94f, 0),
    };

    protected override void Start()
    {
        // Suppose the load count is 3: the first copy stores 3 and zeroes items_c, and a copy
        // activated after two dishes finds 3 already stored and leaves the count at two.
        var load = World.Current.Scenes.LoadCount;
        if (countedLoad == load) return;
        countedLoad = load;
        items_c = 0;
    }

    /// <summary>
    /// Only the vase reacts to a press. Completion is requested at once, while the half-second move
    /// and turn are still running.
    /// </summary>
    protected override void OnPress()
    {
        if (gameObject.name != "vase") return;
        ComponentSwitch.Set<Animator>(gameObject, false);
        ComponentSwitch.Set<BoxCollider2D>(gameObject, false);
        Tween.MoveTo(gameObject, Tween.Hash("x", -0.12f, "y", -0.17f, "easetype", Ease.linear, "time", 0.5f, "islocal", true));
        Tween.RotateTo(gameObject, Tween.Hash("z", 0f, "easetype", Ease.linear, "time", 0.5f, "islocal", true));
        Complete();
    }

    protected override void OnTriggerBegin(Collider2D other) => StartCoroutine(Contact(other.gameObject));

    /// <summary>
    /// The first matching branch handles the contact. Both objects may carry a copy, so each case
    /// is written from one side only: the table area acts for furniture, but the dish acts for
    /// itself.
    /// </summary>
    IEnumerator Contact(GameObject other)
    {
        if (gameObject.name == "table_collider" && other.CompareTag("items"))
        {
            // a piece without its hint child still counts
            if (other.transform.childCount > 0)
            {
                var hint = other.transform.GetChild(0).GetComponent<SpriteRenderer>();
                if (hint != null) hint.enabled = false;
            }
            // The collider and the drag go before the wait, so the piece can neither be pulled
            // away nor touch the area again while it settles.
            ComponentSwitch.Set<PolygonCollider2D>(other, false);
            SceneLookups.RemoveDrag(other);
            yield return new WaitForSeconds(0.1f);
            // The piece may have been destroyed during the wait. One with an unlisted name is not
            // moved but still counts.
            if (furniturePlaces.TryGetValue(other.name, out var place) && other.IsAlive)
                Tween.MoveTo(other, Tween.Hash("x", place.x, "y", place.y, "easetype", Ease.linear, "time", 0.1f));
            count_items++;
            if (count_items == 3)
            {
                MoveTrolley(-0.3f, false, 0f);
                Active_working_objects(0);
                Destroy(gameObject);
            }
            yield break;
        }

        if (CompareTag("placed_k_items") && other.CompareTag("kitchen_items"))
        {
            var controller = set_table_controller.instance;
            // One index serves both lists, so entry n of each must be an outline and the item that
            // belongs on it.
            if (controller == null || working_item < 0 || working_item >= controller.kitchen_object_placed.Count
                || working_item >= controller.kitchen_object_to_place.Count) yield break;
            GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
            var outline = controller.kitchen_object_placed[working_item];
            ComponentSwitch.Set<BoxCollider2D>(outline, false);
            ComponentSwitch.Set<Animator>(outline, false);
            if (outline.transform.childCount > 0) outline.transform.GetChild(0).GetComponent<ParticleSystem>()?.Play();
            var r = outline.GetComponent<SpriteRenderer>();
            if (r != null) r.color = new Color(1, 1, 1, 1);
            Destroy(controller.kitchen_object_to_place[working_item]);
            // The raised index names the next pair: outline 2 becomes 3 and opens pair 3, while
            // outline 6 becomes 7, which ends the flow.
            working_item++;
            if (working_item < 7) Active_working_objects(working_item);
            else
            {
                GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>()?.Play();
                MoveTrolley(11.3f, false, 0f);
                Complete();
                working_item = 0;
            }
            yield break;
        }

        if (CompareTag("kitchen_items") && other.name == "table_collider")
        {
            // Switched off before the first wait, so that one dish cannot start a second contact
            // and be counted twice.
            ComponentSwitch.Set<BoxCollider2D>(gameObject, false);
            SceneLookups.RemoveDrag(gameObject);
            ComponentSwitch.Set<Animator>(gameObject, false);
            if (dishPlaces.TryGetValue(gameObject.name, out var place))
            {
                Tween.MoveTo(gameObject, Tween.Hash("x", place.x, "y", place.y, "easetype", Ease.linear, "time", 0.1f, "islocal", true));
                if (gameObject.name == "spoon1")
                    Tween.ScaleTo(gameObject, Tween.Hash("x", -1f, "easetype", Ease.linear, "time", 0.1f, "islocal", true));
            }
            // The wait outlasts the 0.1-second move, so every counted dish has reached its local
            // place before the fifth one causes them all to be reparented.
            yield return new WaitForSeconds(0.5f);
            items_c++;
            if (items_c == 5)
            {
                Destroy(other);
                var towel = GameObject.Find("towel2");
                if (towel != null)
                {
                    ComponentSwitch.Set<PolygonCollider2D>(towel, true);
                    ComponentSwitch.Set<Animator>(towel, true);
                }
                else Log.Missing("towel2", nameof(collider_set_table), "no towel to wipe with");
                // Wiping becomes possible here, since the towel can touch a spot only while that
                // spot's collider is on.
                foreach (var spot in GameObject.FindGameObjectsWithTag("plate_dirt"))
                    ComponentSwitch.Set<BoxCollider2D>(spot, true);
                var trolley = GameObject.Find("trolley");
                // As children of the trolley the dishes ride along when it rolls off after the
                // wiping.
                if (trolley != null)
                    foreach (var dish in GameObject.FindGameObjectsWithTag("kitchen_items"))
                        dish.transform.SetParent(trolley.transform);
            }
            yield break;
        }

        if (gameObject.name == "towel2" && other.CompareTag("plate_dirt"))
        {
            // each wipe rubs for a moment; the sound stops when the wiping does
            sound_class.instance?.PlayFor(sound_class.instance.rubing_scotch, 0.6f);
            // A spot loses its collider at its first wipe, so four counts mean four different
            // spots.
            ComponentSwitch.Set<BoxCollider2D>(other, false);
            var fade = other.GetComponent<alpha_one_to_zero>();
            if (fade != null) fade.enabled = true;
            dirt_count++;
            if (dirt_count == 4)
            {
                Log.Info("dirt_removed");
                Destroy(gameObject);
                var vase = GameObject.Find("vase");
                ComponentSwitch.Set<BoxCollider2D>(vase, true);
                ComponentSwitch.Set<Animator>(vase, true);
                GameObject.Find("Particles_max_2")?.GetComponent<ParticleSystem>()?.Play();
                // The two-second delay holds back both the roll and its sound; the vase can be
                // pressed in the meantime.
                MoveTrolley(7.54f, true, 2f);
            }
        }
    }

    /// <summary>
    /// Opens pair n by showing its outline and letting its item be touched. An index outside either
    /// list only logs a warning, so the flow then goes no further.
    /// </summary>
    public void Active_working_objects(int n)
    {
        var controller = set_table_controller.instance;
        if (controller == null || n < 0 || n >= controller.kitchen_object_placed.Count || n >= controller.kitchen_object_to_place.Count)
        {
            Log.Warn($"collider_set_table: no kitchen item {n} to set out");
            return;
        }
        controller.kitchen_object_placed[n].SetActive(true);
        var item = controller.kitchen_object_to_place[n];
        ComponentSwitch.Set<PolygonCollider2D>(item, true);
        ComponentSwitch.Set<Animator>(item, true);
    }

    /// <summary>Rolls the trolley (over the tween default of one second) with its rolling sound for as long as it moves.</summary>
    static void MoveTrolley(float x, bool local, float delay)
    {
        // The delay reaches the tween only in the local form. Callers that use world space pass 0,
        // which keeps the sound and the roll together.
        var trolley = GameObject.Find("trolley");
        if (trolley == null) { Log.Missing("trolley", nameof(collider_set_table), "no trolley to move"); return; }
        var args = local
            ? Tween.Hash("x", x, "easetype", Ease.linear, "time", TrolleyTime, "islocal", true, "delay", delay)
            : Tween.Hash("x", x, "easetype", Ease.linear);
        Tween.MoveTo(trolley, args);
        sound_class.instance?.PlayFor(sound_class.instance.kitchen_trolley_move, TrolleyTime, delay);
    }

    static void Complete()
    {
        if (particles_class.instance != null) particles_class.instance.complete_scene_actions();
        else Log.Missing("particles", nameof(collider_set_table), "the scene cannot end");
    }
}
