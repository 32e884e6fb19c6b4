/*
 * Checks that a child's eye ball turns with a held tool from the watcher's list and returns to
 * rest on release. The scene has two alike tools, and only "watched" is in EyesOnHeldTool.tools.
 * Expected positions come from EyeFollow.Look, so the test follows that rule instead of repeating
 * its numbers.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Toolkit;

public class EyesOnHeldToolTests
{
    /// <summary>A child's eye ball and two plain drag tools, one of them watched.</summary>
    static SceneDefinition Scene() => new(3, "eyes", () =>
    {
        TestWorld.Camera();
        var child = new GameObject("child");
        new GameObject(EyeFollow.EyeBallName).transform.SetParent(child.transform, false);
        var watcher = child.AddComponent<EyesOnHeldTool>();
        foreach (var (name, x) in new[] { ("watched", 2f), ("other", -2f) })
        {
            var tool = new GameObject(name);
            tool.transform.position = new Vector3(x, -2, 0);
            tool.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.8f);
            tool.AddComponent<drag_final>();
            if (name == "watched") watcher.tools.Add(tool);
        }
    });

    /// <summary>
    /// Looked up anew at each read, so a comparison sees the ball's present local position.
    /// </summary>
    static Vector3 Ball => GameObject.Find(EyeFollow.EyeBallName)!.transform.localPosition;

    [Fact]
    public void The_eye_follows_the_watched_tool_while_it_is_held_and_looks_ahead_when_it_is_let_go()
    {
        using var t = new TestWorld(Scene());
        t.Load(3);
        t.Frames(1);
        var p = new Pointer(t);
        var start = Ball;

        p.Press(-2, -2);                 // a tool the child does not watch
        p.Move(-1.5f, 3, 10);
        Assert.Equal(start, Ball);
        p.Release(-1.5f, 3);

        p.Press(2, -2);
        p.Move(1, 3, 10);                // up and to the right of the eye's threshold: looks up
        var (x, y) = EyeFollow.Look(GameObject.Find("watched")!.transform.position);
        // Look's pair goes in swapped: its second value is the ball's local x and its first the
        // local y.
        Assert.Equal(new Vector3(y, x, 0), Ball);
        p.Move(-1, -3, 10);
        (x, y) = EyeFollow.Look(GameObject.Find("watched")!.transform.position);
        Assert.Equal(new Vector3(y, x, 0), Ball);
        p.Release(-1, -3);
        t.Frames(1);
        // The rest position is swapped in the same way, RestY into x and RestX into y.
        Assert.Equal(new Vector3(EyesOnHeldTool.RestY, EyesOnHeldTool.RestX, 0), Ball);
    }
}
