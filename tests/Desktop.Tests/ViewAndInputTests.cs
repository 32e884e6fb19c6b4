/*
 * Checks how window geometry and raw mouse, touch and key state become engine input, without
 * opening a window. A ViewLayout places the 9:16 view inside a window size, and
 * PointerMapping.Apply uses that layout to write pointer, touches and back key into a World's
 * Input. The input tests run frame by frame: Apply hands in the raw state, then world.Step makes
 * it the state that the assertions read. The PointerMapping is kept for a whole test because what
 * a frame reports depends on the frames before it.
 */
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

public sealed class ViewAndInputTests
{
    /// <summary>
    /// The limiting side fixes the view and the rest is split evenly: 1280 x 1024 gives a width of
    /// 1024 * 9 / 16 = 576 and bars of (1280 - 576) / 2 = 352. At 1920 x 1080 the width 607.5
    /// becomes 608. At 91 x 160 one column is left over, and half of it rounds down to an offset of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 1024, 352, 0, 576, 1024)]   // wide: bars left and right
    [InlineData(540, 2000, 0, 520, 540, 960)]     // tall: bars above and below
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(91, 160, 0, 0, 90, 160)]
    public void The_view_is_the_largest_centred_9_by_16_rectangle(int w, int h, int ox, int oy, int vw, int vh)
    {
        var l = new ViewLayout(w, h);
        Assert.Equal((ox, oy, vw, vh), (l.OffsetX, l.OffsetY, l.ViewWidth, l.ViewHeight));
        // Window corners of the view map to the view's corners, origin bottom-left.
        Assert.Equal(new Vector2(0, 0), l.WindowToView(ox, oy + vh));
        Assert.Equal(new Vector2(vw, vh), l.WindowToView(ox + vw, oy));
    }

    /// <summary>
    /// The default size equals the view that a 1280 x 1024 window yields, so that layout's view
    /// pixels are also the world's screen pixels.
    /// </summary>
    static World NewWorld(int w = 576, int h = 1024) => new(new WorldOptions { ScreenWidth = w, ScreenHeight = h });

    [Fact]
    public void Left_button_is_finger_zero_and_the_pointer_in_view_pixels()
    {
        var world = NewWorld();
        var map = new PointerMapping();
        var layout = new ViewLayout(1280, 1024);
        var none = ReadOnlySpan<PointerMapping.RawTouch>.Empty;

        // Window y runs down and view y runs up, so 1024 - 200 in the window is 200 in the view,
        // and the 352 pixel bar is taken off x.
        map.Apply(world.Input, layout, 352 + 100, 1024 - 200, true, none, false);
        world.Step(1f / 60);
        Assert.Equal(new Vector2(100, 200), world.Input.Pointer.position);
        Assert.True(world.Input.Pointer.began && world.Input.Pointer.held);
        Assert.Equal(1, world.Input.touchCount);
        Assert.Equal((0, TouchPhase.Began), (world.Input.GetTouch(0).fingerId, world.Input.GetTouch(0).phase));

        // Raylib mirrors the held mouse as a touch at the same spot: still one finger.
        Span<PointerMapping.RawTouch> mirrored = stackalloc[] { new PointerMapping.RawTouch(0, 352 + 110, 1024 - 200) };
        map.Apply(world.Input, layout, 352 + 110, 1024 - 200, true, mirrored, false);
        world.Step(1f / 60);
        Assert.Equal(1, world.Input.touchCount);
        Assert.Equal(new Vector2(10, 0), world.Input.GetTouch(0).deltaPosition);

        // The button and its mirrored touch go away together, so finger zero ends once and does
        // not linger as a second touch.
        map.Apply(world.Input, layout, 352 + 110, 1024 - 200, false, none, false);
        world.Step(1f / 60);
        Assert.True(world.Input.Pointer.ended);
        Assert.Equal(TouchPhase.Ended, world.Input.GetTouch(0).phase);
        // The Ended phase lasts a single step. Stepping again without an Apply is enough to drop
        // the touch from the count.
        world.Step(1f / 60);
        Assert.Equal(0, world.Input.touchCount);
    }

    [Fact]
    public void Touch_screen_touches_pass_through_and_end_when_lifted()
    {
        var world = NewWorld(540, 960);
        var map = new PointerMapping();
        var layout = new ViewLayout(540, 960);
        // Neither finger id is 0, so the ids must come from the raw touches and not from their
        // index. Finger 4 at window y 10 is at 960 - 10 = 950 in the view.
        Span<PointerMapping.RawTouch> two = stackalloc[] { new PointerMapping.RawTouch(3, 10, 950), new PointerMapping.RawTouch(4, 500, 10) };
        map.Apply(world.Input, layout, 0, 0, false, two, false);
        world.Step(1f / 60);
        Assert.Equal(2, world.Input.touchCount);
        Assert.Contains(Enumerable.Range(0, 2).Select(world.Input.GetTouch), t => t.fingerId == 4 && t.position == new Vector2(500, 950));

        // Raw touches carry no "lifted" mark: finger 4 is simply missing from this frame's list,
        // and the mapping must turn that absence into Ended. Finger 3 has not moved, hence
        // Stationary.
        map.Apply(world.Input, layout, 0, 0, false, two[..1], false);
        world.Step(1f / 60);
        var phases = Enumerable.Range(0, world.Input.touchCount).Select(world.Input.GetTouch).ToDictionary(t => t.fingerId, t => t.phase);
        Assert.Equal(TouchPhase.Stationary, phases[3]);
        Assert.Equal(TouchPhase.Ended, phases[4]);
    }

    sealed class TapOnly(bool holds) : IPickTargets
    {
        public bool HoldsAt(Vector2 p) => holds;
        public bool StillHeld() => true;
        public bool Carried() => true;
    }

    [Theory]
    [InlineData(false, "Duuuu")]  // a tap: down for one frame, though the button stays down and Raylib mirrors it as a touch
    [InlineData(true, "DDDDD")]   // a pick-up: down from the click on, through the release of the button
    public void In_the_click_to_pick_mode_only_the_click_counts_not_the_held_button(bool holds, string expected)
    {
        var world = NewWorld(540, 960);
        var on = true;
        var map = new PointerMapping { ClickToPick = new ClickToPick(new TapOnly(holds)), ClickToPickOn = () => on };
        var layout = new ViewLayout(540, 960);
        Span<PointerMapping.RawTouch> mirrored = stackalloc[] { new PointerMapping.RawTouch(0, 100, 100) };
        var seen = "";
        // Three frames with the button down, then two with it up. A tap is held only in the first
        // of them, while a pick-up stays held through all five.
        foreach (var down in new[] { true, true, true, false, false })
        {
            map.Apply(world.Input, layout, 100, 100, down, down ? mirrored : ReadOnlySpan<PointerMapping.RawTouch>.Empty, false, false);
            world.Step(1f / 60);
            seen += world.Input.Pointer.held ? "D" : "u";
        }
        Assert.Equal(expected, seen);

        on = false; // switching the mode off lets go of what was picked up
        // This matters for the pick-up case, which is still held here with the button up. The tap
        // case enters with the pointer already up and must stay so.
        map.Apply(world.Input, layout, 100, 100, false, ReadOnlySpan<PointerMapping.RawTouch>.Empty, false, false);
        world.Step(1f / 60);
        Assert.False(world.Input.Pointer.held);
    }

    [Fact]
    public void A_click_pressed_and_released_within_one_frame_is_down_for_one_frame_then_up()
    {
        var world = NewWorld(540, 960);
        var map = new PointerMapping();
        var layout = new ViewLayout(540, 960);
        var none = ReadOnlySpan<PointerMapping.RawTouch>.Empty;
        var seen = new List<(bool began, bool held, bool ended)>();
        // The pair (false, true) is a press whose release came before the frame was sampled: the
        // button reads as up, yet a press was seen. In the last group the second tap arrives in
        // the frame that ends the first, so its press is put off by one frame and its release by
        // another, which takes the two extra idle frames.
        foreach (var (down, pressed) in new[] { (false, true), (false, false), (false, false), (false, true), (true, true), (false, false),
                     (false, true), (false, true), (false, false), (false, false) })
        {
            map.Apply(world.Input, layout, 100, 100, down, none, false, pressed);
            world.Step(1f / 60);
            // All three flags are recorded for each frame, so a missing end or a doubled begin
            // shows up as well as a wrong held state.
            seen.Add((world.Input.Pointer.began, world.Input.Pointer.held, world.Input.Pointer.ended));
        }
        Assert.Equal(new[]
        {
            (true, true, false), (false, false, true), (false, false, false),  // the quick tap: down, then up
            (true, true, false), (false, true, false), (false, false, true),   // a quick press seen late: the button held on into the next frame
            (true, true, false), (false, false, true), (true, true, false), (false, false, true),   // two quick taps in two frames: both count
        }, seen);
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame()
    {
        var world = NewWorld();
        var map = new PointerMapping();
        var layout = new ViewLayout(540, 960);
        // The default argument is an empty touch span; the last argument says that the back key
        // was pressed in this frame.
        map.Apply(world.Input, layout, 0, 0, false, default, true);
        world.Step(1f / 60);
        Assert.True(world.Input.backPressed);
        // Without a new press, the next Apply and Step must clear the flag, or one press would
        // count as back twice.
        map.Apply(world.Input, layout, 0, 0, false, default, false);
        world.Step(1f / 60);
        Assert.False(world.Input.backPressed);
    }
}
