using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Grooming;

public class NailHintTests
{
    [Fact]
    public void The_hint_rests_by_the_cutter_the_child_smiles_at_each_cut_and_the_hint_goes_after_the_last_nail()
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

        // where it points while the cutter is held: A_child_who_puts_its_finger_where_the_hand_points_cuts_every_nail
        var snips = 0;
        var wasSnip = false;
        Assert.True(p.RunUntil(() =>
        {
            var snip = child.IsAlive && child.IsInState("snip");
            if (snip && !wasSnip) snips++;
            wasSnip = snip;
            return p.PanelUp;
        }, 60f), "level 7 did not reach its panel");

        Assert.True(snips >= 3, $"the child smiled at {snips} cuts");
        Assert.False(hand.activeInHierarchy, "the hint stays after the last nail");
    }
    /// <summary>
    /// A child holds the cutter where it took it and puts its finger where the hand points, nail after
    /// nail, gliding there as a finger does: that alone cuts every nail.
    /// </summary>
    [Fact]
    public void A_child_who_puts_its_finger_where_the_hand_points_cuts_every_nail()
    {
        using var p = new Playthrough();
        p.OpenLevel(7);
        Assert.True(p.RunUntil(() => GameObject.Find("nail_cutter") != null, 3f, autoplay: false));
        p.World.RunFrames(2);
        var camera = p.World.MainCamera!;
        var hand = GameObject.Find("hand1")!;
        Vector2 Screen(Vector3 w) { var s = camera.WorldToScreenPoint(w); return new Vector2(s.x, s.y); }
        Vector2 HandTip() => Screen(hand.transform.position + Hints.Fingertip);
        int Left() => GameObject.FindGameObjectsWithTag("nails").Count(n => n.GetComponent<Collider2D>() is { enabled: true });

        // taken by the grip, well below the head the hand rests on
        var finger = Screen(GameObject.Find("nail_cutter")!.transform.position + new Vector3(0, -0.3f, 0));
        p.World.Input.SetFinger(finger, true);
        p.World.RunSeconds(1.2f);   // the view zooms onto the hands
        for (var t = 0f; t < 40f && Left() > 0; t += 1 / 60f)
        {
            // towards the hand's fingertip at a finger's pace; the hand itself bobs, so this follows it
            var to = HandTip();
            var step = to - finger;
            var most = 600f / 60f;
            finger = step.magnitude <= most ? to : finger + step * (most / step.magnitude);
            p.World.Input.SetFinger(finger, true);
            p.World.RunFrames(1);
        }
        p.World.Input.SetFinger(finger, false);
        p.World.RunFrames(1);
        Assert.Equal(0, Left());
    }
}
