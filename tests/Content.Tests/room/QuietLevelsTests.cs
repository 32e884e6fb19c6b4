/*
 * Opens the reading and praying levels, taps the thing once after a second and checks the answer
 * 0.3 seconds later, then checks that the tap has not moved the level's end.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

/// <summary>Reading and praying give the child taps that answer, and still last as long as they always did.</summary>
public class QuietLevelsTests
{
    [Theory]
    [InlineData(37, "book", book_controller.ReadingSeconds)]
    [InlineData(38, "folded_hands", pray_char_controller.PrayingSeconds)]
    public void A_tap_answers_at_once_and_the_level_ends_when_it_always_did(int level, string thing, float seconds)
    {
        using var p = new Playthrough();
        p.OpenLevel(level);
        var started = p.World.Clock.time;
        p.World.RunSeconds(1f);
        var answer = GameObject.Find(thing)!.GetComponent<TapPlay>()!;
        var hint = answer.hint!.GetComponent<SpriteRenderer>()!;
        Assert.True(hint.enabled, "a hand shows what to tap");

        p.Play(p.Moves.Tap(thing));
        p.World.RunSeconds(0.3f);
        Assert.Equal(1, answer.taps);
        Assert.True(answer.burst!.particleCount > 0, "the tap sends sparkles or hearts up");
        Assert.False(hint.enabled, "the hand has done its work");
        if (level == 37) Assert.True(GameObject.Find("page")!.transform.localScale.x < 0.7f, "the page is turning");

        // Time already spent is taken off, so both waits are measured from the start: the panel
        // must stay away until two seconds before the nominal length and come within the four
        // after that, so at most two seconds late.
        Assert.False(p.RunUntil(() => p.PanelUp, seconds - 2f - (p.World.Clock.time - started), autoplay: false), "the level ended early");
        Assert.True(p.RunUntil(() => p.PanelUp, 4f, autoplay: false), "the level did not end");
    }
}
