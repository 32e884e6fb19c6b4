/*
 * Checks the list of draw items that a world's canvases produce: their order, geometry, colours
 * and clipping. Tests build controls with the Ui helpers, call Draw and inspect the returned
 * UiDrawItem values, so no pixels are compared. A draw list shows the state at the time of the
 * call, and a test that changes a control has to call Draw again. Positions are set in canvas
 * units but reported in view pixels, at half the size on this 540 x 960 view.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.UI.UiFixture;

namespace TinyDay.Engine.Tests.UI;

public class DrawItemTests
{
    /// <summary>
    /// Joins the source names in list order, so one string comparison covers both which items are
    /// present and their sequence.
    /// </summary>
    static string Names(List<UiDrawItem> items) => string.Join(" ", items.Select(i => i.source.name));

    [Fact]
    public void Items_come_in_canvas_order_then_tree_order_and_skip_hidden_controls()
    {
        var w = NewWorld();
        // Created first but with the higher sorting order, so its image must come last. Creation
        // order alone would put it first.
        var front = Ui.Canvas("Front", sortingOrder: 2);
        Ui.Image(front, "f1", null, Vector2.zero, new Vector2(10, 10));
        var back = Ui.Canvas("Back");
        var b1 = Ui.Image(back, "b1", null, Vector2.zero, new Vector2(10, 10));
        // A child of b1, so it comes straight after its parent and before the sibling b2.
        Ui.Label(b1, "b1.label", "hi", Vector2.zero, new Vector2(10, 10));
        Ui.Image(back, "b2", null, Vector2.zero, new Vector2(10, 10));
        // From here on, each control is hidden in a different way: inactive object, disabled
        // component, zero fill, empty text and a group with zero alpha. None of them may leave an
        // item behind.
        Ui.Image(back, "inactive", null, Vector2.zero, new Vector2(10, 10)).gameObject.SetActive(false);
        Ui.Image(back, "disabled", null, Vector2.zero, new Vector2(10, 10)).enabled = false;
        Ui.Image(back, "empty fill", null, Vector2.zero, new Vector2(10, 10)).fillAmount = 0;
        Ui.Label(back, "no text", "", Vector2.zero, new Vector2(10, 10));
        var faded = Ui.Image(back, "faded", null, Vector2.zero, new Vector2(10, 10));
        faded.gameObject.AddComponent<CanvasGroup>().alpha = 0;

        Assert.Equal("b1 b1.label b2 f1", Names(Draw(w)));
    }

    [Fact]
    public void Image_and_text_carry_their_settings_in_view_pixels()
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        // Twice as wide as it is high, while the image below is square, so preserving the aspect
        // has a visible effect.
        var sprite = new Sprite("wide", new Texture2D("wide", 200, 100), new Rect(0, 0, 200, 100), new Vector2(0.5f, 0.5f));
        var image = Ui.Image(canvas, "Bar", sprite, new Vector2(0, 100), new Vector2(200, 200));
        image.fillAmount = 0.25f; image.fillMethod = FillMethod.Radial360; image.fillOrigin = FillOrigin.RadialTop; image.preserveAspect = true;
        image.transform.localEulerAngles = new Vector3(0, 0, 30);
        var label = Ui.Label(canvas, "Title", "Hello", Vector2.zero, new Vector2(400, 100), fontSize: 60);
        label.alignment = TextAnchor.UpperLeft; label.bold = true; label.outline = Color.black; label.color = new Color(1, 0, 0, 1);
        // The scale of 2 cancels the canvas factor of one half, which is why the label keeps its
        // 400 x 100 size and font size 60 in view pixels.
        label.transform.localScale = new Vector3(2, 2, 1);

        var items = Draw(w);
        var img = items[0];
        Assert.Equal((UiDrawKind.Image, sprite, 0.25f, FillMethod.Radial360, FillOrigin.RadialTop), (img.kind, img.sprite, img.fillAmount, img.fillMethod, img.fillOrigin));
        // The centre is (270, 480 + 50) and the size 200 / 2 = 100, so the rect starts at (220,
        // 480). Rotation is reported separately and does not change the rect.
        Assert.Equal(new Rect(220, 480, 100, 100).ToString(), img.rect.ToString());
        Assert.Equal(30, img.rotation, 3);
        // The 2:1 sprite fits the full width of 100 at a height of 50. Centring it leaves 25 above
        // and below, so y is 480 + 25 = 505.
        Assert.Equal(new Rect(220, 505, 100, 50).ToString(), img.SpriteRect.ToString());

        var txt = items[1];
        Assert.Equal((UiDrawKind.Text, "Hello", 60f, TextAnchor.UpperLeft, true, (Color?)Color.black), (txt.kind, txt.text, txt.fontSize, txt.alignment, txt.bold, txt.outline));
        Assert.Equal(new Rect(70, 430, 400, 100).ToString(), txt.rect.ToString());
        // Only items inside a scroll list get a clip in these tests, and null means no clipping.
        Assert.Null(txt.clip);
    }

    [Fact]
    public void Colour_multiplies_group_alpha_and_control_tints()
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        canvas.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var (button, _) = BoundButton(canvas, "Btn", Vector2.zero, new Vector2(200, 100));
        button.GetComponent<Image>()!.color = new Color(1, 1, 1, 0.8f);
        button.pressedColor = new Color(0.5f, 0.5f, 0.5f, 1);
        button.disabledColor = new Color(1, 1, 1, 0.25f);
        var toggle = Ui.Toggle(canvas, "Check", null, null, new Vector2(0, 300), new Vector2(100, 100), isOn: false);

        // Draws anew at each call, so it reflects the latest input and settings. Single also fails
        // if the button yields more than one item.
        Color Btn() => Draw(w).Single(i => i.source.name == "Btn").color;
        // Group alpha times image alpha: 0.5 * 0.8 = 0.4.
        Assert.Equal(0.4f, Btn().a, 4);
        Assert.DoesNotContain(Draw(w), i => i.source.name == "Checkmark");

        Press(w, 270, 480);
        // The pressed tint halves red, and its alpha of 1 leaves the 0.4 unchanged.
        Assert.Equal((0.5f, 0.4f), (Btn().r, Btn().a));
        MoveTo(w, 500, 900); // finger slid off: no longer shown pressed
        Assert.Equal(1f, Btn().r);
        ReleaseAt(w, 500, 900);

        button.interactable = false;
        // The disabled tint multiplies the same product once more: 0.4 * 0.25 = 0.1.
        Assert.Equal(0.1f, Btn().a, 4);
        toggle.isOn = true;
        // The checkmark is drawn only while the toggle is on, so it was missing from the list
        // above.
        Assert.Contains(Draw(w), i => i.source.name == "Checkmark");
    }

    [Fact]
    public void Scroll_list_content_is_clipped_to_the_viewport()
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        // The viewport is 600 units high and the content 2000, so there is more to show than fits
        // and the list can scroll.
        var list = Ui.ScrollList(canvas, "List", Vector2.zero, new Vector2(600, 600), 2000);
        var content = list.content!;
        // The distances run from the top of the content to the middle of each row, which is 100
        // high. row1 spans 530 to 630 and crosses the viewport edge at 600, while row2 spans 1450
        // to 1550.
        foreach (var (name, below) in new[] { ("row0", 100f), ("row1", 580f), ("row2", 1500f) })
            Ui.Image(content, name, null, new Vector2(0, -below), new Vector2(400, 100), anchor: new Vector2(0.5f, 1));
        Ui.Image(canvas, "after", null, Vector2.zero, new Vector2(10, 10));

        var items = Draw(w);
        Assert.Equal("row0 row1 after", Names(items)); // row1 straddles the bottom edge; row2 lies wholly below
        var viewport = new Rect(120, 330, 300, 300).ToString();
        // The clip is the whole viewport, also for a row that is only partly inside: 600 / 2 = 300
        // on each side, centred on (270, 480).
        Assert.Equal(viewport, items[0].clip.ToString());
        Assert.Equal(viewport, items[1].clip.ToString());
        // The image after the list is outside it, so the clip must end with the list's content.
        Assert.Null(items[2].clip);

        // The window moves to 1000 to 1600 below the top of the content. That range contains row2
        // and leaves the other two rows out.
        list.ScrollBy(1000);
        Assert.Equal("row2 after", Names(Draw(w)));
    }
}
