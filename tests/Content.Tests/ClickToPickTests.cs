using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// Every level with a walkthrough, finished in the click-to-pick mode: the walkthrough's touches
/// become clicks (click to pick up, move, click to put down), played through the host's mode.
/// </summary>
public class ClickToPickTests
{
    public static IEnumerable<object[]> Levels() => LevelCatalogue.All
        .Where(l => GameContent.Entry(l.SceneIndex)?.Walkthrough != null)
        .Select(l => new object[] { l.Number });

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_can_be_finished_with_clicks_only(int level)
    {
        using var p = new Playthrough(clickToPick: true);
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);
        try { p.PlayLevel(level); }
        catch (Exception e) { lock (p.LogLines) throw new Exception(e.Message + "\n" + string.Join("\n", p.LogLines.TakeLast(30)), e); }

        Assert.Equal(Math.Min(level + 1, LevelCatalogue.Count), PlayerPrefs.GetInt("levelUnlocked"));
        Assert.DoesNotContain(p.LogLines, l => l.StartsWith("Error") || l.Contains("walkthrough:"));
    }
}
