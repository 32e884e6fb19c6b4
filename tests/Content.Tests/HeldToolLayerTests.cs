using TinyDay.Content.Tests.Kit;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// What the child is given stays in front of it: every level is played through, and whenever a tool,
/// a food or a piece of clothing is held over the child, each of its pictures that overlaps the child's
/// body (the shirt, pyjama top, towel or bath shoulders) draws above that body. A held thing that
/// slips behind the shirt reads as lost in the child, or as the child wearing it wrongly.
/// </summary>
public class HeldToolLayerTests
{
    const int CheckEvery = 5;

    /// <summary>The pictures that make the child's body, which a held thing must not go under.</summary>
    static readonly HashSet<string> BodyParts = ["body", "pyjama_body", "towel_wrap", "vest", "shoulders"];

    /// <summary>Floor tools stand on the floor of the room: pushed past the child standing at the back, they go behind it.</summary>
    static readonly HashSet<string> OnTheFloor = ["floor_cleaner", "vacuum_cleaner"];

    public static IEnumerable<object[]> Levels() => LevelPlayTests.Levels();

    static IEnumerable<SpriteRenderer> Shown(GameObject go) =>
        go.GetComponentsInChildren<SpriteRenderer>(false).Where(r => r.enabled && r.sprite != null && r.color.a >= 0.05f && r.gameObject.activeInHierarchy);

    static bool Within(Transform t, Transform root) => t == root || t.parent != null && Within(t.parent, root);

    static bool Overlap(Bounds a, Bounds b) => a.min.x < b.max.x && b.min.x < a.max.x && a.min.y < b.max.y && b.min.y < a.max.y;

    /// <summary>Each held picture drawn under a body part it overlaps, as "held picture under body part".</summary>
    static IEnumerable<string> Behind(World world)
    {
        var objects = world.Objects.Where(go => go.IsAlive && go.activeInHierarchy).ToList();
        var held = objects.Where(go => go.GetComponent<DragAndReturn>() is { Held: true } && !OnTheFloor.Contains(go.name)).ToList();
        if (held.Count == 0) yield break;
        var bodies = objects.Where(go => go.GetComponent<ChildCheer>() != null)
            .SelectMany(child => Shown(child).Where(r => BodyParts.Contains(r.gameObject.name)).Select(r => (child, r, b: PictureBounds.Of(r))))
            .ToList();
        foreach (var tool in held)
            foreach (var r in Shown(tool))
            {
                var b = PictureBounds.Of(r);
                foreach (var (child, body, bb) in bodies)
                    if (!Within(tool.transform, child.transform) && body.sortingLayerName == r.sortingLayerName
                        && r.sortingOrder <= body.sortingOrder && Overlap(b, bb))
                        yield return $"{tool.name}/{r.gameObject.name} ({r.sortingOrder}) under {body.gameObject.name} ({body.sortingOrder})";
            }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_held_thing_draws_in_front_of_the_child_s_body(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        var behind = new SortedSet<string>();
        var frame = 0;
        p.EveryFrame += () =>
        {
            if (frame++ % CheckEvery != 0) return;
            foreach (var line in Behind(p.World)) behind.Add(line);
        };
        p.PlayLevel(level);
        Assert.True(behind.Count == 0, "drawn behind the child's body while held: " + string.Join("; ", behind));
    }
}
