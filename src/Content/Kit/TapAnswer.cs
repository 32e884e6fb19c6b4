using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Every touch answers: an area under a thing that plays a sound and shakes the thing when tapped
/// (<see cref="TapWiggle"/>). Tools tapped before their turn pop; the child giggles.
/// </summary>
public static class TapAnswer
{
    /// <summary>The kit child's eyes and brow, above the mouth, in its own units: where a giggle is taken unless a scene says otherwise.</summary>
    static readonly Vector2 Face = new(0, 3.45f), FaceSize = new(1.3f, 1.2f);

    /// <summary>
    /// "tap_area" under <paramref name="thing"/> (in its local units): a tap before the thing's turn
    /// pops and shakes it; the thing's own collider, drawn above, takes over once enabled.
    /// </summary>
    public static GameObject Early(GameObject thing, Vector2 size, Vector2 offset = default) =>
        Area(thing, "tap_area", size, offset, "pop", 9f);

    /// <summary>
    /// "giggle_area" on the child (<paramref name="at"/> and <paramref name="size"/> in the child's units, its face unless given):
    /// a tap makes it giggle and wobble. <paramref name="aboveTools"/> lets it take presses above
    /// everything drawn over the face (the bath's foam cells take none of their own), so it must lie
    /// clear of every tool's resting place; without it, build it after the scene's trigger areas on
    /// the child so taps reach it before them, while tools drawn above keep their presses.
    /// </summary>
    public static GameObject Giggle(GameObject child, Vector2? at = null, Vector2? size = null, bool aboveTools = true, float degrees = 9f)
    {
        var area = Area(child, "giggle_area", size ?? FaceSize, at ?? Face, "smile", degrees);
        if (aboveTools) area.AddComponent<SpriteRenderer>().sortingOrder = 60;
        return area;
    }

    static GameObject Area(GameObject shaken, string name, Vector2 size, Vector2 offset, string sound, float degrees)
    {
        var area = new GameObject(name);
        area.transform.SetParent(shaken.transform, false);
        var box = area.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
        area.AddComponent<AudioSource>().clip = SoundBank.Clip(sound);
        area.AddComponent<TapWiggle>().degrees = degrees;
        return area;
    }

    /// <summary>
    /// The catcher of touches that reach nothing else: the view from <paramref name="bottom"/> (by
    /// default the top of the promotion strip, or the view's bottom with promotions off) to the top,
    /// ranked at <paramref name="order"/> (above the scenery, below the things to use). It is a
    /// collider like any other, so tools meet it as they move.
    /// </summary>
    public static touch_answer Catcher(int order, Func<GameObject?> nextThing, float? bottom = null)
    {
        var from = bottom ?? PromotionStrip.WorldBottom;
        var go = new GameObject("room_touch");
        go.transform.position = new Vector3(0, (from + 5f) / 2, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(5.625f, 5f - from);
        go.AddComponent<SpriteRenderer>().sortingOrder = order;
        var answer = go.AddComponent<touch_answer>();
        answer.answer = SoundBank.Clip("pop");
        answer.next_thing = nextThing;
        return answer;
    }
}
