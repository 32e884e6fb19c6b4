/*
 * Checks how a grooming tool is dragged: it follows the pointer, steers the eye ball and goes back
 * to its place on release. ToolScene builds a camera, the "Main" object that zooms, an optional
 * eye and one tool resting at (0, -3); the tool's name decides whether it zooms. A Pointer then
 * presses, moves and releases over the world.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Grooming;

public class DragScriptTests
{
    static SceneDefinition ToolScene(string toolName, bool eye = true) => new(4, "tool", () =>
    {
        TestWorld.Camera();
        new GameObject("Main");
        if (eye) new GameObject("R Eye (ball)").transform.SetParent(new GameObject("head").transform, false);
        var tool = new GameObject(toolName);
        tool.transform.position = new Vector3(0, -3, 0);
        tool.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        tool.AddComponent<Drag_Script>();
    });

    /// <summary>
    /// The axes are crossed: the tool's height sets the eye's x, kept between 0.75 and 0.91, while
    /// the tool's x picks one of two values for the eye's y. At x -0.6 that is -0.49, and at -0.4
    /// it is -0.68.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 2.0f, 0.91f, -0.49f)]   // left of -0.49: looks one way; high: clamped to the top
    [InlineData(-0.6f, 0.8f, 0.8f, -0.49f)]
    [InlineData(-0.4f, 0.8f, 0.8f, -0.68f)]
    [InlineData(1.8f, -2.0f, 0.75f, -0.68f)]   // low: clamped to the bottom
    public void The_eye_ball_follows_the_dragged_tool(float x, float y, float eyeX, float eyeY)
    {
        using var t = new TestWorld(ToolScene("comb"));
        t.Load(4);
        t.Frames(1);
        var p = new Pointer(t);
        // The press lands (0.2, 0.1) away from the centre, so the moves add the same amount to
        // bring the tool itself to (x, y).
        p.Press(0.2f, -2.9f);   // off the tool's centre: the offset is kept
        p.Move(x + 0.2f, y + 0.1f);
        var tool = GameObject.Find("comb")!.transform.position;
        Assert.Equal(x, tool.x, 2);
        Assert.Equal(y, tool.y, 2);
        var eye = GameObject.Find("R Eye (ball)")!.transform.localPosition;
        Assert.Equal(eyeX, eye.x, 3);
        Assert.Equal(eyeY, eye.y, 3);
    }

    [Theory]
    [InlineData("nail_cutter", 1.3f)]
    [InlineData("comb", 1f)]
    public void Release_puts_the_tool_back_and_only_the_nail_cutter_zooms(string toolName, float heldZoom)
    {
        using var t = new TestWorld(ToolScene(toolName));
        t.Load(4);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(0, -3);
        p.Move(1, 1, 70);
        Assert.Equal(heldZoom, GameObject.Find("Main")!.transform.localScale.x, 3);
        p.Release(1, 1);
        var tool = GameObject.Find(toolName)!.transform.position;
        Assert.Equal(0f, tool.x, 3);
        Assert.Equal(-3f, tool.y, 3);
        Assert.Equal(new Vector3(0, -3, 0).y, GameManager.Instance.is_old_position.y, 3);
        // The tool must be back at once, while the zoom is given time to return to 1.
        t.Seconds(1.1f);
        Assert.Equal(1f, GameObject.Find("Main")!.transform.localScale.x, 3);
    }

    [Fact]
    public void Without_the_eye_ball_the_tool_still_moves()
    {
        using var t = new TestWorld(ToolScene("nail_cutter", eye: false));
        t.Load(4);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(0, -3);
        p.Move(1, 2);
        Assert.Equal(2f, GameObject.Find("nail_cutter")!.transform.position.y, 2);
    }
}
