using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 13 (level 11): in the evening the bedding lies on the rug; the pillows, the blanket and the
/// teddy go onto their faded shapes on the bed one after the other, a tap spreads the sheet, and the
/// curtain slides shut on a swipe (or while it is held): the daylight goes.
/// </summary>
public static class BedMakingScene
{
    public static readonly SceneEntry Entry = new(13, "Bed_Making", Build, Walkthrough)
    {
        Objects = ["bed_sheet", "curten", "light", "hand1", "hand2", "click1", "Particles3", "Particles4"],
    };

    const float BedScale = 0.85f;
    static readonly Vector3 BedAt = new(0.6f, -2.95f, 0);
    static readonly Vector3 SheetAt = new(1.35f, -1.68f, 0);
    /// <summary>The middle of the curtain, gathered on the right of the window over the day curtain there.</summary>
    public static readonly Vector2 CurtainGrip = new(1.38f, 2.6f);

    static readonly (string name, string art, string placedArt, Vector3 from, Vector3 to)[] Bedding =
    {
        ("pillow1", "room/pillow1", "room/pillow1", new(-1.55f, -3.45f, 0), new(-0.3f, -1.55f, 0)),
        ("pillow2", "room/pillow2", "room/pillow2", new(-0.2f, -3.5f, 0), new(0.05f, -1.3f, 0)),
        ("blanket", "room/blanket_folded", "room/blanket", new(1.05f, -3.45f, 0), new(1.35f, -1.8f, 0)),
        ("teddy", "room/teddy", "room/teddy", new(2.2f, -3.35f, 0), new(-0.3f, -1.05f, 0)),
    };

    static void Build()
    {
        ActivityScene.Build("kit/bg/bedroom_night", "#3f4a7a");
        var light = SceneKit.Backdrop("kit/bg/bedroom_day");
        light.name = "light";
        light.GetComponent<SpriteRenderer>()!.sortingOrder = 1;

        SceneKit.Sprite("bed", "room/bed", BedAt, 0, scale: BedScale, pivot: new Vector2(0.5f, 0f));
        var view = new GameObject("bed_view").AddComponent<bed_view_controller>();
        var placeHint = new AnimatorController("bedding_place").State("shadow", Animate.PulseClip(1.2f, 1f, 1.06f, "shadow")
            .Alpha("", (0f, 0.3f), (0.6f, 0.75f), (1.2f, 0.3f)));
        for (var n = 0; n < Bedding.Length; n++)
        {
            var (name, art, placedArt, from, to) = Bedding[n];
            var place = SceneKit.Sprite(name + "_place", placedArt, to, 3 + n);
            place.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.4f);
            place.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            place.AddComponent<Animator>().controller = placeHint;
            SceneKit.Emitter("sparkle", Vector3.zero, p => ParticlePresets.Sparkles(p), place.transform);
            place.SetActive(false);
            view.items_placed.Add(place);

            var item = SceneKit.Sprite(name, art, from, 20 - n);
            item.tag = "items";   // its drag clicks when picked up
            var size = item.GetComponent<SpriteRenderer>()!.sprite!.size;
            SceneKit.Polygon(item, size.x * 0.42f, size.y * 0.42f, false);
            Animate.Loop(item, Animate.PulseClip(0.9f, 1f, 1.12f, wiggle: 6f), enabled: false);
            item.AddComponent<drag_final>();
            // the guiding hand glides from the piece to its faded place on the bed
            item.AddComponent<GoesTo>().place = view.items_placed[n];
            item.AddComponent<Bed_view_collider>();
            TapAnswer.Early(item, size * 0.84f);
            view.items.Add(item);
        }

        var sheet = SceneKit.Sprite("bed_sheet", "room/bedspread", SheetAt, 8);
        sheet.GetComponent<SpriteRenderer>()!.enabled = false;
        SceneKit.BoxFromSprite(sheet).enabled = false;
        sheet.AddComponent<bed_clean_collider>();
        TapAnswer.Early(sheet, new Vector2(2.2f, 0.7f));
        SceneKit.Emitter("Particles3", SheetAt + new Vector3(0, 0.3f, 0), p => ParticlePresets.Sparkles(p, 26));

        // hung by its rings from the room's rod, gathered over the window's right curtain
        var curtain = SceneKit.Sprite("curten", "room/curtain", new Vector3(0.78f, 2.86f, 0), 3, pivot: new Vector2(0f, 0.5f));
        SceneKit.BoxFromSprite(curtain).enabled = false;
        curtain.AddComponent<bed_clean_collider>();
        // open, the curtain stands gathered beside the window, wholly in view; it unfolds as it is drawn
        var gather = curtain.AddComponent<GatherAlongSlide>();
        gather.openX = curtain.transform.position.x;
        gather.closedX = -2.1f;
        // the blue of the day curtains while it stands open, the night's lilac once drawn
        gather.openColour = new Color(0.65f, 0.85f, 1f, 1f);
        gather.closedColour = new Color(0.6f, 0.54f, 0.88f, 1f);
        curtain.transform.localScale = new Vector3(gather.openWidth, 1, 1);
        TapAnswer.Early(curtain, new Vector2(1.2f / gather.openWidth, 3f), new Vector2(0.6f / gather.openWidth, 0));
        curtain.AddComponent<SwipeAlong>().direction = new Vector2(-1, 0);
        SceneKit.Emitter("Particles4", new Vector3(0, 2.9f, 0), p => ParticlePresets.Sparkles(p, 26));

        // the sheet's hand taps on the blanket itself
        Hints.TapHere("hand1", SheetAt + new Vector3(0.1f, 0, 0), shown: false);
        // the curtain's hand shows the swipe that draws it shut
        var grip = new Vector3(CurtainGrip.x, CurtainGrip.y, 0);
        Hints.Swipe("hand2", null, grip, grip - new Vector3(1.5f, 0, 0));

        ChoresKit.Child(new Vector3(-2.05f, -2.8f, 0), 0.56f,
            () => (bed_view_controller.instance?.item_number ?? 0) + (SheetShown() ? 1 : 0),
            () => GameObject.Find("light")?.GetComponent<SpriteRenderer>()?.enabled == false);
    }

    static bool SheetShown() => GameObject.Find("bed_sheet")?.GetComponent<SpriteRenderer>()?.enabled == true;

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        foreach (var (name, _, _, _, _) in Bedding)
        {
            yield return m.WaitUntil(() => GameObject.Find(name)?.GetComponent<PolygonCollider2D>()?.enabled == true, 3f, name);
            yield return m.DragOnto(name, name + "_place", 0.7f);
            yield return m.WaitUntil(() => GameObject.Find(name) == null, 2f, name + " on the bed");
            yield return m.Wait(0.3f);
        }
        yield return m.WaitUntil(() => GameObject.Find("bed_sheet")?.GetComponent<BoxCollider2D>()?.enabled == true, 3f, "the sheet");
        yield return m.Tap("bed_sheet");
        yield return m.Wait(0.5f);
        // swipe the curtain along: it slides shut by itself
        foreach (var f in m.DragPath(new[] { CurtainGrip, CurtainGrip - new Vector2(1.2f, 0) }, 0.5f, true)) yield return f;
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 5f, "the panel");
    }
}
