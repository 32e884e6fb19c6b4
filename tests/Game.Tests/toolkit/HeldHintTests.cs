/*
 * Checks that HeldHint shows its ring from the press until the tool is released or destroyed.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Toolkit;

public class HeldHintTests
{
    [Theory]
    [InlineData("release")]
    [InlineData("destroy")]
    public void The_hint_shows_only_while_its_tool_is_held(string end)
    {
        using var t = new TestWorld(new SceneDefinition(3, "tool", () =>
        {
            TestWorld.Camera();
            var ring = new GameObject("ring");
            var tool = new GameObject("tool");
            tool.AddComponent<BoxCollider2D>();
            tool.AddComponent<HeldHint>().hint = ring;
        }));
        t.Load(3);
        var ring = GameObject.Find("ring")!;
        t.Frames(1);
        // The ring was built active, so finding it hidden after one frame shows that HeldHint put
        // it away itself.
        Assert.False(ring.activeSelf);
        var p = new Pointer(t);
        p.Press(0, 0);
        Assert.True(ring.activeSelf);
        // Destroying needs a frame to take effect; a release is handled within the Pointer call.
        if (end == "release") p.Release(0, 0);
        else { EngineObject.Destroy(GameObject.Find("tool")); t.Frames(1); }
        Assert.False(ring.activeSelf);
    }
}
