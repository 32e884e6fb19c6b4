using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 15, levels 13 to 19: nine foods of the level's menu on three shelves; each tap puts one more
/// plate of it in the row that the eating scene brings to the child.
/// </summary>
public static class BreakfastScene
{
    public static readonly SceneEntry Entry = new(15, "Breakfast", Build, Walkthrough)
    {
        Objects = ["Main", "eating_plates", "Particles_max_2", "click1", "General Sounds",
            "item0", "item1", "item2", "item3", "item4", "item5", "item6", "item7", "item8"],
        Tags = ["items"],
    };

    /// <summary>The 63 food pictures, nine per level from level 13; level 19's are drinks.</summary>
    public static readonly string[] Foods =
    {
        "pancakes", "waffle", "strawberry", "blueberries", "banana", "honey_pot", "butter", "whipped_cream", "jam_jar",
        "cereal_bowl", "cereal_box", "croissant", "muffin", "donut", "cookie", "bagel", "cupcake", "pretzel",
        "toast", "fried_egg", "boiled_egg", "bacon", "sausage", "cheese_slice", "tomato", "mushroom", "avocado",
        "apple", "pear", "orange", "grapes", "watermelon", "pineapple", "kiwi", "peach", "cherries",
        "porridge", "yogurt", "raspberry", "plum", "cinnamon_roll", "almonds", "lemon", "coconut", "mango",
        "sandwich", "cheese_wedge", "ham", "cucumber", "carrot", "lettuce", "bread_roll", "hot_dog", "pizza",
        "orange_juice", "apple_juice", "milk", "cocoa", "strawberry_shake", "water", "lemonade", "grape_juice", "kiwi_smoothie",
    };

    public static Sprite Food(int index) => ArtLibrary.Sprite("kitchen/food/" + Foods[index]);

    /// <summary>Foods in a bowl or a cup, eaten with a spoon.</summary>
    public static readonly HashSet<string> SpoonFoods = ["cereal_bowl", "porridge", "yogurt"];

    static readonly float[] columns = { -1.75f, 0f, 1.75f };
    static readonly float[] rows = { 1.85f, -0.05f, -1.95f };

    static void Build()
    {
        var scene = ActivityScene.Build("kit/bg/kitchen");
        var level = eat_controller.VariantLevel();
        var first = 9 * (level - eat_controller.FirstLevel);
        Transform? hintFood = null;

        var main = new GameObject("Main");
        var controller = main.AddComponent<eat_controller>();
        for (var i = 0; i < Foods.Length; i++) controller.food_complete_items.Add(Food(i));
        var button = UiKit.Button(scene.Canvas.transform, "eat_button", "kitchen/button_eat", new Vector2(0, 300), controller,
            nameof(eat_controller.cross_btn_func), size: new Vector2(230, 230), anchor: new Vector2(0.5f, 0));
        controller.cross_btn = button;
        button.gameObject.SetActive(false);

        new GameObject("eating_plates");
        scene.Burst(new Vector3(0, -0.5f, 0), 16);

        // plates as the eating scene will show them, one per item, copied by each pick
        var templates = new GameObject("plate_templates");
        var plates = new List<GameObject>();
        for (var n = 0; n < 9; n++)
        {
            var plate = SceneKit.Sprite("plate" + n, "kitchen/plate", Vector3.zero, 45, templates.transform);
            var name = Foods[first + n];
            if (SpoonFoods.Contains(name))
            {
                // a bowl is eaten a spoonful at a time: the bowl stays on the plate, the spoon goes to the mouth
                var bowl = SceneKit.Sprite("bowl" + n, "kitchen/food/" + name, new Vector3(0, 0.5f, 0), 46, plate.transform, 0.9f);
                var emptied = bowl.AddComponent<BowlEmptied>();
                emptied.spoonName = "item" + n;
                emptied.empty = ArtLibrary.Sprite("kitchen/empty_" + name);
                var spoon = SceneKit.Sprite("item" + n, "kitchen/spoonful_" + name, new Vector3(0.38f, 0.62f, 0), 47, plate.transform, 0.8f);
                spoon.tag = "items";
                SceneKit.AtLeastTouchSize(SceneKit.BoxFromSprite(spoon, 0.85f));
            }
            else
            {
                var food = SceneKit.Sprite("item" + n, "kitchen/food/" + name, new Vector3(0, 0.5f, 0), 46, plate.transform, 0.9f);
                food.tag = "items";
                SceneKit.BoxFromSprite(food, 0.85f);
            }
            // the row carries each eaten plate off to the left: it fades out rather than stay half cut by the edge
            plate.AddComponent<FadeNearViewEdge>();
            plates.Add(plate);
        }
        templates.SetActive(false);

        // the cupboard back keeps the foods clear of the kitchen's rail and teapot
        SceneKit.Sprite("pantry", "kitchen/pantry", new Vector3(0, -0.1f, 0), 15);
        foreach (var y in rows) SceneKit.Sprite("shelf", "kitchen/shelf", new Vector3(0, y - 0.72f, 0), 20);
        for (var n = 0; n < 9; n++)
        {
            var at = new Vector3(columns[n % 3], rows[n / 3], 0);
            var item = SceneKit.Sprite("item" + n, "kitchen/food/" + Foods[first + n], at, 30);
            item.tag = "items";
            SceneKit.BoxFromSprite(item, 0.85f);
            // the picked copy pops and flies off shrinking; no fading, whose see-through copy read as a frosted square
            var pick = Animate.Loop(item, new AnimationClip("pick", 0.5f)
                .Scale("", (0f, 1f), (0.15f, 1.3f), (0.5f, 0f))
                .PositionY("", (0f, at.y), (0.5f, at.y + 0.8f))
                .Active("", (0f, true), (0.5f, false)));
            pick.enabled = false;
            var work = item.AddComponent<eat_items_work>();
            work.index_id = n;
            // a green tick under the food once it is on the tray: what was chosen shows without words
            var mark = SceneKit.Sprite(eat_items_work.ChosenMark, "kit/ui/tick", new Vector3(0.56f, -0.52f, 0), 31, item.transform, 0.3f);
            mark.SetActive(false);
            work.chosen_mark = mark;
            work.items_count.AddRange(new int[9]);
            work.objects_with_plate.AddRange(plates);
            if (n == 0) hintFood = item.transform;
        }

        // no words: the hand shows a food to tap, then the eat button
        var hint = Hints.PointingHand("hand1", Vector3.zero, bob: false);
        var pickHint = main.AddComponent<PickHint>();
        pickHint.hand = hint;
        pickHint.food = hintFood;
        pickHint.button = button.gameObject;
        // at the button's right edge, so the hand hangs between the foods of the bottom shelf
        pickHint.buttonPoint = new Vector3(0.62f, -5f + (300f + 30f) / (Canvas.ReferenceHeight / 10f), 0);
        pickHint.fingertip = Hints.Fingertip;
    }

    /// <summary>Picks two foods and opens the eating scene, whose own walkthrough feeds the child.</summary>
    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        foreach (var item in new[] { "item1", "item5" })
        {
            yield return m.Tap(item);
            yield return m.Wait(0.7f);
        }
        yield return m.TapButton("eat_button");
    }
}
