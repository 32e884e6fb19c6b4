/*
 * Builds the dressing-up stage and plays its demonstration. Build makes the backdrop, the child,
 * the controller on "Main", the tray and the done button; Dress hands the controller the worn
 * pieces and their sprites, and Tray makes one hidden list of choice buttons per level. The
 * `lists` table drives the tray, the layout and the walkthrough, so a button's handler, index,
 * picture and name all come from the same row. A tap on a choice calls the controller's handler
 * with that index and then the hints; a tap on done tells the hints, starts the child's jump and
 * ends the scene.
 */
using System.Collections;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 18, levels 21 to 26: the child on a little stage, a tray of choices below it (dresses,
/// tops, hair bows and styles, glasses, shoes or socks, one list per level) and a done button.
/// </summary>
public static class DressUpScene
{
    /// <summary>
    /// Objects repeats names that Build gives its objects, such as Main and the two Particles_max
    /// emitters, so a renamed object needs the same change here.
    /// </summary>
    public static readonly SceneEntry Entry = new(LevelMap.DressUpScene, "DressUp", Build, Walkthrough)
    {
        Objects = ["Main", "Particles_max", "Particles_max_2", "click1", "complete_particle"],
    };

    /// <summary>Where the child stands and how big, above a tray of one or two rows of choices.</summary>
    sealed record Layout(Vector3 ChildAt, float ChildScale, float TrayHeight, float Thumb)
    {
        /// <summary>
        /// Halfway up the tray, measured from the bottom of the canvas: 205 + 280 / 2 = 345 for one
        /// row, 205 + 420 / 2 = 415 for two.
        /// </summary>
        public float TrayCentre => TrayBottom + TrayHeight / 2;
    }

    /// <summary>
    /// Spacing runs from centre to centre, so thumbs of 195 leave a gap of 10 and thumbs of 180 a
    /// gap of 25.
    /// </summary>
    const float TrayBottom = 205f, Spacing = 205f;
    static readonly Layout OneRow = new(new Vector3(0, -2.3f, 0), 1.25f, 280f, 195f);
    /// <summary>
    /// The taller tray takes room from the stage, so the child stands 0.6 higher and a little
    /// smaller, and the thumbs shrink to 180 to fit rows that lie 190 apart.
    /// </summary>
    static readonly Layout TwoRows = new(new Vector3(0, -1.7f, 0), 1.15f, 420f, 180f);

    /// <summary>
    /// The range test must come before the lookup, because a level outside it would index past the
    /// ends of `lists`; such a level gets the one-row layout. Only the third list, hair bands above
    /// hair styles, has two rows.
    /// </summary>
    static Layout LayoutFor(int level) =>
        level is >= dressUpController.FirstLevel and <= dressUpController.LastLevel && lists[level - dressUpController.FirstLevel].Length > 1
            ? TwoRows : OneRow;

    // the choices of each kind; index 0 is what the child wears in a new run
    public static readonly string[] Dresses =
    {
        "kit/child/body", D + "dress_coral_dots", D + "dress_lilac_stars", D + "dress_sky_flowers", D + "dress_butter_stripes",
        D + "dress_pink_hearts", D + "tee_sky_star", D + "tee_coral_stripes", D + "tee_butter_heart", D + "tee_lilac_rainbow",
    };
    public static readonly string[] Hairs = { "kit/child/hair", D + "hair_pigtails", D + "hair_bun", D + "hair_long", D + "hair_curls" };
    public static readonly string[] HairBands = { "kit/child/hair_band", D + "bow_red", D + "band_flowers", D + "crown", D + "bow_big_blue" };
    public static readonly string[] Glasses = { "kit/child/glasses", D + "glasses_star", D + "glasses_heart", D + "glasses_square", D + "glasses_sun" };
    /// <summary>
    /// Shoes and socks are key stems: "left" or "right" is added when a sprite or thumbnail is
    /// made, so the first entry becomes "kit/child/foot_left" and "kit/child/foot_right". Each stem
    /// needs both pictures.
    /// </summary>
    public static readonly string[] Shoes = { "kit/child/foot_", D + "shoes_pink_", D + "shoes_boots_", D + "shoes_sandals_", D + "shoes_mint_" };
    public static readonly string[] Socks = { D + "socks_stripes_", D + "socks_dots_", D + "socks_stars_", D + "socks_rainbow_", D + "socks_yellow_" };
    const string D = "clothes/dressup/";

    /// <summary>One row of choices: the handler each button calls, and the indices it passes.</summary>
    sealed record Row(string Handler, int[] Indices);

    /// <summary>The list of each level, from level 21.</summary>
    static readonly Row[][] lists =
    {
        new[] { new Row(nameof(dressUpController.Dress_click), new[] { 1, 2, 3, 4, 5 }) },
        new[] { new Row(nameof(dressUpController.Dress_click), new[] { 0, 6, 7, 8, 9 }) },
        new[] { new Row(nameof(dressUpController.hairBand_click), new[] { 0, 1, 2, 3, 4 }), new Row(nameof(dressUpController.hair_click), new[] { 0, 1, 2, 3, 4 }) },
        new[] { new Row(nameof(dressUpController.glasses_click), new[] { 0, 1, 2, 3, 4 }) },
        new[] { new Row(nameof(dressUpController.shoes_click), new[] { 0, 1, 2, 3, 4 }) },
        new[] { new Row(nameof(dressUpController.socks_click), new[] { 0, 1, 2, 3, 4 }) },
    };

    /// <summary>The name of the choice button of a level's list.</summary>
    public static string ChoiceName(int level, int row, int column) => $"choice_{level}_{row}_{column}";

    static void Build()
    {
        // This has to run first: the lookup of "complete_particle" just below and the canvas used
        // for the tray and the done button both depend on it.
        var scene = ActivityScene.Build("kit/bg/bedroom_day", "#fff1d6");
        // the completion stars rain from the top instead of bursting over the child's face
        GameObject.Find("complete_particle")!.transform.position = new Vector3(0, 4.2f, 0);
        // The level comes from a static method, as the controller is not added until further down.
        // The layout is chosen once and passed on, so child, stage, emitters and tray agree.
        var layout = LayoutFor(dressUpController.PlayedLevel());
        SceneKit.Sprite("stage", "clothes/dressup/stage", layout.ChildAt + new Vector3(0, 0.05f, 0), 5, scale: layout.ChildScale);

        var child = ChildBuilder.Build("BabyChareterNew", layout.ChildAt, layout.ChildScale);
        // The clips get the feet's height and the scale of this layout, so the dance and jump must
        // be built from the same values as the child itself.
        child.AddComponent<Animator>().controller = ChildBuilder.Clips.DanceAndJump(layout.ChildAt.y, layout.ChildScale);
        child.AddComponent<dressUp_AnimController>();

        var main = new GameObject("Main");
        var controller = main.AddComponent<dressUpController>();
        Dress(controller, child);

        // bursts at the child's sides, short enough to stay clear of its face
        foreach (var (name, x) in new[] { ("Particles_max", -1.95f), ("Particles_max_2", 1.95f) })
        {
            // The height follows the child's feet: -2.3 + 2.3 = 0 with one row of choices, -1.7 +
            // 2.3 = 0.6 with two.
            var p = SceneKit.Emitter(name, new Vector3(x, layout.ChildAt.y + 2.3f, 0), e => ParticlePresets.Sparkles(e, 16));
            p.speedMin = 0.4f; p.speedMax = 1.1f;
            p.sortingLayerName = SceneKit.ForegroundLayer;
        }

        // Made before the tray, because every choice button is wired to it; its hint objects are
        // filled in afterwards, by Tray and by the lines below.
        var hints = main.AddComponent<DressUpHints>();
        Tray(scene, controller, hints, layout);

        var done = UiKit.Button(scene.Canvas.transform, "done_button", "clothes/dressup/button_done", new Vector2(-120, -120), hints,
            nameof(DressUpHints.done), size: new Vector2(190, 190), anchor: new Vector2(1, 1));
        // These join the listener given to UiKit.Button, so one tap reaches the hints, the child's
        // animation and the controller. The child's dressUp_AnimController must already be
        // attached here.
        done.onClick.Add(child.GetComponent<dressUp_AnimController>()!, nameof(dressUp_AnimController.start_jump));
        done.onClick.Add(controller, nameof(dressUpController.end_scene));
        Animate.Pulse(done.gameObject, 1.2f, 1f, 1.12f);
        hints.doneButton = done.gameObject;
        // A child of the button, so it moves, pulses and disappears with it.
        hints.doneHint = HandImage(done.transform, "done_hint", new Vector2(0, -35)).gameObject;
        hints.doneHint.SetActive(false);
    }

    /// <summary>A pointing hand in the interface whose fingertip bobs on <paramref name="tip"/>; a tap on it reaches what lies under it.</summary>
    static Image HandImage(Transform parent, string name, Vector2 tip, Vector2? anchor = null)
    {
        // a 92 x 120 picture whose fingertip lies 5 left of its middle and 54 below it
        var hand = UiKit.Image(parent, name, "kit/ui/hand_pointer", tip + new Vector2(5, 54), new Vector2(92, 120), anchor);
        hand.raycastTarget = false;
        // Read back after placing, because with an anchor the local position differs from the
        // offset passed in. The clip starts and ends on this point, so the loop has no jump and
        // the fingertip touches its target once a second.
        var at = hand.transform.localPosition;
        Animate.Loop(hand.gameObject, new AnimationClip("bob", 1f, loop: true)
            .Position("", (0f, at), (0.5f, at + new Vector3(0, 22, 0)), (1f, at)));
        return hand;
    }

    /// <summary>The worn pieces, their groups and every choice of the six lists.</summary>
    static void Dress(dressUpController c, GameObject child)
    {
        // The slot numbers are shared with the controller: 0 body, 1 hair, 2 glasses, 3 and 4 left
        // and right shoe, 5 hair band, 6 and 7 left and right sock. They are filled by index, so
        // the array must already have eight places.
        var wear = c.objects_to_wear;
        wear[0] = ChildBuilder.Wear(child, "body", "dress_worn");
        wear[1] = ChildBuilder.Wear(child, "hair", "hair_worn");
        wear[2] = ChildBuilder.Wear(child, "glasses", "glasses_worn");
        c.glasses = Group(wear[2]!, "glasses_on", active: false);
        wear[5] = ChildBuilder.Wear(child, "hair_band", "hair_band_worn");
        c.hair_bands = Group(wear[5]!, "hair_band_on", active: false);
        wear[3] = ChildBuilder.Wear(child, "foot_left", "shoe_left");
        wear[4] = ChildBuilder.Wear(child, "foot_right", "shoe_right");
        // The socks must be made before the shoes are grouped. Sock uses the shoe's current
        // parent, so after grouping it would land inside the shoe group and be hidden along with
        // the shoes.
        wear[6] = Sock(wear[3]!, "sock_left");
        wear[7] = Sock(wear[4]!, "sock_right");
        c.shoesLeft = Group(wear[3]!, "shoes_left", active: true);
        c.shoesRight = Group(wear[4]!, "shoes_right", active: true);
        c.socksLeft = Group(wear[6]!, "socks_left", active: false);
        c.socksRight = Group(wear[7]!, "socks_right", active: false);

        // Each sprite array keeps the order of its key list, so the index a button passes means
        // the same piece here as in its thumbnail. The two dress lists share this one array: the
        // first passes 1 to 5, the second 0 and 6 to 9.
        c.arrayOfDress = Dresses.Select(Wardrobe.Sprite).ToArray();
        c.arrayOfHairs = Hairs.Select(Wardrobe.Sprite).ToArray();
        c.arrayOfhairBand = HairBands.Select(Wardrobe.Sprite).ToArray();
        c.arrayOfGlasses = Glasses.Select(Wardrobe.Sprite).ToArray();
        c.arrayOfshoesLeft = Shoes.Select(k => Wardrobe.Sprite(k + "left")).ToArray();
        c.arrayOfshoesRight = Shoes.Select(k => Wardrobe.Sprite(k + "right")).ToArray();
        c.arrayOfsocksLeft = Socks.Select(k => Wardrobe.Sprite(k + "left")).ToArray();
        c.arrayOfsocksRight = Socks.Select(k => Wardrobe.Sprite(k + "right")).ToArray();
    }

    /// <summary>A group object at the piece's place that shows or hides it.</summary>
    static GameObject Group(SpriteMeshRenderer piece, string name, bool active)
    {
        // The new group has no offset of its own, and both SetParent calls keep local values, so
        // the piece stays exactly where it was while gaining a parent that can be switched off.
        var group = new GameObject(name);
        group.transform.SetParent(piece.transform.parent, false);
        piece.transform.SetParent(group.transform, false);
        group.SetActive(active);
        return group;
    }

    /// <summary>
    /// An empty renderer in the shoe's place, with the same parent, local position and sorting. It
    /// gets no sprite here; the sock pictures go to the controller's arrays.
    /// </summary>
    static SpriteMeshRenderer Sock(SpriteMeshRenderer shoe, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(shoe.transform.parent, false);
        go.transform.localPosition = shoe.transform.localPosition;
        var sock = go.AddComponent<SpriteMeshRenderer>();
        sock.sortingOrder = shoe.sortingOrder;
        sock.sortingLayerName = shoe.sortingLayerName;
        return sock;
    }

    // ---- the tray of choices ----

    static void Tray(ActivityScene scene, dressUpController controller, DressUpHints hints, Layout layout)
    {
        var canvas = scene.Canvas.transform;
        var marks = controller.gameObject.AddComponent<DressUpChoiceMarks>();
        var tray = UiKit.Image(canvas, "tray", "clothes/dressup/tray", new Vector2(0, layout.TrayCentre), new Vector2(1060, layout.TrayHeight), new Vector2(0.5f, 0));
        // Lets the one picture stretch to either tray height, 280 or 420.
        tray.preserveAspect = false;
        // All the lists are built, not just the one being played, and all take the played level's
        // layout.
        for (var i = 0; i < lists.Length; i++)
        {
            var level = dressUpController.FirstLevel + i;
            var view = UiKit.Rect(canvas, "scroll_" + level, new Vector2(0, layout.TrayCentre), new Vector2(1030, layout.TrayHeight - 24), new Vector2(0.5f, 0));
            var scroll = view.AddComponent<ScrollList>();
            var content = UiKit.Rect(view.transform, "content", Vector2.zero, new Vector2(1030, layout.TrayHeight - 24));
            scroll.content = content.GetComponent<UiRect>();
            var rows = lists[i];
            var thumb = layout.Thumb;
            for (var r = 0; r < rows.Length; r++)
            {
                // Two rows sit at 95 and -95. With thumbs of 180 they reach 185 from the middle,
                // inside the 198 that half the view's height of 396 allows.
                var y = rows.Length == 1 ? 0 : 95 - 190 * r;
                var row = rows[r];
                for (var k = 0; k < row.Indices.Length; k++)
                {
                    // Centres the row: five choices lie at -410, -205, 0, 205 and 410. With thumbs
                    // of 195 they span 1015 of the 1030 available.
                    var x = (k - (row.Indices.Length - 1) / 2f) * Spacing;
                    var button = UiKit.Button(content.transform, ChoiceName(level, r, k), "clothes/dressup/thumb", new Vector2(x, y),
                        controller, row.Handler, row.Indices[k], new Vector2(thumb, thumb));
                    button.onClick.Add(hints, nameof(DressUpHints.chosen));
                    Picture(button.transform, row.Handler, row.Indices[k], thumb);
                    var mark = UiKit.Image(button.transform, "worn_mark", "clothes/dressup/thumb_on", Vector2.zero, new Vector2(thumb, thumb));
                    mark.raycastTarget = false;
                    mark.gameObject.SetActive(false);
                    // marks, handlers and indices are parallel lists: the same position in each
                    // describes one button, so they must be added to together.
                    marks.marks.Add(mark.gameObject);
                    marks.handlers.Add(row.Handler);
                    marks.indices.Add(row.Indices[k]);
                }
            }
            // Added in level order, so entry i belongs to level FirstLevel + i. Each list starts
            // hidden.
            controller.scroll_objects.Add(view);
            view.SetActive(false);
        }

        // a hand that bobs on the second choice (the first is often what the child wears) until one is made
        var first = layout.TrayCentre + (layout == TwoRows ? 95 : 0);
        var hand = HandImage(canvas, "choice_hint", new Vector2(-Spacing, first - layout.Thumb * 0.2f), new Vector2(0.5f, 0));
        hints.choiceHint = hand.gameObject;
    }

    static readonly string[] Face = { "kit/child/eye_open_left", "kit/child/eye_open_right", "kit/child/eye_ball_right", "kit/child/blush", "kit/child/mouth_smile" };

    /// <summary>The thumbnail of one choice: the piece itself, on a little head for hair and bows.</summary>
    static void Picture(Transform button, string handler, int n, float thumb)
    {
        var inner = thumb * 0.8f;
        // There is no default case, so a new handler in `lists` needs a case here or its buttons
        // stay without a picture.
        switch (handler)
        {
            case nameof(dressUpController.Dress_click):
                Pieces(button, inner, new[] { Dresses[n] });
                break;
            case nameof(dressUpController.hair_click):
                // Keys run from back to front: back hair, head, face, then the hair being offered.
                // The band case adds the standard hair before the band.
                Pieces(button, inner, new[] { "kit/child/hair_back", "kit/child/head" }.Concat(Face).Append(Hairs[n]).ToArray());
                break;
            case nameof(dressUpController.hairBand_click):
                Pieces(button, inner, new[] { "kit/child/hair_back", "kit/child/head" }.Concat(Face).Append("kit/child/hair").Append(HairBands[n]).ToArray());
                break;
            case nameof(dressUpController.glasses_click):
                Pieces(button, inner, new[] { Glasses[n] });
                break;
            case nameof(dressUpController.shoes_click):
                Pieces(button, inner, new[] { Shoes[n] + "left", Shoes[n] + "right" });
                break;
            case nameof(dressUpController.socks_click):
                Pieces(button, inner, new[] { Socks[n] + "left", Socks[n] + "right" });
                break;
        }
    }

    /// <summary>Pictures placed as they sit on the child, scaled together to fit a square of <paramref name="size"/>.</summary>
    static void Pieces(Transform parent, float size, string[] keys)
    {
        // The box starts inside out, so the first piece sets all four sides and later ones can
        // only widen it.
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var k in keys)
        {
            var c = Wardrobe.CentreOf(k);
            var s = Wardrobe.SizeOf(k);
            x0 = MathF.Min(x0, c.x - s.x / 2); x1 = MathF.Max(x1, c.x + s.x / 2);
            y0 = MathF.Min(y0, c.y - s.y / 2); y1 = MathF.Max(y1, c.y + s.y / 2);
        }
        // The longer side decides and both axes share the scale, so nothing is distorted: a box of
        // 200 by 100 in a size of 156 gets 0.78 and becomes 156 by 78.
        var scale = size / MathF.Max(x1 - x0, y1 - y0);
        var mid = new Vector2((x0 + x1) / 2, (y0 + y1) / 2);
        var n = 0;
        foreach (var k in keys)
        {
            var c = Wardrobe.CentreOf(k);
            // Offsets from the box's middle centre the whole set on the button, and a pair of
            // shoes keeps its gap in proportion.
            var image = UiKit.Image(parent, "picture" + n++, k, (c - mid) * scale, Wardrobe.SizeOf(k) * scale);
            image.raycastTarget = false;
        }
    }

    // ---- the walkthrough: two choices from the level's list, then done ----

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.6f);
        // A level without a list has no choices to tap and goes straight to done.
        if (level is >= dressUpController.FirstLevel and <= dressUpController.LastLevel)
        {
            var rows = lists[level - dressUpController.FirstLevel].Length;
            for (var r = 0; r < rows; r++)
            {
                // The last argument is the column, not the piece's index: in the first list column
                // 1 passes dress 2. Columns 1 and 3 exist because each row holds five choices.
                yield return m.TapButton(ChoiceName(level, r, 1));
                yield return m.Wait(1.2f);
                yield return m.TapButton(ChoiceName(level, r, 3));
                yield return m.Wait(1.2f);
            }
        }
        yield return m.TapButton("done_button");
    }
}
