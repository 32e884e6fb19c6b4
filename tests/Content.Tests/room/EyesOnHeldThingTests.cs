using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

/// <summary>In the chores and dressing scenes the child's eyes follow the thing held, as the teeth scenes' tools turn them.</summary>
public class EyesOnHeldThingTests
{
    [Theory]
    // the thing is carried round by one side of the view (x = via), where nothing takes it: the bins come
    // in on the left; the dressing child (carried round on the left) takes clothes over its body
    [InlineData(11, "pillow1", 2.45f)]        // bed making: the child on the left
    [InlineData(30, "litter3", 2.45f)]        // clearing the table: the child on the right
    [InlineData(31, "litter1", 2.45f)]        // collecting garbage
    [InlineData(34, "mesh_cleaner", 2.45f)]   // dusting
    [InlineData(35, "floor_cleaner", 2.45f)]  // mopping
    [InlineData(10, "uniform_baby", -2.45f)]  // getting ready
    [InlineData(28, "wet_tshirt", 2.45f)]     // drying: once the basket has come
    [InlineData(29, "dress1", 2.45f)]         // folding: once the basket has risen
    [InlineData(39, "shirt_baby", -2.45f)]    // pyjamas
    public void The_eyes_look_toward_the_thing_held_and_ahead_again_once_it_is_let_go(int level, string thing, float via)
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, level);
        Assert.True(p.RunUntil(() => GameObject.Find(thing)?.GetComponent<Collider2D>() is { enabled: true }, 15f, autoplay: false), $"{thing} never became takeable in level {level}");
        p.World.RunSeconds(0.5f);
        var ball = GameObject.Find(ChildBuilder.EyeBallName)!;
        var rest = ball.transform.localPosition;
        var eye = ball.transform.parent!.position;
        var from = p.Moves.WorldPointOf(thing)!.Value;
        // up and to the side of the face that lies inside the view; then, where nothing lies under the
        // face to take it (the dressing child takes clothes over its body), under the face
        var side = eye.x < 0 ? 1.6f : -1.6f;
        var above = new Vector2(eye.x + side, eye.y + 1.6f);
        var under = new Vector2(eye.x, eye.y - 1.6f);
        p.Play(Path(p.Moves, new[] { from, new(via, from.y), new(via, above.y), above, above }, 1.2f, release: false));
        var look = ball.transform.localPosition;
        Assert.Equal(side > 0 ? -0.68f : -0.49f, look.y, 3);   // to the right or to the left
        Assert.True(look.x > rest.x + 0.05f, $"the eye did not look up at {thing} above the face in level {level}");

        var end = above;
        if (via > 0)   // not a dressing level, whose child takes the clothes under its face
        {
            p.Play(Path(p.Moves, new[] { above, under, under }, 0.8f, release: false));
            look = ball.transform.localPosition;
            Assert.Equal(rest.y, look.y, 3);                     // ahead
            Assert.True(look.x < rest.x - 0.05f, $"the eye did not look down at {thing} under the face in level {level}");
            end = under;
        }

        p.Play(Path(p.Moves, new[] { end, end }, 0.2f, release: true));
        p.World.RunFrames(2);
        Assert.Equal((rest.x, rest.y), (ball.transform.localPosition.x, ball.transform.localPosition.y));
    }

    static System.Collections.IEnumerator Path(Moves m, Vector2[] path, float seconds, bool release)
    {
        foreach (var f in m.DragPath(path, seconds, release)) yield return f;
    }
}
