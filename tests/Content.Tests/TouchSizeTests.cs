using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// Small hands need big targets: in the 540 x 960 window every control, every thing that answers a
/// touch and every place a tool is taken to is at least 44 px across, on the menus and in every
/// level, frame by frame while it is played.
/// </summary>
public class TouchSizeTests
{
    const float Least = 44f;

    public static IEnumerable<object[]> Levels() => LevelPlayTests.Levels();

    static Rect OnScreen(Camera camera, Bounds b)
    {
        var lo = camera.WorldToScreenPoint(b.min);
        var hi = camera.WorldToScreenPoint(b.max);
        return new Rect(lo.x, lo.y, hi.x - lo.x, hi.y - lo.y);
    }

    /// <summary>
    /// The largest size each thing to touch showed at, by name: a thing counts as big enough once it has
    /// been, since things flip, grow in and shrink away for a few frames on purpose.
    /// </summary>
    sealed class Sizes
    {
        readonly Dictionary<string, Rect> largest = new();

        public void See(string what, Rect r)
        {
            if (!largest.TryGetValue(what, out var had) || MathF.Min(r.width, r.height) > MathF.Min(had.width, had.height)) largest[what] = r;
        }

        public void See(IEnumerable<(string what, Rect r)> all) { foreach (var (w, r) in all) See(w, r); }

        public string[] TooSmall() => largest.Where(kv => MathF.Min(kv.Value.width, kv.Value.height) < Least - 0.5f)
            .Select(kv => $"{kv.Key} ({kv.Value.width:0} x {kv.Value.height:0} px)").OrderBy(s => s).ToArray();
    }

    /// <summary>Everything to touch this frame, with its size on the screen.</summary>
    static IEnumerable<(string what, Rect r)> Touchable(World world)
    {
        var camera = world.MainCamera;
        foreach (var go in world.Objects.ToArray())
        {
            if (!go.IsAlive || !go.activeInHierarchy) continue;
            if (go.GetComponent<Selectable>() is { isActiveAndEnabled: true, interactable: true } && go.GetComponent<UiRect>() is { } rect)
                yield return ("control " + go.name, rect.ScreenRect);
            if (camera != null && go.GetComponent<Collider2D>() is { enabled: true } collider && (World.AnswersPress(go) || World.AnswersHolding(go)))
                yield return ("object " + go.name, OnScreen(camera, collider.bounds));
        }
    }

    static void SeeTarget(Sizes sizes, World world, GameObject target)
    {
        if (world.MainCamera is { } camera && target.GetComponent<Collider2D>() is { enabled: true } c)
            sizes.See("drag target " + target.name, OnScreen(camera, c.bounds));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Everything_to_touch_in_the_level_is_big_enough(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        var sizes = new Sizes();
        var frame = 0;
        p.EveryFrame += () => { if (frame++ % 5 == 0) sizes.See(Touchable(p.World)); };
        p.WalkthroughMoves.TargetSeen = t => SeeTarget(sizes, p.World, t);
        p.PlayLevel(level);
        Assert.Empty(sizes.TooSmall());
    }

    [Fact]
    public void Everything_to_touch_on_the_menus_and_the_parents_corner_is_big_enough()
    {
        using var p = new Playthrough();
        p.ToMenu();
        var sizes = new Sizes();
        sizes.See(Touchable(p.World));
        ParentalGate.instance!.Ask(() => { });
        GameObject.Find("ParentsCanvas")!.GetComponent<ParentsPanel>()!.panel!.SetActive(true);
        UI_Controller.instance!.SHowDailyActivites();
        p.World.RunFrames(2);
        sizes.See(Touchable(p.World));
        ParentalGate.instance.Close();
        GameObject.Find("ParentsCanvas")!.GetComponent<ParentsPanel>()!.Close();
        UI_Controller.instance.CloseDailyActivites();
        p.World.RunFrames(2);
        p.Play(p.Moves.TapButton("play_button"));
        Assert.True(p.RunUntil(() => p.Scene == 2, 3f, autoplay: false));
        p.World.RunFrames(2);
        sizes.See(Touchable(p.World));
        Assert.Empty(sizes.TooSmall());
    }
}
