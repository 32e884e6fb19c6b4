/*
 * Checks the mode that turns mouse clicks into a finger that stays down, and the world query that
 * says which presses should be held. The first tests feed ClickToPick frame by frame with a
 * hand-made set of targets and compare the down states as a string, D for down and u for up. The
 * mode keeps state between frames, so consecutive Run calls on one instance continue from where
 * the last one ended. The last test asks a real World with colliders and canvas buttons.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.UI.UiFixture;

namespace TinyDay.Engine.Tests.InputModes;

public class ClickToPickTests
{
    /// <summary>Left half of the view holds carried things, the right half only taps; what is held can be dropped or kept still.</summary>
    sealed class Targets : IPickTargets
    {
        /// <summary>
        /// Tests flip these between frames to change the answer while something is held.
        /// </summary>
        public bool still = true, carried = true;
        public bool HoldsAt(Vector2 p) => p.x < 270;
        public bool StillHeld() => still;
        public bool Carried() => carried;
    }

    /// <summary>
    /// Tool and Target lie left of x = 270, where a press holds; Button lies right of it and only
    /// taps.
    /// </summary>
    static readonly Vector2 Tool = new(100, 500), Target = new(200, 300), Button = new(400, 500);

    /// <summary>Runs mouse samples (where, clicked) and returns the finger's down state frame by frame.</summary>
    static string Run(ClickToPick mode, params (Vector2 at, bool click)[] frames) =>
        string.Concat(frames.Select(f => mode.Next(f.at, f.click) ? "D" : "u"));

    [Fact]
    public void A_click_on_a_carried_thing_holds_it_until_the_next_click_and_a_click_on_a_button_is_a_one_frame_tap()
    {
        var mode = new ClickToPick(new Targets());
        // The second click comes on the fifth frame and lifts the finger at once. Target is in the
        // holding half too, yet that click must not start a new hold.
        Assert.Equal("DDDDuu", Run(mode, (Tool, true), (Tool, false), (Target, false), (Target, false), (Target, true), (Target, false)));
        Assert.Equal("Duu", Run(mode, (Button, true), (Button, false), (Button, false)));
    }

    [Fact]
    public void A_thing_held_still_is_let_go_by_a_click_elsewhere_which_also_presses_there()
    {
        var targets = new Targets { carried = false };
        var mode = new ClickToPick(targets);
        // The click on Button first gives an up frame that ends the old hold, then a down frame
        // although that sample has no click, then up again. Without the up frame between them the
        // two presses would run together.
        Assert.Equal("DDuDu", Run(mode, (Tool, true), (Tool, false), (Button, true), (Button, false), (Button, false)));
        // the same spot clicked again only lets go
        Assert.Equal("DDuu", Run(mode, (Tool, true), (Tool, false), (Tool + new Vector2(3, 3), true), (Tool, false)));
    }

    [Fact]
    public void What_no_longer_wants_holding_is_let_go_without_a_click_and_the_next_click_acts_again()
    {
        var targets = new Targets();
        var mode = new ClickToPick(targets);
        Assert.Equal("DD", Run(mode, (Tool, true), (Tool, false)));
        targets.still = false;
        // The finger lifts on the first frame after still turns false, with no click in the
        // samples.
        Assert.Equal("uu", Run(mode, (Target, false), (Target, false)));
        targets.still = true;
        Assert.Equal("DD", Run(mode, (Tool, true), (Target, false)));
        // The hold is still on and wanted here, so without Reset the next frame would be D.
        mode.Reset();
        Assert.Equal("u", Run(mode, (Target, false)));
    }

    /// <summary>
    /// The handler bodies are empty because the three types differ only in which handler they
    /// override, and that decides the expected answer.
    /// </summary>
    sealed class Carried : Behaviour { protected internal override void OnDrag() { } }
    sealed class Tapped : Behaviour { protected internal override void OnPress() { } }
    sealed class HeldDown : Behaviour { protected internal override void OnRelease() { } }

    [Fact]
    public void The_world_says_which_presses_hold_controls_that_want_it_and_things_that_answer_a_drag_or_release()
    {
        var w = NewWorld();
        // Boxes 0.8 wide at x = -2, 0 and 2 leave gaps, so x = 1 lies between 0.4 and 1.6 and hits
        // nothing.
        GameObject Thing<T>(string name, float x) where T : Behaviour, new()
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, 0, 0);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.8f);
            go.AddComponent<T>();
            return go;
        }
        Thing<Carried>("tool", -2);
        Thing<Tapped>("toy", 0);
        var held = Thing<HeldDown>("curtain", 2);
        var canvas = Ui.Canvas("Canvas");
        Ui.Button(canvas, "play", null, new Vector2(0, 700), new Vector2(200, 200));
        Ui.Button(canvas, "gear", null, new Vector2(0, -700), new Vector2(200, 200)).wantsHold = true;
        w.Step(1f / 60f);

        // PressHoldsAt takes screen points, so world x goes through the main camera, which the
        // fixture's world must have.
        Vector2 At(float x) { var s = w.MainCamera!.WorldToScreenPoint(new Vector3(x, 0, 0)); return new Vector2(s.x, s.y); }
        Assert.True(w.PressHoldsAt(At(-2)));
        Assert.False(w.PressHoldsAt(At(0)));
        Assert.True(w.PressHoldsAt(At(2)));
        Assert.False(w.PressHoldsAt(At(1)));          // nothing there
        Assert.False(w.PressHoldsAt(new Vector2(270, 830))); // a plain button
        Assert.True(w.PressHoldsAt(new Vector2(270, 130)));  // a long-press control

        // The collider stays in place; disabling the behaviour alone must end the wish to hold.
        held.GetComponent<HeldDown>()!.enabled = false;
        Assert.False(w.PressHoldsAt(At(2)));
    }
}
