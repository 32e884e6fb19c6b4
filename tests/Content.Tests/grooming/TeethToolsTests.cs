using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Grooming;

/// <summary>
/// The brush in the cup and the tube on the counter take a press a few pixels beside their pictures,
/// stay under the finger while it holds still (nothing moves by itself while the child takes it) and
/// follow it; let go, the tool lies down where it was and slides to its place.
/// </summary>
public class TeethToolsTests
{
    [Theory]
    [InlineData("brush", "Brush_2")]
    [InlineData("tooth_paste", "tooth_paste2")]
    public void A_tool_taken_a_little_beside_its_picture_stays_with_the_finger_and_slides_to_its_place_when_let_go(string tool, string placed)
    {
        using var p = new Playthrough();
        p.OpenLevel(3);
        p.World.RunSeconds(0.5f);
        if (tool == "tooth_paste")
        {
            p.Play(p.Moves.DragTo("brush", new Vector2(1f, -3.2f), 0.4f));
            p.World.RunSeconds(0.5f);
        }
        var go = GameObject.Find(tool)!;
        var sprite = go.GetComponent<SpriteRenderer>()!.sprite!;
        var camera = p.World.MainCamera!;
        // 8 px (0.08 units at this scale) outside the picture's left edge, half way up, as the picture is turned
        var beside = go.transform.WorldMatrix().Apply(-sprite.pivot.x * sprite.size.x - 0.08f, (0.5f - sprite.pivot.y) * sprite.size.y);
        var edge = camera.WorldToScreenPoint(new Vector3(beside.x, beside.y, 0));
        var press = new Vector2(edge.x, edge.y);
        var home = go.transform.position;
        p.World.Input.SetFinger(press, true);
        p.World.RunSeconds(1f);
        Assert.True(go.activeInHierarchy, $"the {tool} went away while it was held still");
        Assert.Equal(home, go.transform.position);
        Assert.Null(GameObject.Find(placed));

        var to = new Vector2(press.x + 60, press.y + 80);
        for (var k = 1; k <= 20; k++) { p.World.Input.SetFinger(Vector2.Lerp(press, to, k / 20f), true); p.World.RunFrames(1); }
        Assert.True(Vector3.Distance(go.transform.position, home) > 0.6f, $"the {tool} did not follow the finger");
        var letGo = go.GetComponent<Collider2D>()!.bounds.center;
        p.World.Input.SetFinger(to, false);
        p.World.RunFrames(1);
        var lying = GameObject.Find(placed)!;
        Assert.False(go.activeInHierarchy);
        Assert.True(Vector2.Distance(new Vector2(lying.transform.position.x, lying.transform.position.y), new Vector2(letGo.x, letGo.y)) < 0.5f, $"it did not lie down where it was let go: {lying.transform.position} against {letGo}");
        var start = lying.transform.position;
        p.World.RunSeconds(1f);
        Assert.True(Vector3.Distance(lying.transform.position, start) > 0.3f, "it did not slide to its place");
    }
}
