using TinyDay.Content.Tests.Kit;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Room;

/// <summary>
/// The mop and its bucket as a child handles them: a press anywhere along the mop's picture from the
/// handle's end to its head takes it (the head's lowest edge lies over the promotion strip's band), and
/// let go with its head low on the bucket's opening it dips with its strands inside the bucket.
/// </summary>
public class FloorToolGripTests
{
    /// <summary>Points up the middle of the tool's picture, above its lowest tenth, that do not reach the tool.</summary>
    static List<string> Missed(string tool)
    {
        var go = GameObject.Find(tool)!;
        var b = PictureBounds.Of(go.transform.Find("tool_art")!.GetComponent<SpriteRenderer>()!);
        var missed = new List<string>();
        for (var f = 0.15f; f < 0.96f; f += 0.05f)
        {
            var at = new Vector2(go.transform.position.x, b.min.y + f * (b.max.y - b.min.y));
            if (Physics2D.OverlapPoint(at)?.gameObject != go) missed.Add($"{f:0.00} of its height ({Physics2D.OverlapPoint(at)?.gameObject.name ?? "nothing"})");
        }
        return missed;
    }

    [Fact]
    public void The_mop_takes_a_press_anywhere_on_its_picture_before_and_after_its_dip()
    {
        using var p = new Playthrough();
        p.OpenLevel(35);
        p.Play(p.Moves.Wait(1.5f), 20f);
        var before = Missed("floor_cleaner");
        p.Play(Dip(p.Moves), 20f);
        var after = Missed("floor_cleaner");
        Assert.True(before.Count == 0 && after.Count == 0,
            $"a press on the mop takes nothing: at its rest at {string.Join(", ", before)}; dipped at {string.Join(", ", after)}");
    }

    static System.Collections.IEnumerator Dip(Moves m)
    {
        yield return m.DragOnto("floor_cleaner", "bucket", 0.8f);
        yield return m.WaitUntil(() => GameObject.Find("floor_cleaner")?.GetComponent<drag_final>() != null, 4f, "the mop's dip");
        yield return m.Wait(0.3f);
    }

    [Fact]
    public void The_mop_let_go_low_on_the_bucket_dips_with_its_strands_inside()
    {
        using var p = new Playthrough();
        p.OpenLevel(35);
        var bucket = GameObject.Find("bucket")!.transform.position;
        // the stick's middle taken and brought down to the bucket's rim: its head goes far into the bucket
        p.Play(Low(p.Moves, new Vector2(bucket.x, bucket.y + 0.2f)), 20f);
        var strands = PictureBounds.Of(GameObject.Find("floor_cleaner")!.transform.Find("tool_art")!.GetComponent<SpriteRenderer>()!);
        var pail = PictureBounds.Of(GameObject.Find("bucket")!.GetComponent<SpriteRenderer>()!);
        Assert.True(strands.min.y >= pail.min.y, $"the mop's strands reach {strands.min.y:0.00}, under the bucket's foot at {pail.min.y:0.00}");
    }

    static System.Collections.IEnumerator Low(Moves m, Vector2 rim)
    {
        yield return m.Wait(1.5f);
        yield return m.DragTo("floor_cleaner", rim, 0.8f);
        yield return m.WaitUntil(() => GameObject.Find("floor_cleaner")?.GetComponent<drag_final>() != null, 4f, "the mop's dip");
    }
}
