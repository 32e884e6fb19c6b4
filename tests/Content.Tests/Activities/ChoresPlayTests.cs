/*
 * Plays household levels from start to end through a Playthrough and checks what they leave
 * behind: the saved progress, the task slots and the sounds and spray of the work.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Activities;

public class ChoresPlayTests
{
    [Fact]
    public void Clearing_the_table_from_a_daily_task_slot_marks_its_slot_done_and_opens_the_next_level()
    {
        using var p = new Playthrough();
        p.PlayLevelFromTask(30, slot: 2);
        // A finished slot reads 0; slot 1, which was not played, must still read -1.
        Assert.Equal(0, PlayerPrefs.GetInt("Task2Done"));
        Assert.Equal(-1, PlayerPrefs.GetInt("Task1Done"));
        Assert.True(PlayerPrefs.GetInt("levelUnlocked") >= 31);
        Assert.Empty(p.Missing);
    }

    [Theory]
    [InlineData(20, new[] { "kitchen_trolley_move" })]
    [InlineData(30, new[] { "kitchen_trolley_move", "rubing_scotch" })]
    [InlineData(32, new[] { "rubing" })]
    public void No_rubbing_rolling_or_spraying_goes_on_once_the_level_is_done(int level, string[] sources)
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        p.PlayLevel(level);
        // the trolley of the clearing may still be rolling out when the panel comes
        p.RunUntil(() => false, 4f, autoplay: false);
        foreach (var name in sources)
        {
            // The play count is checked first, since a source that never started would also pass
            // as quiet.
            var source = GameObject.Find(name)!.GetComponent<AudioSource>()!;
            Assert.True(source.playCount > 0, $"{name} never played in level {level}");
            Assert.False(source.isPlaying, $"{name} still plays after level {level}");
        }
        // Level 32 also sprays water, so its emitter must have stopped too.
        if (level == 32) Assert.False(GameObject.Find("water_particles")!.GetComponent<ParticleSystem>()!.isEmitting);
    }
}
