/*
 * Checks that a press or drag sets a slider's value from the finger's x, and that the listener,
 * fill and knob follow. NewSlider builds the control in the world made just before it and returns
 * the list its listener fills; the tests then steer the finger frame by frame.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.UI.UiFixture;

namespace TinyDay.Engine.Tests.UI;

public class SliderTests
{
    // A 600 x 60 slider at the canvas centre covers view x 120..420, y 465..495 on a 540 x 960 view.
    static (Slider slider, List<float> heard) NewSlider(World w)
    {
        var canvas = Ui.Canvas("Canvas");
        var track = Ui.Image(canvas, "track", null, Vector2.zero, new Vector2(600, 60));
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fill = Ui.Image(track, "fill", null, Vector2.zero, new Vector2(600, 60));
        slider.handle = Ui.Rect(track, "knob", Vector2.zero, new Vector2(80, 80));
        var heard = new List<float>();
        slider.onValueChanged.AddListener(v => heard.Add(v));
        // Starting at 1 without notifying keeps heard empty, so it holds only what the finger
        // caused.
        slider.SetWithoutNotify(1f);
        return (slider, heard);
    }

    [Fact]
    public void A_press_puts_the_value_under_the_finger_and_a_drag_moves_it_clamped_at_the_ends()
    {
        var w = NewWorld();
        var (slider, heard) = NewSlider(w);
        // The track is 300 view pixels wide from x 120, so (195 - 120) / 300 = 0.25, and x 345
        // gives 0.75.
        Press(w, 195, 480);
        Assert.Equal(0.25f, slider.value, 3);
        MoveTo(w, 345, 470);
        Assert.Equal(0.75f, slider.value, 3);
        MoveTo(w, 10, 300); // far outside, still held: the value stops at the end
        Assert.Equal(0f, slider.value);
        ReleaseAt(w, 10, 300);
        Assert.Equal(new[] { 0.25f, 0.75f, 0f }, heard.Select(v => MathF.Round(v, 3)));
        Assert.Equal(0f, slider.fill!.fillAmount);
        Assert.Equal(-300f, slider.handle!.transform.localPosition.x, 3);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_or_pressed_beside_it_keeps_its_value()
    {
        var w = NewWorld();
        var (slider, heard) = NewSlider(w);
        // y 600 is above the track, which ends at 495. The second tap is on the track and would
        // give 0.1 if the slider were interactable.
        Tap(w, 270, 600);
        slider.interactable = false;
        Tap(w, 150, 480);
        Assert.Equal(1f, slider.value);
        Assert.Empty(heard);
    }
}
