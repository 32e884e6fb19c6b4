using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

/// <summary>In the chores scenes the child's eyes follow the thing held, as the teeth scenes' tools turn them.</summary>
public class EyesOnHeldThingTests
{
    [Theory]
    [InlineData(11, "pillow1")]        // bed making: the child on the left
    [InlineData(30, "litter3")]        // clearing the table: the child on the right
    [InlineData(31, "litter1")]        // collecting garbage
    [InlineData(34, "mesh_cleaner")]   // dusting
    [InlineData(35, "floor_cleaner")]  // mopping
    public void The_eyes_look_toward_the_thing_held_and_ahead_again_once_it_is_let_go(int level, string thing)
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, level);
        p.World.RunSeconds(1f);
        var ball = ChildBuilder.PartOf(GameObject.Find("BabyChareterNew")!, ChildBuilder.EyeBallName)!;
        var rest = ball.transform.localPosition;
        var eye = ball.transform.parent!.position;
        var from = p.Moves.WorldPointOf(thing)!.Value;
        // up and to the side of the face that lies inside the view, then under it; the thing goes round
        // by the right side of the view, where nothing takes it (the bins come in on the left)
        var side = eye.x < 0 ? 1.6f : -1.6f;
        var above = new Vector2(eye.x + side, eye.y + 1.6f);
        var under = new Vector2(eye.x, eye.y - 1.6f);
        const float edge = 2.45f;

        p.Play(Path(p.Moves, new[] { from, new(edge, from.y), new(edge, above.y), above, above }, 1.2f, release: false));
        var look = ball.transform.localPosition;
        Assert.Equal(side > 0 ? -0.68f : -0.49f, look.y, 3);   // to the right or to the left
        Assert.True(look.x > rest.x + 0.05f, $"the eye did not look up at {thing} above the face in level {level}");

        p.Play(Path(p.Moves, new[] { above, under, under }, 0.8f, release: false));
        look = ball.transform.localPosition;
        Assert.Equal(rest.y, look.y, 3);                         // ahead
        Assert.True(look.x < rest.x - 0.05f, $"the eye did not look down at {thing} under the face in level {level}");

        p.Play(Path(p.Moves, new[] { under, under }, 0.2f, release: true));
        p.World.RunFrames(2);
        Assert.Equal((rest.x, rest.y), (ball.transform.localPosition.x, ball.transform.localPosition.y));
    }

    static System.Collections.IEnumerator Path(Moves m, Vector2[] path, float seconds, bool release)
    {
        foreach (var f in m.DragPath(path, seconds, release)) yield return f;
    }
}
