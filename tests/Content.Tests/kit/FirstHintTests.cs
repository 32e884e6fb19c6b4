using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

/// <summary>
/// A child who cannot read is shown the first move at once: within three seconds of a level's start a
/// pointing hand rests on what the level's walkthrough touches first (or a thing of its kind), above the promotion strip, and
/// never two hands at a time.
/// </summary>
public class FirstHintTests
{
    const string HandArt = "kit/ui/hand_pointer";

    public static TheoryData<int> ActingLevels() => new(Enumerable.Range(1, LevelCatalogue.Count));

    [Theory]
    [MemberData(nameof(ActingLevels))]
    public void A_hand_rests_on_the_first_thing_to_touch_within_three_seconds_and_only_one_shows(int level)
    {
        var press = FirstPress(level);
        Assert.True(press != null, $"the walkthrough of level {level} presses nothing");

        using var p = new Playthrough();
        p.OpenLevel(level);
        var wanted = TouchedAt(press!.Value)?.name;
        var found = false;
        var seen = new List<string>();
        for (var t = 0f; t < 3f && !found; t += 1f / 60)
        {
            p.World.RunFrames(1);
            var hands = Hands(p.World).ToList();
            if (t > 0.5f) Assert.True(hands.Count <= 1, $"level {level} shows {hands.Count} hands at once: {string.Join(", ", hands.Select(h => h.name))}");
            foreach (var (name, tip) in hands)
            {
                var under = TouchedAt(tip);
                seen.Add($"{name} at ({tip.x:0.00}, {tip.y:0.00}) on {under?.name ?? "nothing"}");
                if (!SameKind(under, TouchedAt(press.Value))) continue;
                Assert.True(tip.y > -4f, $"level {level}: the hand's fingertip is under the promotion strip");
                found = true;
            }
        }
        Assert.True(found, $"level {level}: no hand on '{wanted}' at ({press.Value.x:0.00}, {press.Value.y:0.00}) within 3 s; seen: {string.Join("; ", seen.Distinct().Take(6))}");
    }

    /// <summary>Things of one kind (the foods "item0", "item1", the choices of a row, the clothes tagged "dresses") are equally good to start with.</summary>
    static bool SameKind(GameObject? a, GameObject? b) =>
        a != null && b != null && (a == b || Kind(a.name) == Kind(b.name) || (a.tag is { Length: > 0 } tag && tag != "Untagged" && tag == b.tag));

    static string Kind(string name) => name.TrimEnd("0123456789_".ToCharArray());

    /// <summary>The world point of the walkthrough's first press.</summary>
    static Vector2? FirstPress(int level)
    {
        using var p = new Playthrough();
        p.OpenLevel(level);
        Vector2? at = null;
        p.RunUntil(() =>
        {
            var pointer = p.World.Input.Pointer;
            if (pointer.began) at = World(p.World, pointer.position);
            return at != null;
        }, 40f);
        return at;
    }

    /// <summary>What a press at a world point reaches: a control, or an object that does more than answer.</summary>
    static GameObject? TouchedAt(Vector2 at)
    {
        var world = TinyDay.Engine.World.Current;
        var screen = world.MainCamera!.WorldToScreenPoint(new Vector3(at.x, at.y, 0));
        var control = world.Objects.LastOrDefault(o => o.activeInHierarchy && o.GetComponent<Selectable>() is { enabled: true }
            && o.GetComponent<UiRect>() is { } r && r.ScreenRect.Contains(new Vector2(screen.x, screen.y)));
        if (control != null) return control;
        var go = Physics2D.OverlapPoint(at)?.gameObject;
        if (go == null || go.GetComponent<TapWiggle>() != null || go.GetComponent<touch_answer>() != null) return null;
        return go;
    }

    /// <summary>The pointing hands that show, with their fingertips in world units.</summary>
    static IEnumerable<(string name, Vector2 tip)> Hands(World world)
    {
        foreach (var o in world.Objects)
        {
            if (!o.IsAlive || !o.activeInHierarchy) continue;
            if (o.GetComponent<SpriteRenderer>() is { enabled: true } r && r.sprite?.name == HandArt && r.color.a > 0.3f)
            {
                var ring = o.transform.Find("hint_ring");
                var tip = ring != null ? ring.position : o.transform.position + new Vector3(Hints.FingertipOffset.x, Hints.FingertipOffset.y, 0);
                yield return (o.name, new Vector2(tip.x, tip.y));
            }
            else if (o.GetComponent<Image>() is { enabled: true } image && image.sprite?.name == HandArt && image.color.a > 0.3f && o.GetComponent<UiRect>() is { } rect)
            {
                // the fingertip's place in the hand picture (drawn 130 x 170, its aspect kept, in the middle of the rectangle)
                var s = rect.ScreenRect;
                var width = MathF.Min(s.width, s.height * 130f / 170f);
                yield return (o.name, World(world, new Vector2(s.center.x + width * (58f / 130f - 0.5f), s.y + s.height * 9f / 170f)));
            }
        }
    }

    static Vector2 World(World world, Vector2 screen)
    {
        var w = world.MainCamera!.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        return new Vector2(w.x, w.y);
    }
}
