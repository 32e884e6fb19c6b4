using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The hint of the eating scene: once a plate has slid in front of the child, a hand glides from
/// its food (or drink) to the child's mouth, over and over, until the player takes the food.
/// </summary>
public class EatHint : Behaviour
{
    public GameObject? hand;
    /// <summary>Where the food goes.</summary>
    public Vector3 mouth;
    /// <summary>Where the hand's fingertip lies from the hand's origin.</summary>
    public Vector3 fingertip;
    /// <summary>The x of the place in front of the child, and how far from it a food still counts.</summary>
    public float frontX = 0.67f, frontReach = 0.6f;
    public float glideSeconds = 1.4f;
    public string[] tags = { "items", "item_drinking" };

    float clock;

    protected override void Update()
    {
        if (hand == null || !hand.IsAlive) return;
        var food = Input.GetMouseButton(0) ? null : FrontFood();
        if (food == null) { clock = 0f; Show(false); return; }
        clock = (clock + Time.deltaTime) % (glideSeconds + 0.4f);
        // glide, then rest a moment at the mouth before starting over
        var t = MathF.Min(1f, clock / glideSeconds);
        var ease = t * t * (3f - 2f * t);
        var tip = Vector3.Lerp(food.transform.position, mouth, ease);
        hand.transform.position = tip - fingertip;
        Show(true);
    }

    GameObject? FrontFood()
    {
        var plates = GameObject.Find("eating_plates");
        if (plates == null || Tween.Count(plates) > 0) return null;
        foreach (var tag in tags)
            foreach (var food in GameObject.FindGameObjectsWithTag(tag))
                if (MathF.Abs(food.transform.position.x - frontX) < frontReach) return food;
        return null;
    }

    void Show(bool on)
    {
        if (hand != null && hand.activeSelf != on) hand.SetActive(on);
    }
}
