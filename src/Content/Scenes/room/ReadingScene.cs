using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 29 (level 37): the child sits up in bed with a picture book; a tap on the book turns a page
/// (the pages also turn now and then by themselves); the story ends on its own.
/// </summary>
public static class ReadingScene
{
    public static readonly SceneEntry Entry = new(29, "Reading", Build, Walkthrough);

    // sitting up in bed under the quilt, its body clear of the quilt's end by the pillow
    const float KidX = -0.27f;
    public const float PageSeconds = 2.5f;

    static void Build()
    {
        const float top = BedroomKit.MattressInRoom;
        var bedCentre = BedroomKit.NightBedroom();
        BedroomKit.Quilt(bedCentre, 15, breathing: true);
        var reader = BedroomKit.InBed("reader", BedroomKit.SittingInBed(KidX, top), 0, 2);
        const string kid = "kid/";
        var head = ChildClips.HeadRest;
        Animate.Loop(reader, new AnimationClip("reading", 4f, loop: true).Blinking(kid + "head/", brows: true).Mouth("mouth_smile", kid)
            .Rotation(kid + "head", (0f, -6f), (2f, -2f), (4f, -6f))
            .Position(kid + "head", (0f, head), (1f, head + new Vector3(0, 0.05f, 0)), (2f, head), (3f, head + new Vector3(0, 0.05f, 0)), (4f, head)));

        var book = new GameObject("book");
        book.transform.position = new Vector3(KidX, top + 0.3f, 0);
        SceneKit.Sprite("book_left", "room/bedtime/book_left", new Vector3(-0.5f, 0, 0), 20, book.transform, 0.8f);
        SceneKit.Sprite("book_right", "room/bedtime/book_right", new Vector3(0.5f, 0, 0), 20, book.transform, 0.8f);
        var page = SceneKit.Sprite("page", "room/bedtime/page", new Vector3(0, 0, 0), 21, book.transform, 0.8f, pivot: new Vector2(0f, 0.5f));
        // each turn shows the page's rustle again, which plays it (while sound is on)
        var rustle = new GameObject("page_sound");
        rustle.transform.SetParent(page.transform, false);
        rustle.AddComponent<AudioSource>().clip = SoundBank.Clip("fold");
        rustle.AddComponent<musicScript>();
        var pages = book.AddComponent<Animator>();
        pages.controller = PageController();
        var grip = book.AddComponent<BoxCollider2D>();
        grip.size = new Vector2(2.0f, 1.0f);
        SceneKit.AtLeastTouchSize(grip);
        var turner = book.AddComponent<TapPlay>();
        turner.burst = SceneKit.Emitter("page_sparkle", new Vector3(0.5f, 0.2f, 0), e => ParticlePresets.Sparkles(e, 10), book.transform);
        // from below, so the hand stays clear of the reading face
        turner.hint = Hints.TapHere("hand1", book.transform.position + new Vector3(0.55f, -0.15f, 0), fromBelow: true);
        book.AddComponent<book_controller>();
        BedroomKit.Toys();
        TapAnswer.Catcher(-1, () => book);

        var twinkles = new GameObject("story_stars");
        twinkles.transform.position = book.transform.position + new Vector3(0, 0.6f, 0);
        var stars = twinkles.AddComponent<ParticleSystem>();
        ParticlePresets.Sparkles(stars, 3);
        stars.loop = true;
        stars.emissionRate = 2f;
        stars.bursts = Array.Empty<ParticleBurst>();
        stars.playOnAwake = true;
    }

    /// <summary>The page lies open; a tap (or a while of waiting) turns it over the spine.</summary>
    static AnimatorController PageController()
    {
        var rest = new AnimationClip("open", PageSeconds).ScaleX("page", (0f, 0.8f)).Active("page/page_sound", (0f, false));
        var turn = new AnimationClip("turn", 0.8f).Active("page/page_sound", (0f, true))
            .ScaleX("page", (0f, 0.8f), (0.4f, 0f), (0.8f, -0.8f));
        var c = new AnimatorController("pages").Trigger("tap").State("open", rest).State("turn", turn);
        c.Transition("open", "turn").If("tap");
        c.Transition("open", "turn").ExitTime(1f);
        c.Transition("turn", "open").ExitTime(1f);
        return c;
    }

    /// <summary>A few pages turned by hand while the story goes on; it ends by itself.</summary>
    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(1f);
        for (var i = 0; i < 3; i++)
        {
            yield return m.Tap("book");
            yield return m.Wait(1.5f);
        }
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, book_controller.ReadingSeconds, "the story's end");
    }
}
