/*
 * Plays the basket, getting-ready and pyjama levels to their end and then inspects the finished
 * scene: where the pieces lie, which meshes are worn and which objects are still shown. Each test
 * goes through Play, which adds the log to a failure and requires that the playthrough reports
 * nothing missing.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Clothes;

public class ReadyAndPyjamaLevelsTests
{
    static void Play(Playthrough p, int level)
    {
        // The log tail goes into the message because the walkthrough's own error does not show
        // what led up to it.
        try { p.PlayLevel(level); }
        catch (Exception e) { lock (p.LogLines) throw new Exception(e.Message + "\n" + string.Join("\n", p.LogLines.TakeLast(40)), e); }
        Assert.Empty(p.Missing);
    }

    [Theory]
    [InlineData(9, "pajama_shirt pajama_trousers")]
    [InlineData(27, "clean_tshirt clean_shorts clean_dress clean_sweater clean_socks clean_pants")]
    public void Clothes_put_in_the_basket_lie_inside_the_basket(int level, string pieces)
    {
        using var p = new Playthrough();
        Play(p, level);
        // the basket's mouth, the box that takes the pieces
        var basket = GameObject.Find("Collider_bucket")!.GetComponent<BoxCollider2D>()!.bounds;
        foreach (var name in pieces.Split(' '))
        {
            var at = GameObject.Find(name)!.transform.position;
            // The sides and the top are strict, but a piece may lie up to half a unit below the
            // box: with a lower edge at -3, a height of -3.4 passes and -3.6 fails.
            Assert.True(at.x > basket.min.x && at.x < basket.max.x && at.y > basket.min.y - 0.5f && at.y < basket.max.y,
                $"the {name} lies at {at}, not in the basket ({basket.min} to {basket.max})");
        }
    }

    [Fact]
    public void Getting_ready_ends_in_the_uniform_and_the_school_shoes()
    {
        using var p = new Playthrough();
        // A function rather than a stored reference, because the controller exists only once Play
        // has loaded the level.
        var main = (Func<ready_view_controller>)(() => GameObject.Find("Main")!.GetComponent<ready_view_controller>()!);
        Play(p, 10);
        // Two changes are expected although three meshes are checked below: the pair of shoes
        // counts as one.
        Assert.Equal(2, main().change_count);
        Assert.Equal("clothes/dressup/uniform", main().dress1!.mesh!.name);
        Assert.Equal("clothes/dressup/shoes_school_left", main().shoes1!.mesh!.name);
        Assert.Equal("clothes/dressup/shoes_school_right", main().shoes2!.mesh!.name);
        Assert.Null(GameObject.Find("uniform_baby"));
        Assert.Null(GameObject.Find("shoes_baby"));
    }

    [Fact]
    public void Putting_on_pyjamas_takes_off_the_day_clothes_and_shows_both_pieces_and_the_undergarments()
    {
        using var p = new Playthrough();
        Play(p, 39);
        var controller = GameObject.Find("Main")!.GetComponent<pajma_controller>()!;
        Assert.True(controller.main_char!.activeSelf);
        Assert.False(controller.clapping_char!.activeSelf);
        Assert.True(controller.shirt1!.activeSelf);
        Assert.True(controller.trouser1!.activeSelf);
        Assert.Null(GameObject.Find("final dress"));
        // An active object can still have its picture switched off, so the renderers are checked
        // as well.
        Assert.True(GameObject.Find("shirt1")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(GameObject.Find("shirt2")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Equal(2, GameObject.Find("Collider_baby")!.GetComponent<collider_pajama_bed>()!.pajama_count);
    }
}
