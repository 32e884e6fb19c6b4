using TinyDay.Engine;
using static TinyDay.Engine.Tests.UI.UiFixture;

namespace TinyDay.Engine.Tests.UI;

public class ScrollListTests
{
    // A 600 x 600 viewport at the canvas centre (view y 330..630) over content 2000 tall, so the
    // content's y may go from 0 (top shown) to 1400.
    static (World w, ScrollList list, UiRect content) Setup()
    {
        var w = NewWorld();
        var list = Ui.ScrollList(Ui.Canvas("Canvas"), "List", Vector2.zero, new Vector2(600, 600), 2000);
        return (w, list, list.content!);
    }

    static (Button, CallLog) Item(UiRect content, string name, float belowTop)
    {
        var (button, log) = BoundButton(content, name, new Vector2(0, -belowTop), new Vector2(400, 100));
        button.GetComponent<UiRect>()!.anchor = new Vector2(0.5f, 1f);
        return (button, log);
    }

    [Fact]
    public void Drag_moves_the_content_clamped_to_its_extent_and_glides_a_little_after_release()
    {
        var (w, list, content) = Setup();
        Drag(w, 270, 400, 500, 10); // 100 view px = 200 reference px up
        var atRelease = content.transform.localPosition.y;
        Assert.InRange(atRelease, 150, 200); // the first steps go into the drag threshold
        w.RunFrames(60);
        var glided = content.transform.localPosition.y;
        Assert.True(glided > atRelease + 1, $"no inertia: {atRelease} -> {glided}");
        w.RunFrames(240);
        Assert.Equal(0, list.velocity);

        Drag(w, 270, 340, 900, 10);
        w.RunFrames(120);
        Assert.Equal(1400, content.transform.localPosition.y, 3);

        Drag(w, 270, 620, 0, 10);
        w.RunFrames(120);
        Assert.Equal(0, content.transform.localPosition.y, 3);
    }

    [Theory]
    [InlineData(4f, true)]   // 8 reference px: a wobbly tap
    [InlineData(40f, false)] // 80 reference px: a scroll
    public void Drag_beyond_the_threshold_cancels_the_click(float dragUp, bool clicked)
    {
        var (w, _, content) = Setup();
        var (_, log) = Item(content, "Row", 100); // centre at view y 580
        Drag(w, 270, 580, 580 + dragUp, 4);
        Assert.Equal(clicked, log.log.Count == 1);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_presses_nothing()
    {
        var (w, _, content) = Setup();
        var (_, log) = Item(content, "Row", 100);
        w.Input.SetPointer(new Vector2(270, 480), false);
        w.Input.TurnWheel(-2);   // towards the player: the content moves up
        w.RunFrames(1);
        Assert.Equal(2 * UiSystem.WheelStep, content.transform.localPosition.y, 3);
        w.Input.TurnWheel(5);
        w.RunFrames(1);
        Assert.Equal(0, content.transform.localPosition.y, 3);   // held at the top
        Assert.Empty(log.log);

        w.Input.SetPointer(new Vector2(20, 900), false);   // outside the list: nothing to scroll
        w.Input.TurnWheel(-2);
        w.RunFrames(1);
        Assert.Equal(0, content.transform.localPosition.y, 3);
    }

    [Fact]
    public void Content_outside_the_viewport_is_not_hit_until_scrolled_in()
    {
        var (w, list, content) = Setup();
        var (_, log) = Item(content, "Row", 800); // view y 230, below the viewport
        Tap(w, 270, 230);
        Assert.Empty(log.log);

        list.ScrollBy(600); // now at view y 530
        Tap(w, 270, 530);
        Assert.Single(log.log);
    }

    [Fact]
    public void Short_content_stays_at_the_top()
    {
        var w = NewWorld();
        var list = Ui.ScrollList(Ui.Canvas("Canvas"), "List", Vector2.zero, new Vector2(600, 600), 300);
        Assert.Equal(0, list.ScrollBy(250));
        Drag(w, 270, 400, 600, 5);
        Assert.Equal(0, list.content!.transform.localPosition.y);
    }
}
