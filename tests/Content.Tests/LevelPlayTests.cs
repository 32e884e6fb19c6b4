using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// Every level of the catalogue, played as a child does: its button on the level screen, its scene's
/// walkthrough, the scene-complete panel, and the next level opened. A level whose scene index has no
/// scene fails here, naming the index, before a player finds it.
/// </summary>
public class LevelPlayTests
{
    public static IEnumerable<object[]> Levels() => LevelCatalogue.All.Select(l => new object[] { l.Number });

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_plays_from_its_button_to_the_panel_and_opens_the_next(int level)
    {
        var sceneIndex = LevelCatalogue.Level(level).SceneIndex;
        var entry = GameContent.Entry(sceneIndex);
        Assert.True(entry != null, $"level {level} ({LevelCatalogue.Level(level).Title}) has no scene: nothing declares scene index {sceneIndex}");
        Assert.True(entry!.Walkthrough != null, $"scene {sceneIndex} \"{entry.Name}\" opens level {level} but has no walkthrough");

        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);   // the newest open level, so finishing it opens the next
        try { p.PlayLevel(level); }
        catch (Exception e) { lock (p.LogLines) throw new Exception(e.Message + "\n" + string.Join("\n", p.LogLines.TakeLast(40)), e); }

        Assert.Equal(Math.Min(level + 1, LevelCatalogue.Count), PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Empty(p.Missing);
        Assert.DoesNotContain(p.LogLines, l => l.StartsWith("Error") || l.Contains("walkthrough:"));
    }
}
