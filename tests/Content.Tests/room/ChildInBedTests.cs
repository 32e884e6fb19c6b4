using TinyDay.Content.Tests.Kit;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

/// <summary>
/// The child asleep lies in the bed: its head on the mattress between the footboard and the headboard
/// (never over the headboard), nothing of it but the head shown, the quilt drawn over it; the shoes taken
/// off lie on the floor clear of the quilt.
/// </summary>
public class ChildInBedTests
{
    // the bed's picture: 460 x 280 px, the footboard's inner face at 50, the headboard's at 396, the mattress top 118 from the top
    const float Width = 460, Height = 280, FootInner = 50, HeadInner = 396, MattressTop = 118;

    [Theory]
    [InlineData(41, "char_in_blanket")]   // after the walkthrough has put the child to sleep
    [InlineData(42, "char_sleep")]
    public void The_sleeping_child_lies_under_the_quilt_with_its_head_on_the_bed(int level, string name)
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, level);
        if (level == 41) p.Play(GameContent.WalkthroughFor(level, p.Moves)!);
        p.World.RunSeconds(2.5f);   // the lying down has ended

        var bed = PictureBounds.Of(GameObject.Find("bed_frame")!.GetComponent<SpriteRenderer>()!);
        float X(float px) => bed.min.x + px / Width * (bed.max.x - bed.min.x);
        var mattress = bed.max.y - MattressTop / Height * (bed.max.y - bed.min.y);

        var child = GameObject.Find(name)!;
        var head = ChildBuilder.PartOf(child, "head")!;
        var shown = child.GetComponentsInChildren<SpriteRenderer>(false).Where(r => r.enabled && r.sprite != null && r.gameObject.activeInHierarchy).ToList();
        var headBox = PictureBounds.Of(head.GetComponent<SpriteRenderer>()!);
        Assert.True(headBox.min.x >= X(FootInner) && headBox.max.x <= X(HeadInner),
            $"the head ({headBox.min.x:0.00} to {headBox.max.x:0.00}) is not between the footboard and the headboard ({X(FootInner):0.00} to {X(HeadInner):0.00})");
        Assert.True(headBox.min.y >= mattress - 0.1f, $"the head reaches down to {headBox.min.y:0.00}, under the mattress top {mattress:0.00}");
        var ofHead = head.GetComponentsInChildren<SpriteRenderer>(true).ToHashSet();
        Assert.Empty(shown.Where(r => !ofHead.Contains(r)).Select(r => r.gameObject.name));

        var quilt = GameObject.Find("bed cover")!.GetComponent<SpriteMeshRenderer>()!;
        Assert.All(shown, r => Assert.True(r.sortingOrder < quilt.sortingOrder, $"{r.gameObject.name} draws over the quilt"));

        if (level != 41) return;
        var hem = GameObject.Find("bed_bones")!.transform.position.y;
        foreach (var side in new[] { "dropped_shoe_left", "dropped_shoe_right" })
        {
            var shoe = PictureBounds.Of(GameObject.Find(side)!.GetComponent<SpriteRenderer>()!);
            Assert.True(shoe.max.y < hem, $"{side} (top {shoe.max.y:0.00}) is under the quilt's hem ({hem:0.00}), where it reads as a foot in a shoe");
        }
    }
}
