using TinyDay.Content.Tests.Kit;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// Nothing a player should see is cut by the view's edge: every level is played through and no picture
/// smaller than the view may stay partly outside it for a second or more. Pictures parked wholly
/// outside (a button waiting for its turn) and pictures passing the edge (a tool sliding in) are fine;
/// backdrops, as wide or as tall as the view, are meant to reach past it.
/// </summary>
public class ViewEdgeTests
{
    /// <summary>How far past the edge an outline may reach, in world units (about 12 px at 540 x 960: the transparent margin and outline of a picture).</summary>
    const float Tolerance = 0.12f;
    const int CheckEvery = 5, CutChecksAllowed = 12;

    public static IEnumerable<object[]> Levels() => LevelPlayTests.Levels();

    /// <summary>Pictures meant to reach past the edge: the night curtain hangs from the room's side, the lamp's light
    /// spreads, the hand shower hangs from its hose above.</summary>
    static readonly HashSet<string> MeantToReachOut = ["room/bedtime/curtain_night", "room/bedtime/lamp_glow", "washing/bath_shower"];

    /// <summary>Close-ups, by level: the wake-up opens close on the sleeping child and zooms out; the teeth are brushed
    /// with the child framed from the chest up.</summary>
    static readonly Dictionary<int, string> CloseUp = new() { [1] = "Main/", [3] = "Main/BabyChareterNew/", [40] = "Main/BabyChareterNew/" };

    static IEnumerable<(SpriteRenderer r, Bounds b)> Cut(World world)
    {
        var camera = world.MainCamera;
        if (camera == null) yield break;
        var halfH = camera.orthographicSize; var halfW = halfH * camera.aspect;
        var at = camera.transform.position;
        foreach (var go in world.Objects.ToArray())
        {
            if (!go.IsAlive || !go.activeInHierarchy) continue;
            var r = go.GetComponent<SpriteRenderer>();
            if (r == null || !r.enabled || r.sprite == null || r.color.a < 0.05f) continue;
            var b = PictureBounds.Of(r);
            if (b.size.x >= 2 * halfW - Tolerance || b.size.y >= 2 * halfH - Tolerance) continue;
            var outside = b.max.x < at.x - halfW || b.min.x > at.x + halfW || b.max.y < at.y - halfH || b.min.y > at.y + halfH;
            var inside = b.min.x >= at.x - halfW - Tolerance && b.max.x <= at.x + halfW + Tolerance
                && b.min.y >= at.y - halfH - Tolerance && b.max.y <= at.y + halfH + Tolerance;
            if (!outside && !inside) yield return (r, b);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_in_the_level_stays_cut_by_the_view_edge(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        var runs = new Dictionary<SpriteRenderer, int>();
        var cut = new SortedDictionary<string, string>();
        var frame = 0;
        p.EveryFrame += () =>
        {
            if (frame++ % CheckEvery != 0) return;
            var now = Cut(p.World).ToList();
            foreach (var key in runs.Keys.Except(now.Select(c => c.r)).ToList()) runs.Remove(key);
            foreach (var (r, b) in now)
            {
                if (MeantToReachOut.Contains(r.sprite!.name) || CloseUp.TryGetValue(level, out var framed) && Path(r.transform).StartsWith(framed, StringComparison.Ordinal))
                    continue;
                runs[r] = runs.GetValueOrDefault(r) + 1;
                if (runs[r] >= CutChecksAllowed) cut.TryAdd($"{Path(r.transform)} ({r.sprite!.name})", $"({b.min.x:0.00}, {b.min.y:0.00})-({b.max.x:0.00}, {b.max.y:0.00})");
            }
        };
        p.PlayLevel(level);
        Assert.True(cut.Count == 0, "cut by the view's edge: " + string.Join("; ", cut.Select(c => c.Key + " " + c.Value)));
    }

    static string Path(Transform t) => t.parent == null ? t.gameObject.name : Path(t.parent) + "/" + t.gameObject.name;
}
