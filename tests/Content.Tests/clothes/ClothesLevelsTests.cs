/*
 * Drives the drying, drum-loading and washing levels with scripted fingers to prove that clothes
 * follow the hand and are counted once each. The drying test sets the finger directly, frame by
 * frame; the laundry tests hand enumerators of moves to Playthrough.Play. The laundry results are
 * read mainly from the "clothes_in" lines in the log, and from whether the completion panel is up.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Clothes;

public class ClothesLevelsTests
{
    [Fact]
    public void A_drying_cloth_showing_its_turn_stays_under_the_finger()
    {
        // its hint animation runs while it is dragged: it may change the cloth's size, never its place
        using var p = new Playthrough();
        p.World.Scenes.LoadNow(20);
        p.World.RunSeconds(2f);
        var cloth = GameObject.Find("wet_tshirt")!;
        // Guards the premise: with the animator off, the drag below would prove nothing about the
        // hint animation.
        Assert.True(cloth.GetComponent<Animator>()!.enabled);
        var cam = p.World.MainCamera!;
        Vector2 Screen(float x, float y) { var s = cam.WorldToScreenPoint(new Vector3(x, y, 0)); return new Vector2(s.x, s.y); }
        var start = cloth.transform.position;
        // The press lands exactly on the cloth's own position, so finger and cloth share one point
        // and the checks below need no grab offset.
        p.World.Input.SetFinger(Screen(start.x, start.y), true);
        p.World.RunFrames(1);
        for (var i = 1; i <= 40; i++)
        {
            p.World.Input.SetFinger(Screen(start.x + i * 0.02f, start.y + i * 0.04f), true);
            p.World.RunFrames(1);
            // Compared to two decimals after every frame, so a jump lasting a single frame fails
            // too. By i = 40 the cloth must be 0.8 to the right of its start and 1.6 above it.
            Assert.Equal(start.x + i * 0.02f, cloth.transform.position.x, 2);
            Assert.Equal(start.y + i * 0.04f, cloth.transform.position.y, 2);
        }
        p.World.Input.SetFinger(Screen(start.x, start.y), false);
        p.World.RunFrames(1);
        Assert.Equal(start, cloth.transform.position);
    }
}

public class LaundryLoadingLevelTests
{
    [Fact]
    public void One_cloth_taken_out_of_the_drum_and_let_go_again_and_again_counts_once()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, 12);
        p.World.RunSeconds(1f);
        p.Play(Again(p.Moves));
        // Leaves time for a wrongly counted cloth to end the level before the log and the panel
        // are checked.
        p.World.RunSeconds(5f);
        Assert.Equal(1, p.LogLines.Count(l => l.EndsWith("clothes_in 1")));
        Assert.DoesNotContain(p.LogLines, l => l.EndsWith("clothes_in 2") || l.EndsWith(Dress_pickup_collider.AllIn));
        Assert.Null(GameObject.Find("clapping_girl"));
        Assert.False(p.PanelUp);
        // the cloth is still in the drum, and the five others still count
        Assert.Equal(-2.67f, GameObject.Find("dress_tshirt")!.transform.position.y, 2);
        foreach (var kind in new[] { "shorts", "dress", "sweater", "socks", "pants" })
        {
            p.Play(p.Moves.DragOnto("dress_" + kind, "Collider_machine", 0.9f));
            p.World.RunSeconds(1.5f);
        }
        Assert.True(p.RunUntil(() => p.PanelUp, 10f, autoplay: false), "six different clothes finish the level");
    }

    [Fact]
    public void A_cloth_tapped_just_as_another_goes_into_the_drum_stays_on_its_shelf()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, 12);
        p.World.RunSeconds(1f);
        var shelf = GameObject.Find("dress_shorts")!.transform.position;
        // All points are looked up before the first move, so the second press can follow the throw
        // with nothing in between.
        var shirt = p.Moves.WorldPointOf("dress_tshirt")!.Value;
        var drum = p.Moves.WorldPointOf("Collider_machine")!.Value;
        var shorts = p.Moves.WorldPointOf("dress_shorts")!.Value;
        // a quick throw into the drum, and at once the next cloth pressed and let go where it lies
        p.Play(Path(p.Moves, new[] { shirt, drum }, 0.1f));
        p.Play(Path(p.Moves, new[] { shorts, shorts }, 0.2f));
        p.World.RunSeconds(2f);
        Assert.Equal(shelf, GameObject.Find("dress_shorts")!.transform.position);
        // Matches a "clothes_in" line with any number: the shirt accounts for one, and a second
        // would mean the shorts were taken along.
        Assert.Equal(1, p.LogLines.Count(l => l.Contains("clothes_in")));
    }

    /// <summary>
    /// Walks DragPath's frames as an IEnumerator that Play can run. Two different points make a
    /// drag; the same point given twice makes a press held in place.
    /// </summary>
    static System.Collections.IEnumerator Path(Moves m, Vector2[] path, float seconds)
    {
        foreach (var f in m.DragPath(path, seconds, true)) yield return f;
    }

    static System.Collections.IEnumerator Again(Moves m)
    {
        yield return m.DragOnto("dress_tshirt", "Collider_machine", 0.9f);
        for (var i = 0; i < 6; i++)
        {
            yield return m.Wait(1.5f);
            // pulled off the machine and let go: it goes back where it was taken from, in the drum
            yield return m.DragTo("dress_tshirt", new Vector2(0.5f, 1.9f), 0.6f);
        }
    }
}

public class LaundryWashingLevelTests
{
    static readonly string[] Clothes = { "tshirt", "shorts", "dress", "sweater", "socks", "pants" };

    [Fact]
    public void Washed_clothes_go_into_the_bucket_only_when_carried_there_one_at_a_time()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, 27);
        p.World.RunSeconds(1f);
        p.Play(WashThenHoldEachCloth(p.Moves), 60f);
        // The taps and the one-second holds must not have counted a single cloth, so the count
        // below starts from zero.
        Assert.DoesNotContain(p.LogLines, l => l.Contains("clothes_in"));

        for (var n = 0; n < Clothes.Length; n++)
        {
            p.Play(p.Moves.DragOnto("clean_" + Clothes[n], "Collider_bucket", 0.8f));
            p.World.RunSeconds(0.5f);
            // Counted after each drop, from 1 for the shirt to 6 for the pants, so a cloth that
            // counts twice or not at all fails at its own turn.
            Assert.Equal(n + 1, p.LogLines.Count(l => l.Contains("clothes_in")));
        }
        Assert.True(p.RunUntil(() => p.PanelUp, 10f, autoplay: false));
    }

    static System.Collections.IEnumerator WashThenHoldEachCloth(Moves m)
    {
        // a child who taps everything while the machine works
        var steps = new[] { "detergent_powder", "detergent_liquid", "button_On_Machine" };
        // Each round taps nine names, three machine steps and six clothes. The condition is read
        // only between rounds, so the clothes may still be tapped after they have come out. Sixty
        // rounds bound the loop, and the wait after it fails if they never appear.
        for (var round = 0; round < 60 && GameObject.Find("machine_objects") == null; round++)
            foreach (var name in steps.Concat(Clothes.Select(c => "clean_" + c))) yield return m.Tap(name);
        yield return m.WaitUntil(() => GameObject.Find("machine_objects") != null, 12f, "the washed clothes");
        yield return m.Wait(1f);
        // each one pressed where it lies and held: it grows in the hand, still clear of the bucket
        foreach (var c in Clothes)
        {
            var at = m.WorldPointOf("clean_" + c)!.Value;
            foreach (var f in m.DragPath(new[] { at, at }, 1f, true)) yield return f;
        }
    }
}
