using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// Every level of the catalogue, played as a child does: started from its button on the level
/// screen or from a daily-task slot, played through its scene's walkthrough to the scene-complete
/// panel, and again after the panel's restart. A level whose scene index has no scene fails here,
/// naming the index, before a player finds it.
/// </summary>
public class LevelPlayTests
{
    public enum StartPath { Button, TaskSlot, RestartAfterButton, RestartAfterTaskSlot }

    public static IEnumerable<object[]> Levels() => LevelCatalogue.All.Select(l => new object[] { l.Number });

    public static IEnumerable<object[]> LevelsAndPaths() =>
        from l in LevelCatalogue.All from path in Enum.GetValues<StartPath>() select new object[] { l.Number, path };

    [Theory]
    [MemberData(nameof(LevelsAndPaths))]
    public void The_level_plays_to_the_panel_and_opens_the_next_exactly_once(int level, StartPath path)
    {
        var sceneIndex = LevelCatalogue.Level(level).SceneIndex;
        var entry = GameContent.Entry(sceneIndex);
        Assert.True(entry != null, $"level {level} ({LevelCatalogue.Level(level).Title}) has no scene: nothing declares scene index {sceneIndex}");
        Assert.True(entry!.Walkthrough != null, $"scene {sceneIndex} \"{entry.Name}\" opens level {level} but has no walkthrough");

        const int slot = 2;
        var opened = Math.Min(level + 1, LevelCatalogue.Count);
        using var p = new Playthrough();
        // the task-slot paths play with another kind of child in other colours than the art's own
        if (path is StartPath.TaskSlot or StartPath.RestartAfterTaskSlot) { ChildLook.SetKind(1); ChildLook.SetSkinTone(4); ChildLook.SetHairColour(2); }
        try
        {
            var fromTask = path is StartPath.TaskSlot or StartPath.RestartAfterTaskSlot;
            if (fromTask) p.PlayLevelFromTask(level, slot, newestOpen: level);
            else
            {
                p.ToLevelSelection();
                PlayerPrefs.SetInt("levelUnlocked", level);   // the newest open level, so finishing it opens the next
                p.PlayLevel(level);
            }
            Assert.Equal(opened, PlayerPrefs.GetInt("levelUnlocked"));
            if (fromTask) Assert.Equal(0, PlayerPrefs.GetInt("Task" + slot + "Done"));
            AssertSpokeItsOwnLine(level, "first play");

            if (path is StartPath.RestartAfterButton or StartPath.RestartAfterTaskSlot)
            {
                p.RestartFromPanel();
                AssertSpokeItsOwnLine(level, "replay");
                Assert.True(p.RunUntil(() => p.PanelUp, 120f), $"level {level} did not reach its panel again after the restart");
                p.World.RunFrames(2);
                // the replay counts as the same level once more: nothing beyond the next level opens
                Assert.Equal(opened, PlayerPrefs.GetInt("levelUnlocked"));
            }
        }
        catch (Exception e) { lock (p.LogLines) throw new Exception(e.Message + "\n" + string.Join("\n", p.LogLines.TakeLast(40)), e); }

        Assert.Empty(p.Missing);
        Assert.DoesNotContain(p.LogLines, l => l.StartsWith("Error") || l.Contains("walkthrough:"));
    }

    static void AssertSpokeItsOwnLine(int level, string when)
    {
        var spoken = GameObject.Find("VoiceOver")?.GetComponent<AudioSource>()?.lastOneShot;
        Assert.True(spoken != null, $"level {level} spoke no line ({when})");
        Assert.Equal(SoundBank.Clip(VoiceLines.ClipName(level)).name, spoken!.name);
    }
}
