using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Grooming;

public class NailHintTests
{
    [Fact]
    public void The_hint_points_at_a_nail_left_while_the_cutter_is_held_and_the_child_smiles_at_each_cut()
    {
        using var p = new Playthrough();
        p.OpenLevel(7);
        Assert.True(p.RunUntil(() => GameObject.Find("nail_cutter") != null, 3f, autoplay: false));
        p.World.RunFrames(2);
        var cutter = GameObject.Find("nail_cutter")!;
        var hand = GameObject.Find("hand1")!;
        var child = GameObject.Find("BabyChareterNew")!.GetComponent<Animator>()!;
        Vector2 Tip() => new Vector2(hand.transform.position.x, hand.transform.position.y) + Hints.FingertipOffset;

        // at rest the hand is beside the cutter
        Assert.True(Vector2.Distance(Tip(), new Vector2(cutter.transform.position.x, cutter.transform.position.y)) < 1f);

        int atNail = 0, snips = 0;
        var wasSnip = false;
        Assert.True(p.RunUntil(() =>
        {
            if (hand.activeInHierarchy && GameObject.FindGameObjectsWithTag("nails").Any(n =>
                    Vector2.Distance(Tip(), new Vector2(n.transform.position.x, n.transform.position.y)) < 0.25f)) atNail++;
            var snip = child.IsAlive && child.IsInState("snip");
            if (snip && !wasSnip) snips++;
            wasSnip = snip;
            return p.PanelUp;
        }, 60f), "level 7 did not reach its panel");

        Assert.True(atNail > 10, $"the hint pointed at a nail in only {atNail} frames");
        Assert.True(snips >= 3, $"the child smiled at {snips} cuts");
        Assert.False(hand.activeInHierarchy, "the hint stays after the last nail");
    }
}
