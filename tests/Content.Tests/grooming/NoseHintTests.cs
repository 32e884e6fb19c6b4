using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Grooming;

/// <summary>
/// After the wipe a child who lets the used tissue go sees it back on its box; the hand that asks for the
/// dustbin must start from the tissue there, since a tap on the bin does nothing.
/// </summary>
public class NoseHintTests
{
    [Fact]
    public void The_bin_hand_comes_from_the_used_tissue_lying_on_its_box_and_goes_to_the_bin()
    {
        using var p = new Playthrough();
        p.OpenLevel(5);
        p.World.RunSeconds(0.5f);
        var nose = p.Moves.WorldPointOf("Collider_nose_2")!.Value;
        var bin = GameObject.Find("dustbin")!.GetComponent<BoxCollider2D>()!;
        p.Play(FaceCareKit.HoldOn(p.Moves, "tissue", "tissue", nose, () => bin.enabled, 5f, 0.08f));
        Assert.True(bin.enabled, "the wipe did not finish");
        p.World.RunSeconds(1f);   // let go: the tissue goes back onto its box

        var tissue = GameObject.Find("tissue")!.GetComponent<Collider2D>()!.bounds;
        var hand = GameObject.Find("hand1")!;
        bool onTissue = false, onBin = false;
        for (var t = 0f; t < 2.5f; t += 1 / 60f)
        {
            p.World.RunFrames(1);
            if (hand.GetComponent<SpriteRenderer>() is not { enabled: true } r || r.color.a < 0.5f) continue;
            var tip = hand.transform.position + Hints.Fingertip;
            onTissue |= tissue.Contains(new Vector3(tip.x, tip.y, tissue.center.z));
            onBin |= Vector2.Distance(new Vector2(tip.x, tip.y), new Vector2(bin.bounds.center.x, bin.bounds.center.y)) < 1.2f;
        }
        Assert.True(onTissue, $"the hand's fingertip never rests on the tissue at {tissue.center}");
        Assert.True(onBin, "the hand never reaches the dustbin");
    }
}
