/*
 * Checks the hand that IdleHint shows when nobody touches the screen. Scene builds a carried tool,
 * its target, the guide hand and a hidden hand belonging to the scene. One test follows the guide
 * from tool to target; the other shows the scene's own hand and expects that one to pulse instead.
 * A touch ends either hint.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Toolkit;

public class IdleHintTests
{
    /// <summary>
    /// Stands in for a real drag: it takes the press and counts it, but leaves the tool where it
    /// is, so ToolAt stays valid.
    /// </summary>
    sealed class Carried : Behaviour
    {
        public int presses;
        protected override void OnPress() => presses++;
        protected override void OnDrag() { }
    }

    static readonly Vector3 ToolAt = new(-1.5f, -1f, 0), GoesTo = new(1.5f, 2f, 0);

    /// <summary>A tool that is carried to where its held hint shows, a hidden hand (the scene's own, for later) and the idle hint's guide.</summary>
    static (IdleHint idle, GameObject guide, Carried tool, GameObject ownHand) Scene()
    {
        TestWorld.ActivityFrame();
        var hand = Sprite.Create(new Texture2D("hand", 10, 10), new Rect(0, 0, 10, 10), new Vector2(0.5f, 0.5f));
        var tool = new GameObject("tool");
        tool.transform.position = ToolAt;
        tool.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var carried = tool.AddComponent<Carried>();
        var target = new GameObject("ring");
        target.transform.position = GoesTo;
        tool.AddComponent<HeldHint>().hint = target;
        var own = new GameObject("hand1");
        // This hand carries the same sprite that idle.handSprite gets below.
        own.AddComponent<SpriteRenderer>().sprite = hand;
        own.SetActive(false);
        var guide = new GameObject("idle_hint_hand");
        guide.AddComponent<SpriteRenderer>().sprite = hand;
        var idle = new GameObject("IdleHint").AddComponent<IdleHint>();
        idle.guide = guide;
        idle.handSprite = hand;
        idle.fingertip = new Vector2(0.1f, -0.5f);
        return (idle, guide, carried, own);
    }

    /// <summary>
    /// The picture's fingertip is off its centre by idle.fingertip, so distances are measured from
    /// the tip and not from the guide's own position.
    /// </summary>
    static Vector3 Tip(IdleHint idle, GameObject guide) => guide.transform.position + new Vector3(idle.fingertip.x, idle.fingertip.y, 0);

    [Fact]
    public void After_two_idle_seconds_a_hand_glides_from_the_tool_to_where_it_goes_and_a_touch_on_the_tool_still_reaches_it()
    {
        // Scene's returned tuple is dropped here because the loader wants a plain action; the test
        // finds the objects by name instead.
        using var w = new TestWorld(new SceneDefinition(3, "activity", () => Scene()));
        w.Load(3);
        var idle = GameObject.Find("IdleHint")!.GetComponent<IdleHint>()!;
        var guide = idle.guide!;
        var tool = GameObject.Find("tool")!.GetComponent<Carried>()!;
        // 1.8 s is short of the two idle seconds, and 0.5 s more makes 2.3 s, just past them.
        w.Seconds(1.8f);
        Assert.False(guide.activeSelf);
        w.Seconds(0.5f);
        Assert.True(guide.activeSelf);
        Assert.True((Tip(idle, guide) - ToolAt).magnitude < 0.2f);
        // it rests on the tool a moment, then reaches where the tool goes within one round (2.4 s)
        w.Seconds(0.3f);
        Assert.True((Tip(idle, guide) - ToolAt).magnitude < 0.2f, $"the hand left the tool at once: {Tip(idle, guide)}");
        var closest = float.MaxValue;
        // 144 frames are 2.4 s at 60 a second. The nearest approach is kept because the hand may
        // be anywhere in its round when the loop ends.
        for (var f = 0; f < 144; f++) { w.Frames(1); closest = MathF.Min(closest, (Tip(idle, guide) - GoesTo).magnitude); }
        Assert.True(closest < 0.2f, $"the hand came no nearer than {closest} to where the tool goes");

        // The finger is set in screen points, so the tool's world position is converted first.
        var screen = w.World.MainCamera!.WorldToScreenPoint(ToolAt);
        w.World.Input.SetFinger(new Vector2(screen.x, screen.y), true);
        w.Frames(1);
        Assert.Equal(1, tool.presses);
        Assert.False(guide.activeSelf);
        w.World.Input.SetFinger(new Vector2(screen.x, screen.y), false);
        // 1.5 s after the release is less than the two idle seconds, so the touch must have
        // restarted the wait.
        w.Seconds(1.5f);
        Assert.False(idle.Showing);
    }

    [Fact]
    public void A_hand_of_the_scene_that_shows_pulses_instead_and_gets_its_size_back_at_a_touch()
    {
        using var w = new TestWorld(new SceneDefinition(3, "activity", () => Scene()));
        w.Load(3);
        // The hand is inactive at this point, and GameObject.Find skips inactive objects, so the
        // world's own list is searched.
        var hand = w.World.Objects.First(o => o.name == "hand1");
        hand.SetActive(true);
        var guide = GameObject.Find("IdleHint")!.GetComponent<IdleHint>()!.guide!;
        w.Seconds(10.4f);
        Assert.False(guide.activeSelf);
        var sizes = new List<float>();
        // Half a second of sizes is sampled, since a single frame could catch the pulse at its
        // normal size.
        for (var i = 0; i < 30; i++) { w.Frames(1); sizes.Add(hand.transform.localScale.x); }
        Assert.True(sizes.Max() > 1.1f && sizes.Min() < sizes.Max() - 0.05f, string.Join(", ", sizes));

        w.World.Input.SetFinger(new Vector2(10, 900), true);
        w.Frames(1);
        Assert.Equal(1f, hand.transform.localScale.x);
    }
}
