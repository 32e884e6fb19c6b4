using System.Reflection;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// The promotion strip along the bottom of the view must never cover what a player has to press:
/// every level is played through and, frame by frame, no control and no object that answers a press
/// may reach into the strip (a few pixels of outline aside).
/// </summary>
public class PromotionStripTests
{
    const float Tolerance = 3f;

    public static IEnumerable<object[]> Levels() => LevelPlayTests.Levels();

    static readonly Dictionary<Type, bool> answersPress = new();

    static bool AnswersPress(Behaviour b)
    {
        var type = b.GetType();
        if (answersPress.TryGetValue(type, out var yes)) return yes;
        yes = new[] { "OnPress", "OnDrag", "OnRelease" }.Any(name =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Behaviour));
        return answersPress[type] = yes;
    }

    /// <summary>The strip's top edge in view pixels (from the bottom).</summary>
    static float StripTop()
    {
        var strip = CP_AdsManager.cp!.transform.GetChild(1).GetComponent<UiRect>()!;
        return strip.ScreenRect.yMax;
    }

    /// <summary>What lies (nearly) all under the strip this frame, by name.</summary>
    static IEnumerable<string> Covered(World world)
    {
        var top = StripTop();
        var camera = world.MainCamera;
        foreach (var go in world.Objects.ToArray())
        {
            if (!go.IsAlive || !go.activeInHierarchy) continue;
            if (go.transform.root == CP_AdsManager.cp!.transform) continue;   // the strip and the promotion panel themselves
            var button = go.GetComponent<Button>();
            if (button != null && button.isActiveAndEnabled && button.interactable && go.GetComponent<UiRect>() is { } rect)
            {
                var r = rect.ScreenRect;
                if (r.y < top - Tolerance) yield return $"control {go.name} (bottom {r.y:0} px, strip top {top:0} px)";
            }
            var collider = go.GetComponent<Collider2D>();
            if (camera != null && collider != null && collider.enabled && go.GetComponents<Behaviour>().Any(b => b.enabled && AnswersPress(b)))
            {
                var b = collider.bounds;
                var low = camera.WorldToScreenPoint(b.min).y;
                if (low < top - Tolerance) yield return $"object {go.name} (bottom {low:0} px, strip top {top:0} px)";
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_to_press_in_the_level_lies_under_the_strip(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        var covered = new SortedSet<string>(Covered(p.World));
        var frame = 0;
        p.EveryFrame += () => { if (frame++ % 5 == 0) covered.UnionWith(Covered(p.World)); };
        p.PlayLevel(level);
        Assert.Empty(covered);
    }

    [Fact]
    public void Nothing_to_press_on_the_menus_lies_under_the_strip()
    {
        using var p = new Playthrough();
        p.ToMenu();
        var covered = new SortedSet<string>(Covered(p.World));
        p.Play(p.Moves.TapButton("daily_button"));
        covered.UnionWith(Covered(p.World));
        p.Play(p.Moves.TapButton("close_button"));
        p.Play(p.Moves.TapButton("play_button"));
        Assert.True(p.RunUntil(() => p.Scene == 2, 3f, autoplay: false));
        covered.UnionWith(Covered(p.World));
        Assert.Empty(covered);
    }
}
