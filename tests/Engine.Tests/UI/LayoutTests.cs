/*
 * Checks where the layout puts a control on screen and where a touch hits it. Cases pairs small
 * builder methods with hand-computed rects in a 1080 x 1920 reference space; the theory builds
 * each under a fresh canvas and compares its ScreenRect, scaled to the view. NewWorld has to run
 * before a builder, since controls are created without naming a world.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.UI.UiFixture;

namespace TinyDay.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>Builds a control under a fresh canvas and returns the one to measure.</summary>
    public delegate UiRect Build(Canvas canvas);

    /// <summary>
    /// The pivot moves to the top-left corner, so the position places that corner: (0 + 20, 1920 -
    /// 30) = (20, 1890), and the rect reaches 50 down to y 1840.
    /// </summary>
    static UiRect Corner(Canvas c)
    {
        var r = Ui.Rect(c, "Corner", new Vector2(20, -30), new Vector2(100, 50), anchor: new Vector2(0, 1));
        r.pivot = new Vector2(0, 1);
        return r;
    }

    static UiRect Panel(Canvas c) => Ui.Rect(c, "Panel", new Vector2(-300, 200), new Vector2(400, 400), anchor: new Vector2(1, 0));

    static UiRect InPanel(Canvas c) => Ui.Rect(Panel(c), "Child", new Vector2(50, 50), new Vector2(100, 100), anchor: Vector2.zero);

    static UiRect Stretched(Canvas c) => Ui.Rect(Panel(c), "Fill", Vector2.zero, Vector2.zero).Stretch(-10);

    static UiRect Popped(Canvas c)
    {
        var r = Ui.Rect(c, "Pop", new Vector2(100, 0), new Vector2(200, 100));
        r.transform.localScale = new Vector3(1.5f, 1.5f, 1);
        return r;
    }

    /// <summary>
    /// The parent's scale applies to the child's offset as well as its size: the centre is at 540 +
    /// 50 * 2 = 640 and the width is 200, so x starts at 540.
    /// </summary>
    static UiRect UnderScaledParent(Canvas c)
    {
        var parent = Ui.Rect(c, "Parent", Vector2.zero, new Vector2(300, 300));
        parent.transform.localScale = new Vector3(2, 2, 1);
        return Ui.Rect(parent, "Child", new Vector2(50, 0), new Vector2(100, 100));
    }

    /// <summary>
    /// The group has no rect of its own, so anchor (1, 1) resolves to the panel's top-right corner
    /// (980, 400), and the child centred there starts at (930, 350).
    /// </summary>
    static UiRect UnderPlainGroup(Canvas c)
    {
        var group = new GameObject("Group");
        group.transform.SetParent(Panel(c).transform, false);
        return Ui.Rect(group.transform, "Child", Vector2.zero, new Vector2(100, 100), anchor: new Vector2(1, 1));
    }

    // Expected rects in reference pixels; the view is that times height / 1920.
    public static TheoryData<string, Build, Rect, int> Cases()
    {
        var cases = new (string, Build, Rect)[]
        {
            ("centred", c => Ui.Rect(c, "Mid", Vector2.zero, new Vector2(200, 100)), new Rect(440, 910, 200, 100)),
            ("top-left anchor and pivot", Corner, new Rect(20, 1840, 100, 50)),
            ("bottom-right anchored parent", Panel, new Rect(580, 0, 400, 400)),
            ("anchored in parent", InPanel, new Rect(580, 0, 100, 100)),
            ("stretched with margin", Stretched, new Rect(590, 10, 380, 380)),
            ("scale pop about the pivot", Popped, new Rect(490, 885, 300, 150)),
            ("parent scale", UnderScaledParent, new Rect(540, 860, 200, 200)),
            ("object without a rect fills its parent", UnderPlainGroup, new Rect(930, 350, 100, 100)),
        };
        var data = new TheoryData<string, Build, Rect, int>();
        foreach (var height in new[] { 960, 1920 })
            foreach (var (name, build, rect) in cases) data.Add(name, build, rect, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ScreenRect_in_view_pixels(string why, Build build, Rect reference, int height)
    {
        _ = why;
        NewWorld(height * 9 / 16, height);
        var r = build(Ui.Canvas("Canvas"));
        var s = height / 1920f;
        var got = r.ScreenRect;
        Assert.Equal(reference.x * s, got.x, 3);
        Assert.Equal(reference.y * s, got.y, 3);
        Assert.Equal(reference.width * s, got.width, 3);
        Assert.Equal(reference.height * s, got.height, 3);
    }

    /// <summary>
    /// Before the turn the bar covers view x 170..370, y 470..490. The first tap lies in that area
    /// only and the second in the turned one only, so a hit test that ignored rotation would fail
    /// both checks.
    /// </summary>
    [Fact]
    public void Rotated_control_is_hit_inside_its_turned_shape_only()
    {
        var w = NewWorld();
        var (button, log) = BoundButton(Ui.Canvas("Canvas"), "Bar", Vector2.zero, new Vector2(400, 40));
        button.transform.localEulerAngles = new Vector3(0, 0, 90); // now a tall thin bar in view x 260..280
        Tap(w, 350, 480);
        Assert.Empty(log.log);
        Tap(w, 270, 570);
        Assert.Single(log.log);
    }
}
