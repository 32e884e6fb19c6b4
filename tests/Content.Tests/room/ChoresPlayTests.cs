/*
 * Plays the chore levels with simulated drags and checks what they leave behind: silent tools, a
 * scrubbed patch, garbage back on its table, a box that waits. Each test owns a Playthrough, asks
 * Moves for grab points by object name, and hands a drag enumerator to Play before the assertions
 * read the scene. A drag can end unreleased, and a later one starting at the same point then
 * carries it on.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

public class ChoresPlayTests
{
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
            var source = GameObject.Find(name)!.GetComponent<AudioSource>()!;
            // The play count is checked first, because a sound that was never started would also
            // pass the check that it is silent now.
            Assert.True(source.playCount > 0, $"{name} never played in level {level}");
            Assert.False(source.isPlaying, $"{name} still plays after level {level}");
        }
        if (level == 32) Assert.False(GameObject.Find("water_particles")!.GetComponent<ParticleSystem>()!.isEmitting);
    }

    [Fact]
    public void Short_strokes_to_and_fro_on_the_bed_scrub_the_patch_away_without_lifting_the_sponge()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, 32);
        p.World.RunFrames(10);
        var sponge = GameObject.Find("mesh_cleaner")!;
        sponge.transform.position = new Vector3(2.3f, sponge.transform.position.y, 0);
        // A frame runs after the sponge is moved by hand and before the grip is read, so the drag
        // starts from where the sponge now lies.
        p.World.RunFrames(1);
        var grip = p.Moves.WorldPointOf("mesh_cleaner")!.Value;
        var patch = p.Moves.WorldPointOf("mesh")!.Value;
        var path = new List<Vector2> { grip, patch };
        // The points alternate half a unit right and left of the patch, starting on the right, so
        // after the first each stroke is one unit long. All ten points of the path belong to one
        // press.
        for (var i = 0; i < 8; i++) path.Add(new Vector2(patch.x + (i % 2 == 0 ? 0.5f : -0.5f), patch.y + 0.05f));
        p.Play(Stroke(p.Moves, path, 4f));
        Assert.True(GameObject.Find("mesh")!.GetComponent<SpriteRenderer>()!.color.a <= 0);
        Assert.Null(sponge.GetComponent<toys_drag>());
    }

    static System.Collections.IEnumerator Stroke(Moves m, List<Vector2> path, float seconds)
    {
        foreach (var f in m.DragPath(path, seconds, true)) yield return f;
    }

    [Fact]
    public void Garbage_let_go_outside_the_bin_lies_on_the_table_again_in_view()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, 30);
        p.World.RunFrames(10);
        var item = GameObject.Find("litter1")!;
        var at = p.Moves.WorldPointOf("litter1")!.Value;
        p.Play(Stroke(p.Moves, new List<Vector2> { at, new(at.x, at.y + 1.5f) }, 0.5f));
        Assert.Equal(at.y, item.transform.position.y, 2);
        var table = GameObject.Find("table")!.GetComponent<SpriteRenderer>()!;
        Assert.True(item.GetComponent<SpriteRenderer>()!.sortingOrder > table.sortingOrder, "the garbage went behind the table");
    }
}

/// <summary>The levels where a box slides in while a thing is held: the table's garbage (30), the floor's garbage (31), the bed's clothes (32).</summary>
public class BoxLevelsTests
{
    /// <summary>
    /// Each row holds the level, the box, the name its things share, how many there are, and how
    /// far above the box's position a thing is dropped. Things are numbered from 1, so litter with
    /// 5 means litter1 to litter5.
    /// </summary>
    public static IEnumerable<object[]> Levels() => new[]
    {
        new object[] { 30, "box_garbage", "litter", 5, 1.1f },
        new object[] { 31, "box_garbage", "litter", 5, 1.1f },
        new object[] { 32, "box", "dress", 4, 0.2f },
    };

    static Playthrough Level(int level)
    {
        var p = new Playthrough();
        GameStart.Begin(p.World, level);
        p.World.RunSeconds(1f);
        return p;
    }

    /// <summary>
    /// Pass release as false to end the path with the press still down; another path starting at
    /// that point must then follow to let go.
    /// </summary>
    static System.Collections.IEnumerator Path(Moves m, Vector2[] path, float seconds, bool release = true)
    {
        foreach (var f in m.DragPath(path, seconds, release)) yield return f;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_thing_held_where_it_lies_is_not_taken_and_takes_nothing_with_it(int level, string box, string item, int count, float _)
    {
        using var p = Level(level);
        var home = GameObject.Find(box)!.transform.position;
        for (var n = 1; n <= count; n++)
        {
            var at = p.Moves.WorldPointOf(item + n)!.Value;
            // Two equal points make a press of 1.5 seconds without movement. All the things are
            // looked for after each hold, since a hold could take a neighbour along.
            p.Play(Path(p.Moves, new[] { at, at }, 1.5f));
            p.World.RunSeconds(1f);
            for (var k = 1; k <= count; k++)
                Assert.True(GameObject.Find(item + k) != null, $"holding {item}{n} in level {level} put {item}{k} in the {box}");
        }
        Assert.Equal(home.x, GameObject.Find(box)!.transform.position.x, 2);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_box_stays_while_the_next_thing_is_held(int level, string box, string item, int count, float above)
    {
        using var p = Level(level);
        var first = p.Moves.WorldPointOf(item + "1")!.Value;
        p.Play(Path(p.Moves, new[] { first, first }, 0.4f, release: false));
        var boxAt = GameObject.Find(box)!.transform.position;
        var into = new Vector2(boxAt.x, boxAt.y + above);
        // Carries the same press on from the held point into the box and lets go there, since
        // release is true by default.
        p.Play(Path(p.Moves, new[] { first, into, into }, 0.4f));
        Assert.True(p.RunUntil(() => GameObject.Find(item + "1") == null, 1f, autoplay: false), "the first went in");

        // at once the next is picked up and held, for longer than the box waits after taking one
        var second = p.Moves.WorldPointOf(item + "2")!.Value;
        p.Play(Path(p.Moves, new[] { second, second }, 2f, release: false));
        // Read while the second thing is still held, so a box that had slid off meanwhile would
        // show here as a changed x.
        Assert.Equal(boxAt.x, GameObject.Find(box)!.transform.position.x, 2);
        p.Play(Path(p.Moves, new[] { second, into, into }, 0.4f));
        Assert.True(p.RunUntil(() => GameObject.Find(item + "2") == null, 1f, autoplay: false), "the second went in too");
    }
}
