/*
 * Checks which control or scene collider receives a press when several lie under the same point.
 * Tests stack buttons, images, canvases and colliders, send input in view pixels, and read the
 * CallLog of each candidate to see who was told. Both the winner's log and the loser's log matter,
 * because a press has to reach one and not the other. Offsets and sizes are halved on the way from
 * canvas units to view pixels.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.UI.UiFixture;

namespace TinyDay.Engine.Tests.UI;

public class HitTests
{
    [Fact]
    public void Later_sibling_wins_over_earlier_one()
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        var (_, below) = BoundButton(canvas, "Below", Vector2.zero, new Vector2(200, 100));
        // An offset of 50 units is 25 pixels, so this button covers x 245..345 and the lower one
        // 220..320. The tap at 270 lies in both, and the one at 225 only in the lower.
        var (_, above) = BoundButton(canvas, "Above", new Vector2(50, 0), new Vector2(200, 100));
        Tap(w, 270, 480);
        Assert.Empty(below.log);
        Assert.Single(above.log);
        Tap(w, 225, 480); // only the lower one reaches here
        Assert.Single(below.log);
    }

    [Fact]
    public void Child_button_wins_over_its_parent_and_a_label_inside_a_button_passes_to_it()
    {
        var w = NewWorld();
        var (parent, parentLog) = BoundButton(Ui.Canvas("Canvas"), "Panel", Vector2.zero, new Vector2(600, 600));
        // Covers view x 245..295 and y 455..505, inside the panel's 120..420 by 330..630, so the
        // first tap hits both buttons.
        var (_, childLog) = BoundButton(parent, "Inner", Vector2.zero, new Vector2(100, 100));
        var label = Ui.Label(parent, "Caption", "hello", new Vector2(0, 200), new Vector2(400, 100));
        // Makes the label a hit target itself. It has no button, so the click has to pass up to
        // the nearest one above it.
        label.raycastTarget = true;

        Tap(w, 270, 480);
        Assert.Single(childLog.log);
        Assert.Empty(parentLog.log);
        // The caption is centred 200 / 2 = 100 pixels above the middle, at y 580, clear of the
        // inner button.
        Tap(w, 270, 580); // the label belongs to the panel button
        Assert.Single(parentLog.log);
    }

    [Fact]
    public void Canvas_order_beats_creation_order()
    {
        var w = NewWorld();
        // Created before the other canvas, so only its higher sorting order can let it win.
        var top = Ui.Canvas("Top", sortingOrder: 5);
        var bottom = Ui.Canvas("Bottom", sortingOrder: 1);
        var (_, topLog) = BoundButton(top, "A", Vector2.zero, new Vector2(200, 100));
        var (_, bottomLog) = BoundButton(bottom, "B", Vector2.zero, new Vector2(200, 100));
        Tap(w, 270, 480);
        Assert.Single(topLog.log);
        Assert.Empty(bottomLog.log);

        // A disabled canvas no longer takes presses, so the same tap now reaches the canvas below.
        top.enabled = false;
        Tap(w, 270, 480);
        // Exactly one entry also confirms that the first tap did not reach this button.
        Assert.Single(bottomLog.log);
    }

    // A cover image over a button (view y 455..505) and over a scene collider (view y 432..528).
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void Blocking_image_stops_the_button_below_and_the_scene_collider(bool raycastTarget, bool buttonClicked, bool colliderPressed)
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        var (_, buttonLog) = BoundButton(canvas, "Btn", Vector2.zero, new Vector2(200, 100));
        // A later sibling of the button that spans view y 380..580, so it lies over both tap
        // points below.
        Ui.Image(canvas, "Cover", null, Vector2.zero, new Vector2(400, 400)).raycastTarget = raycastTarget;
        var thing = new GameObject("Thing");
        thing.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var thingLog = thing.AddComponent<CallLog>();

        Tap(w, 270, 480);
        Assert.Equal(buttonClicked, buttonLog.log.Count == 1);
        Assert.Empty(thingLog.log); // the button (or the cover) had that press

        // y 520 is above the button, which ends at 505, but still inside the collider, which ends
        // at 528. Only the cover can stop this press.
        Tap(w, 270, 520);
        Assert.Equal(colliderPressed ? new[] { "collider press", "collider release" } : Array.Empty<string>(), thingLog.log);
        // The pointer is still at the last tap, so the answer depends only on whether the cover
        // takes raycasts.
        Assert.Equal(raycastTarget, EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void Press_that_began_on_the_scene_stays_with_the_scene_when_dragged_over_a_control()
    {
        var w = NewWorld();
        // Centred at view y 480 + 200 = 680, which is where the drag ends, so the release happens
        // over the button.
        var (_, buttonLog) = BoundButton(Ui.Canvas("Canvas"), "Btn", new Vector2(0, 400), new Vector2(200, 100));
        var thing = new GameObject("Thing");
        thing.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var thingLog = thing.AddComponent<CallLog>();

        Press(w, 270, 480);
        MoveTo(w, 270, 680);
        ReleaseAt(w, 270, 680);
        // The object that took the press also gets the release, even though the pointer has left
        // the collider by then.
        Assert.Equal(new[] { "collider press", "collider release" }, thingLog.log);
        Assert.Empty(buttonLog.log);
    }

    [Fact]
    public void Group_that_does_not_block_lets_presses_through_and_inactive_covers_do_not_block()
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        var (_, log) = BoundButton(canvas, "Btn", Vector2.zero, new Vector2(200, 100));
        var cover = Ui.Image(canvas, "Cover", null, Vector2.zero, new Vector2(400, 400));
        // The image still accepts raycasts on its own account, and the group's setting has to
        // override that.
        cover.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var hidden = Ui.Image(canvas, "Hidden", null, Vector2.zero, new Vector2(400, 400));
        hidden.gameObject.SetActive(false);
        var off = Ui.Image(canvas, "Off", null, Vector2.zero, new Vector2(400, 400));
        off.enabled = false;

        // All three covers are later siblings lying over the button, so a single one that still
        // blocked would leave the log empty.
        Tap(w, 270, 480);
        Assert.Single(log.log);
    }
}
