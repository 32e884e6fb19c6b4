/*
 * Plays levels 4, 5 and 6 from the selection screen, each with a 60 second limit; the saved level
 * is set to the one played, so finishing it must raise the save by exactly one.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.FaceCare;

public class FaceCareLevelsTests
{
    [Theory]
    [InlineData(4)]   // face wash
    [InlineData(5)]   // nose cleaning
    [InlineData(6)]   // hair combing
    public void The_level_plays_from_its_button_to_the_scene_complete_panel(int level)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", level);
        p.PlayLevel(level, limitSeconds: 60f);
        Assert.Equal(level + 1, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.DoesNotContain(p.LogLines, l => l.Contains("walkthrough:") || l.StartsWith("Error") || l.StartsWith("Warn"));
    }
}
