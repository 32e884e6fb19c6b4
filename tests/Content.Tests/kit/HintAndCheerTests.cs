/*
 * Checks the child's cheer and the hint ring, partly in played levels and partly on a hand or
 * child built just for the test. Played levels show whether a cheer happens before the panel; the
 * built child lets a test set eyes and mouth itself, call Cheer and follow the height frame by
 * frame. Children and Mouths read the state of the scene for these checks.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

public class HintAndCheerTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(20)]
    public void The_child_hops_and_smiles_between_the_finish_and_the_panel_and_no_confetti_lingers_under_it(int level)
    {
        using var p = new Playthrough();
        p.OpenLevel(level);

        ChildCheer? child = null;
        float rest = 0, highest = float.MinValue;
        Assert.True(p.RunUntil(() =>
        {
            // Keeps the first child seen cheering, so later frames measure the same one even after
            // its cheer has ended.
            child ??= Children(p.World).FirstOrDefault(c => c.Cheering);
            if (child is { IsAlive: true })
            {
                // The minimum value marks the first measured frame, whose height becomes the base.
                // The hop is therefore measured from where the child stood as its cheer was first
                // seen.
                if (highest == float.MinValue) rest = child.transform.localPosition.y;
                highest = MathF.Max(highest, child.transform.localPosition.y);
            }
            return p.PanelUp;
        }, 120f), $"level {level} did not reach its panel");

        Assert.NotNull(child);
        Assert.True(highest - rest > 0.1f, $"the child rose only {highest - rest:0.00}");
        var mouths = Mouths(child!);
        Assert.Equal(["mouth_smile"], mouths);
        // Counted in the frame the panel appears: pieces still alive then would lie under it.
        Assert.Equal(0, GameObject.Find("complete_particle")!.GetComponent<ParticleSystem>()!.particleCount);
    }

    static IEnumerable<ChildCheer> Children(World world) =>
        world.Objects.Where(o => o.IsAlive).Select(o => o.GetComponent<ChildCheer>()).OfType<ChildCheer>();

    /// <summary>
    /// Names the mouths switched on by their own flag, whatever their parents' state, so two mouths
    /// left on together show up as two names.
    /// </summary>
    static string[] Mouths(ChildCheer child)
    {
        var head = child.transform.Find("head")!;
        return Enumerable.Range(0, head.childCount).Select(head.GetChild)
            .Where(t => t.gameObject.name.StartsWith("mouth_") && t.gameObject.activeSelf).Select(t => t.gameObject.name).ToArray();
    }

    [Fact]
    public void A_hint_ring_sits_under_the_fingertip_and_shows_exactly_while_its_hand_does()
    {
        using var p = new Playthrough();
        p.OpenLevel(2);   // a world with the kit's art loaded (a level still to play: a finished one hides its hands)
        var hand = Hints.PointingHand("test_hand", new Vector3(1, 1, 0), bob: false);
        p.World.RunFrames(2);
        var ring = hand.transform.Find("hint_ring")!;
        // With bob off the hand keeps still, so the fingertip is a fixed point: the target plus
        // the shared offset.
        var tip = new Vector2(1, 1) + Hints.FingertipOffset;
        Assert.Equal(tip.x, ring.position.x, 3);
        Assert.Equal(tip.y, ring.position.y, 3);
        var handRenderer = hand.GetComponent<SpriteRenderer>()!;
        var ringRenderer = ring.GetComponent<SpriteRenderer>()!;
        Assert.True(ringRenderer.enabled);
        // Only the hand's renderer goes off while its object stays active, so the ring has to
        // follow the renderer. It gets one frame to do so.
        handRenderer.enabled = false;
        p.World.RunFrames(1);
        Assert.False(ringRenderer.enabled);
        handRenderer.enabled = true;
        p.World.RunFrames(1);
        Assert.True(ringRenderer.enabled);
    }

    /// <summary>
    /// The number says how the eyes behave during 1.5 s of frames: 0 leaves them open, 0.1 opens
    /// them after about six frames, 99 keeps them shut throughout, and -1 leaves them shut over a
    /// smile. Shut eyes with a neutral mouth mean sleep only if they last.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]      // awake
    [InlineData(0.1f, true)]    // caught in a blink
    [InlineData(99f, false)]    // asleep
    [InlineData(-1f, true)]     // a happy squint: eyes shut over a smile
    public void A_child_cheers_unless_its_eyes_stay_shut(float shutSeconds, bool hops)
    {
        using var p = new Playthrough();
        p.OpenLevel(2);
        var child = ChildBuilder.Build("test_child", new Vector3(0, -1, 0));
        var shut = child.transform.Find("head/eyes_closed")!.gameObject;
        // a still face: the neutral mouth, as a sleeping child wears it
        child.transform.Find("head/mouth_smile")!.gameObject.SetActive(false);
        child.transform.Find("head/mouth_neutral")!.gameObject.SetActive(true);
        p.World.RunFrames(1);
        shut.SetActive(shutSeconds != 0);
        if (shutSeconds < 0)
        {
            child.transform.Find("head/mouth_neutral")!.gameObject.SetActive(false);
            child.transform.Find("head/mouth_smile")!.gameObject.SetActive(true);
        }
        child.GetComponent<ChildCheer>()!.Cheer();
        var highest = -1f;
        for (var t = 0f; t < 1.5f; t += 1f / 60)
        {
            if (shutSeconds >= 0 && t >= shutSeconds) shut.SetActive(false);
            // Shuts the eyes again before each frame, so that a blink of the child's own cannot
            // open them and make the sleeper look awake.
            if (shutSeconds > 50) shut.SetActive(true);
            p.World.RunFrames(1);
            highest = MathF.Max(highest, child.transform.localPosition.y);
        }
        // The child stands at y = -1, so a hop means rising more than 0.1.
        Assert.Equal(hops, highest > -0.9f);
        // Holds for sleepers and hoppers alike: a hop must be over, and the child back on its
        // spot, within the loop's 1.5 s.
        Assert.Equal(-1f, child.transform.localPosition.y, 3);
    }

    [Fact]
    public void The_child_who_falls_asleep_at_the_end_of_the_day_stays_asleep()
    {
        using var p = new Playthrough();
        p.OpenLevel(42);
        var cheered = false;
        // Looks in each frame up to the panel, since a short cheer would be gone by the end.
        Assert.True(p.RunUntil(() => { cheered |= Children(p.World).Any(c => c.Cheering); return p.PanelUp; }, 120f));
        Assert.False(cheered);
    }
}
