using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// A curious child taps everything it can see before its turn; the level must still end once, by
/// its task, and open exactly the next level.
/// </summary>
public class CuriousChildTests
{
    [Theory]
    [MemberData(nameof(LevelPlayTests.Levels), MemberType = typeof(LevelPlayTests))]
    public void Tapping_everything_first_neither_ends_the_level_nor_stops_it_ending_once(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);
        p.OpenLevel(level);
        p.World.RunSeconds(1f);
        var completions = 0;
        GameFlowHooks.LevelCompleted += () => completions++;
        var camera = p.World.MainCamera!;
        var targets = p.World.Objects.Where(go => go.activeInHierarchy && go.GetComponent<Collider2D>() is { enabled: true })
            .Select(go => go.name).Distinct().ToList();
        foreach (var name in targets)
        {
            var at = p.Moves.WorldPointOf(name);
            if (at == null) continue;
            var screen = camera.WorldToScreenPoint(new Vector3(at.Value.x, at.Value.y, 0));
            if (screen.x < 0 || screen.y < 0 || screen.x > 540 || screen.y > 960) continue;
            p.Play(Frames(p.Moves.DragPath(new[] { at.Value, at.Value }, 0.05f, true)));
        }
        p.World.RunSeconds(1f);
        var endedByTaps = p.PanelUp;
        // the walkthrough starts now, from the scene as the taps left it
        Assert.True(p.RunUntil(() => p.PanelUp, 120f), $"level {level} did not end after the child tapped everything ({string.Join(", ", targets)})");
        p.World.RunSeconds(3f);
        Assert.Equal(1, completions);
        Assert.Equal(Math.Min(level + 1, LevelCatalogue.Count), PlayerPrefs.GetInt("levelUnlocked"));
        Assert.False(endedByTaps && level is not (37 or 38), $"taps alone ended level {level}");
    }

    static System.Collections.IEnumerator Frames(IEnumerable<object?> frames) { foreach (var f in frames) yield return f; }
}
