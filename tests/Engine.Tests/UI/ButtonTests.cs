/*
 * Drives buttons and a toggle with simulated pointer input and checks which bound methods and
 * listeners run, and in what order. A test makes a world, builds controls on a canvas, then sends
 * Tap, or Press, MoveTo and ReleaseAt, in view pixels. CallLog behaviours collect the calls as
 * text, so comparing a list checks order and count together. Canvas units are half a view pixel
 * here, so a control placed at (0, 300) is centred at view y 480 + 150 = 630.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.UI.UiFixture;

namespace TinyDay.Engine.Tests.UI;

public class ButtonTests
{
    // A 200 x 100 button at the canvas centre covers view x 220..320, y 455..505 on a 540 x 960 view.
    [Theory]
    [InlineData("Tap", null, "Tap")]
    [InlineData("TapWith", 7, "TapWith 7")]
    [InlineData("TapWith", null, "TapWith 0")]
    public void Click_calls_the_bound_method(string method, int? argument, string expected)
    {
        var w = NewWorld();
        var (_, log) = BoundButton(Ui.Canvas("Canvas"), "Btn", Vector2.zero, new Vector2(200, 100), method, argument);
        Tap(w, 270, 480);
        // The list must hold exactly one entry, so a second call would fail too. A method that
        // takes a number gets 0 when the binding has no argument.
        Assert.Equal(new[] { expected }, log.log);
    }

    /// <summary>
    /// The first four cases release where they pressed, so only the changed state can stop the
    /// click. The last leaves the button alone and releases at x 400, beyond its right edge at 320.
    /// </summary>
    public static TheoryData<string, Action<Button>, float> NoClickCases => new()
    {
        { "not interactable", b => b.interactable = false, 270 },
        { "group not interactable", b => b.gameObject.AddComponent<CanvasGroup>().interactable = false, 270 },
        { "button component disabled", b => b.enabled = false, 270 },
        { "object inactive", b => b.gameObject.SetActive(false), 270 },
        { "released outside", _ => { }, 400 },
    };

    [Theory]
    [MemberData(nameof(NoClickCases))]
    public void No_click(string why, Action<Button> setup, float releaseX)
    {
        // The text only names the case in the test output, and the discard counts as a use of the
        // parameter.
        _ = why;
        var w = NewWorld();
        var (button, log) = BoundButton(Ui.Canvas("Canvas"), "Btn", Vector2.zero, new Vector2(200, 100));
        // The state is changed before the press, so these cases say nothing about a button that
        // changes while it is held down.
        setup(button);
        Press(w, 270, 480);
        MoveTo(w, releaseX, 480);
        ReleaseAt(w, releaseX, 480);
        Assert.Empty(log.log);
    }

    [Fact]
    public void Click_fires_on_release_not_on_press()
    {
        var w = NewWorld();
        var (_, log) = BoundButton(Ui.Canvas("Canvas"), "Btn", Vector2.zero, new Vector2(200, 100));
        Press(w, 270, 480);
        // The point (280, 470) is still inside the button, so a small slide must neither click
        // early nor cancel the click on release.
        MoveTo(w, 280, 470);
        Assert.Empty(log.log);
        ReleaseAt(w, 280, 470);
        Assert.Single(log.log);
    }

    [Fact]
    public void Selected_object_is_set_before_bindings_and_stays_until_another_control_is_clicked()
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        // ReadSelected logs the object selected at the time of the call. Finding the button's own
        // name there shows that selection is updated before the bindings run.
        var (_, log) = BoundButton(canvas, "Level_7", new Vector2(0, 300), new Vector2(200, 100), "ReadSelected");
        var (_, other) = BoundButton(canvas, "Level_9", new Vector2(0, -300), new Vector2(200, 100), "ReadSelected");
        Assert.Null(EventSystem.current.currentSelectedGameObject);

        Tap(w, 270, 630);
        Assert.Equal(new[] { "selected Level_7" }, log.log);
        // A tap that hits no control leaves the selection as it was.
        Tap(w, 30, 30); // empty screen
        Assert.Equal("Level_7", EventSystem.current.currentSelectedGameObject?.name);
        Tap(w, 270, 330);
        Assert.Equal(new[] { "selected Level_9" }, other.log);
    }

    [Fact]
    public void Bindings_then_listeners_run_and_a_fault_ends_only_its_own_call()
    {
        var w = NewWorld();
        var button = Ui.Button(Ui.Canvas("Canvas"), "Btn", null, Vector2.zero, new Vector2(200, 100));
        var log = button.gameObject.AddComponent<CallLog>();
        // The entries run in the order they were added. The failing one comes first and the
        // missing method sits in the middle, so the entries after each of them show that the rest
        // still run.
        button.onClick.Add(log, "Fail").Add(log, "Tap").Add(log, "NoSuchMethod").Add(log, "TapWith", 2);
        button.onClick.AddListener(() => log.log.Add("listener"));
        Tap(w, 270, 480);
        Assert.Equal(new[] { "Tap", "TapWith 2", "listener" }, log.log);
    }

    [Fact]
    public void Copied_button_calls_the_copy_of_a_behaviour_inside_the_copy_and_keeps_outside_targets()
    {
        var w = NewWorld();
        var canvas = Ui.Canvas("Canvas");
        var outside = new GameObject("Controller").AddComponent<CallLog>();
        var (button, inside) = BoundButton(canvas, "Btn", new Vector2(0, 300), new Vector2(200, 100));
        // The button now has one target on itself and one outside it, and copying has to treat the
        // two differently.
        button.onClick.Add(outside, "TapWith", 1);

        var copy = EngineObject.Instantiate(button.gameObject, canvas.transform);
        copy.transform.localPosition = new Vector3(0, -300, 0);
        // Added to the copy alone. The later tap on the original must not log it, which shows that
        // the two events keep separate listeners.
        copy.GetComponent<Button>()!.onClick.AddListener(() => outside.log.Add("copy listener"));
        var copyLog = copy.GetComponent<CallLog>()!;
        // Gives the copy a list of its own, so its entries can't end up among those of the
        // original.
        copyLog.log = new List<string>();

        Tap(w, 270, 330);
        Assert.Equal(new[] { "Tap" }, copyLog.log);
        // The copy's binding has to point at the CallLog inside the copy, so the original's log is
        // still empty after this tap.
        Assert.Empty(inside.log);
        Assert.Equal(new[] { "TapWith 1", "copy listener" }, outside.log);

        Tap(w, 270, 630);
        Assert.Equal(new[] { "Tap" }, inside.log);
        Assert.Equal(new[] { "TapWith 1", "copy listener", "TapWith 1" }, outside.log);
    }

    [Fact]
    public void Toggle_click_flips_isOn_and_reports_the_new_value()
    {
        var w = NewWorld();
        var toggle = Ui.Toggle(Ui.Canvas("Canvas"), "Check", null, null, Vector2.zero, new Vector2(100, 100), isOn: false);
        var log = toggle.gameObject.AddComponent<CallLog>();
        toggle.onValueChanged.Add(log, "Tap");
        // The listener receives the value after the flip, so the first tap from off reports True.
        toggle.onValueChanged.AddListener((bool on) => log.log.Add("on " + on));

        Tap(w, 270, 480);
        Assert.True(toggle.isOn);
        Tap(w, 270, 480);
        Assert.False(toggle.isOn);
        Assert.Equal(new[] { "Tap", "on True", "Tap", "on False" }, log.log);
        Assert.Equal("Check", EventSystem.current.currentSelectedGameObject?.name);
    }
}
