/*
 * Plays the tooth-brushing levels and checks what the child sees: the film over the teeth, and the
 * hand that points at the next tool. The film test leaves the brushing to the walkthrough and
 * samples the film's amount until the glass's place takes a touch. The hint test takes the tools
 * itself, tap by tap, and reads which hand is drawn after each one.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Grooming;

public class TeethPlaqueTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void The_film_on_the_teeth_shows_at_the_start_fades_while_brushing_and_is_gone_after_it(int level)
    {
        using var p = new Playthrough();
        p.OpenLevel(level);
        Assert.True(p.RunUntil(() => GameObject.Find("teeth_plaque") != null, 3f, autoplay: false));
        var film = GameObject.Find("teeth_plaque")!.GetComponent<PlaqueWipe>()!;
        p.World.RunFrames(2);
        Assert.Equal(1f, film.Amount);
        Assert.True(film.GetComponent<SpriteRenderer>()!.enabled, "the dirty teeth are not shown at the start");

        var partly = false;
        Assert.True(p.RunUntil(() =>
        {
            // The condition is polled while the level plays, so it doubles as a sampler: one
            // reading such as 0.4 sets the flag for good, while a jump from 1 straight to 0 leaves
            // it false.
            partly |= film.Amount is > 0f and < 1f;
            return GameObject.Find("place_glassWater")?.GetComponent<Collider2D>() is { enabled: true };
        }, 60f), "the brushing stage did not end");
        Assert.True(partly, "the film went at once instead of fading with the brush");
        p.World.RunFrames(2);
        Assert.Equal(0f, film.Amount);
        Assert.False(film.GetComponent<SpriteRenderer>()!.enabled);
    }

    [Fact]
    public void Only_the_hint_of_the_tool_that_can_be_taken_shows()
    {
        using var p = new Playthrough();
        p.OpenLevel(3);
        Assert.True(p.RunUntil(() => GameObject.Find("brush") != null, 3f, autoplay: false));
        p.World.RunFrames(2);
        // A hand that is not found counts as not shown, just like one whose renderer is off.
        bool Shown(string hand) => GameObject.Find(hand)?.GetComponent<SpriteRenderer>() is { enabled: true };

        Assert.True(Shown("hand1"));
        Assert.False(Shown("tube_hand"));
        p.Play(p.Moves.Tap("brush"));
        p.World.RunFrames(2);
        Assert.False(Shown("hand1"), "the first hint still points at the cup after the brush is taken");
        Assert.True(Shown("tube_hand"), "nothing points at the tube");
        p.Play(p.Moves.Tap("tooth_paste"));
        p.World.RunFrames(2);
        Assert.False(Shown("tube_hand"));
        Assert.True(Shown("hand2"));
    }
}
