using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// Scene 10, level 8: the child in the bath tub. The hand shower wets it, shampoo goes on the hair,
/// the soap rubs foam over it, a bottle colours the water and the ok button confirms, the shower
/// rinses the foam away and the towel dries it; the child jumps out wrapped in the towel.
/// </summary>
public static class BathScene
{
    public static readonly SceneEntry Entry = new(10, "Bath", Build, Walkthrough)
    {
        Objects = ["water1", "water2", "water_face", "water_face2", "click1", "click2", "Shampoo", "ok_btn",
            "particle_collider", "Particles_max_2", "Collider_bath", "General Sounds", "bottle1", "bottle2", "bottle3"],
        Tags = ["color_bottles", "foam"],
    };

    // The bottles and the towel stand in a frame whose fixed put-back points (the bottles' homes,
    // the pouring spot on the rim, the towel's place on the stool) fall inside the view.
    static readonly Vector3 FramePosition = new(-0.2f, -1.0f, 0);
    const float FrameScale = 0.9f;
    static readonly Vector3 TowelHome = new(2.72f, -2.111f, 0);

    /// <summary>The foam grid's corners: 11 columns of 0.4 and 8 rows of 0.5 over the child's head and shoulders; its cells then move onto the foam's places.</summary>
    public static readonly Vector3 FoamTopLeft = new(-2.0f, 2.95f, 0), FoamBottomRight = new(2.05f, -0.6f, 0);
    /// <summary>Where the foam gathers: a cap over the hair (centre, radii; nothing below its lower edge, the fringe), the hair at
    /// the sides of the face, and the shoulders at the water line. The face between them stays bare.</summary>
    public static readonly Vector3 HairCapCentre = new(0.04f, 1.8f, 0);
    public static readonly Vector2 HairCapRadii = new(1.15f, 0.68f);
    public const float FringeY = 2.0f;
    public static readonly float[] SideHairX = { -1.22f, 1.28f };
    public const float SideHairTop = 1.75f, SideHairBottom = 0.95f;
    public static readonly Vector3 ShouldersTopLeft = new(-1.0f, -0.05f, 0), ShouldersBottomRight = new(1.05f, -0.45f, 0);
    /// <summary>Where the spray lands below the parked shower: the rinse collider starts there.</summary>
    static readonly Vector3 RinseOffset = new(0, -1.25f, 0);
    const float ChildScale = 1.2f;
    /// <summary>Lifts the face features from the child's orders (17..19) over the foam cells (26).</summary>
    const int FaceAboveFoam = 11;
    const float ChildFeet = -2.87f;

    static readonly Color StartWater = new(0.74f, 0.88f, 1f, 0.92f);
    static readonly Color[] BathColours = { new(1f, 0.72f, 0.84f, 0.92f), new(0.62f, 0.93f, 0.8f, 0.92f), new(0.8f, 0.72f, 1f, 0.92f) };

    static void Build()
    {
        var scene = ActivityScene.Build("washing/bath_room", "#eaf4ff");
        SceneKit.Sprite("tub_back", "washing/bath_tub_back", new Vector3(0, -0.55f, 0), 5, scale: 0.95f);

        var bathing = BuildBathingChild(out var controller);
        var fly = BuildFlyingChild();
        var finished = BuildFinishedChild();

        var water2 = SceneKit.Sprite("water2", "washing/bath_water", new Vector3(0, -0.72f, 0), 23, scale: 0.95f);
        water2.GetComponent<SpriteRenderer>()!.color = StartWater;
        var water1 = SceneKit.Sprite("water1", "washing/bath_water", new Vector3(0, -0.72f, 0), 24, scale: 0.95f);
        water1.GetComponent<SpriteRenderer>()!.color = StartWater;
        SceneKit.Sprite("tub_front", "washing/bath_tub_front", new Vector3(0, -1.75f, 0), 30, scale: 0.95f);

        var tub = new GameObject("Collider_bath");
        tub.transform.position = new Vector3(0, 1.15f, 0);
        tub.AddComponent<BoxCollider2D>().size = new Vector2(4.6f, 4.3f);
        var area = tub.AddComponent<bath_collider>();
        area.main_char = bathing; area.fly_char = fly; area.main_char2 = finished;
        area.toweldrysound = SoundBank.Clip("towel_rub");
        area.smilesound = SoundBank.Clip("smile");

        scene.Burst(new Vector3(0, 1.6f, 0), 30);

        var frame = new GameObject("bath_frame");
        frame.transform.position = FramePosition;
        frame.transform.localScale = new Vector3(FrameScale, FrameScale, 1);

        var shower = BuildShower();
        var shampoo = BuildShampoo(out var poured);
        var soap = BuildSoap(bathing);
        var towel = BuildTowel(frame.transform);
        controller.color_bottles = BuildBottles(frame.transform);
        // the child watches the tool in the hand: the soap, the shampoo, a bottle, the shower, the towel
        var eyes = bathing.AddComponent<EyesOnHeldTool>();
        eyes.tools.AddRange(new[] { shower, shampoo, soap, towel });
        eyes.tools.AddRange(controller.color_bottles.OfType<GameObject>());
        controller.colors_list.AddRange(BathColours);
        controller.splash = SplashTemplate();

        // one hand shows the tool whose turn it is and glides to where it goes
        var guide = new GameObject("bath_hints").AddComponent<BathHints>();
        guide.hand = Hints.PointingHand("bath_hint", Vector3.zero, bob: false);
        guide.fingertip = Hints.FingertipOffset;
        guide.shower = shower; guide.shampoo = shampoo; guide.soap = soap; guide.towel = towel;
        guide.bottles.AddRange(controller.color_bottles.OfType<GameObject>());
        guide.showerTo = new Vector3(0.2f, 3.45f, 0);
        guide.shampooTo = new Vector3(0.05f, 2.55f, 0);
        guide.soapTo = new Vector3(0.05f, 2.35f, 0);
        guide.bottleTo = new Vector3(1.3f, -0.3f, 0);
        guide.towelTo = new Vector3(0.9f, 0.0f, 0);
        guide.foam = bathing.transform.Find("foam_cells");
        guide.rinseOffset = RinseOffset;

        // Every holder carries the same references; the ok button's copy is made last so the one
        // read through the shared instance is the one whose flag the ok press sets.
        var ok = BuildOkButton();
        guide.ok = ok;
        foreach (var holder in new[] { shower, shampoo, soap, towel, ok })
        {
            var items = holder.AddComponent<bath_items_work>();
            items.shower = shower; items.shampoo = shampoo; items.soap = soap; items.towel_bath = towel;
            items.shampoo_objects = poured;
            items.towel_work = ArtLibrary.Sprite("washing/towel_held");
            items.towel_placed = ArtLibrary.Sprite("washing/bath_towel_folded", 100f, new Vector2(0.75f, 0.5f));
            items.showersound = SoundBank.Clip("water_run");
        }
    }

    // ---------------- the children ----------------

    /// <summary>The child in the tub: head and bare shoulders above the water, the drops, the foam.</summary>
    static GameObject BuildBathingChild(out bath_controller controller)
    {
        var root = new GameObject("bath_child");
        var child = ChildBuilder.Build("child", new Vector3(0, ChildFeet, 0), ChildScale, parent: root.transform);
        foreach (var hidden in new[] { "body", "arm_left", "arm_right", "legs", "feet" }) ChildBuilder.PartOf(child, hidden)!.SetActive(false);
        SceneKit.Sprite("shoulders", "washing/bath_shoulders", new Vector3(0, 2.38f, 0), 14, child.transform, 0.85f);
        // the eyes, brows and mouth peek out of the foam; the hair and the skin go under it
        foreach (var r in child.GetComponentsInChildren<SpriteRenderer>(true))
            if (r.gameObject.name.StartsWith("eye", StringComparison.Ordinal) || r.gameObject.name.StartsWith("mouth", StringComparison.Ordinal)
                || r.gameObject.name is "brows" or ChildBuilder.EyeBallName)
                r.sortingOrder += FaceAboveFoam;

        TapAnswer.Giggle(child, new Vector2(0, 3.45f), new Vector2(2.0f, 1.8f));
        // the right eye ball in its socket, so the held tools can turn it
        var ball = ChildBuilder.PartOf(child, ChildBuilder.EyeBallName)!;
        ChildEyes.Socket(ball, ball.transform.parent!);

        Drops(root.transform, "water_face", new[] { new Vector3(-0.62f, 1.75f, 0), new Vector3(0.6f, 1.65f, 0), new Vector3(0f, 2.45f, 0) }, calls: true);
        Drops(root.transform, "water_face2", new[] { new Vector3(-1.05f, 0.25f, 0), new Vector3(0.95f, 0.2f, 0), new Vector3(-0.3f, 3.0f, 0) }, calls: false);

        var foam = new GameObject("foam_cells");
        foam.transform.SetParent(root.transform, false);
        foam.AddComponent<FoamSpots>().spots = FoamPlaces(88);

        var animator = root.AddComponent<Animator>();
        animator.controller = BathingController();
        controller = root.AddComponent<bath_controller>();
        return root;
    }

    static AnimatorController BathingController()
    {
        var head = ChildClips.HeadRest;
        var idle = new AnimationClip("main", 3f, loop: true).Mouth("mouth_smile", "child/")
            .Position("child/head", (0f, head), (1.5f, head + new Vector3(0, 0.04f, 0)), (3f, head))
            .Blinking("child/head/", socketed: true);
        var closed = new AnimationClip("close_eyes", 0.8f, loop: true).Mouth("mouth_open", "child/")
            .Rotation("child/head", (0f, -3f), (0.4f, 3f), (0.8f, -3f))
            .Active("child/head/eyes_closed", (0f, true))
            .Active("child/head/eye_open_left", (0f, false))
            .Active("child/head/eye_open_right", (0f, false))
            .Active("child/head/eye_socket", (0f, false));
        var c = new AnimatorController().Bool("close_eyes").Bool("close_eyes_to_main")
            .State("main", idle).State("close_eyes", closed).Default("main");
        c.Transition("main", "close_eyes").If("close_eyes");
        c.Transition("close_eyes", "main").If("close_eyes_to_main");
        return c;
    }

    /// <summary>
    /// A layer of water drops on the child: they run down when the shower first touches it and dry
    /// off when the towel does. The face layer's clips call the steps that follow.
    /// </summary>
    static GameObject Drops(Transform parent, string name, Vector3[] spots, bool calls)
    {
        var layer = new GameObject(name);
        layer.transform.SetParent(parent, false);
        var wet = new AnimationClip("drops", 2.6f);
        var dry = new AnimationClip("remove", 1.6f);
        for (var i = 0; i < spots.Length; i++)
        {
            var drop = SceneKit.Sprite("drop" + i, "washing/bath_drops", spots[i], 21, layer.transform, 0.7f);
            drop.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
            var path = "drop" + i;
            var s = spots[i];
            wet.Alpha(path, (0f, 0f), (0.3f + 0.2f * i, 1f))
               .PositionY(path, (0f, s.y + 0.35f), (2.6f, s.y - 0.15f));
            dry.Alpha(path, (0f, 1f), (1.6f, 0f)).Scale(path, (0f, 0.7f), (1.6f, 0.3f));
        }
        if (calls)
        {
            wet.Event(2.6f, nameof(bath_shower_waterDrops.shower_water_completed));
            dry.Event(1.6f, nameof(bath_shower_waterDrops.waterRemove_completed));
        }
        var controller = new AnimatorController().Bool("remove_water_1").State("drops", wet).State("remove", dry).Default("drops");
        controller.Transition("drops", "remove").If("remove_water_1");
        var animator = layer.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = false;
        layer.AddComponent<bath_shower_waterDrops>();
        return layer;
    }

    /// <summary>The child wrapped in the towel, jumping out of the tub onto the mat.</summary>
    static GameObject BuildFlyingChild()
    {
        var root = new GameObject("fly_char");
        TowelChild(root.transform, 0.85f, 36);
        var jump = new AnimationClip("fly", 2f).Mouth("mouth_open", "child/")
            .Position("child", (0f, new Vector3(0, -2.6f, 0)), (0.7f, new Vector3(0, -0.4f, 0)), (1.5f, new Vector3(0, -3.5f, 0)), (2f, new Vector3(0, -3.5f, 0)))
            .Rotation("child", (0f, 0f), (0.35f, -8f), (0.7f, 0f), (1.05f, 8f), (1.5f, 0f))
            .Rotation("child/arm_left", (0f, -150f))
            .Rotation("child/arm_right", (0f, 150f))
            .Active("child/head/eyes_closed", (0f, true))
            .Active("child/head/eye_open_left", (0f, false))
            .Active("child/head/eye_open_right", (0f, false))
            .Active("child/head/" + ChildBuilder.EyeBallName, (0f, false));
        Animate.Loop(root, jump);
        root.SetActive(false);
        return root;
    }

    /// <summary>The clean child on the mat, cheering.</summary>
    static GameObject BuildFinishedChild()
    {
        var root = new GameObject("main_char2");
        TowelChild(root.transform, 0.85f, 36).transform.localPosition = new Vector3(0, -3.5f, 0);
        var cheer = new AnimationClip("cheer", 1.2f, loop: true).Mouth("mouth_open", "child/")
            .Rotation("child/arm_left", (0f, -150f), (0.3f, -125f), (0.6f, -150f), (0.9f, -125f), (1.2f, -150f))
            .Rotation("child/arm_right", (0f, 150f), (0.3f, 125f), (0.6f, 150f), (0.9f, 125f), (1.2f, 150f))
            .PositionY("child", (0f, -3.5f), (0.3f, -3.3f), (0.6f, -3.5f), (1.2f, -3.5f));
        Animate.Loop(root, cheer);
        root.SetActive(false);
        return root;
    }

    static GameObject TowelChild(Transform parent, float scale, int baseOrder)
    {
        var child = ChildBuilder.Build("child", new Vector3(0, -2.6f, 0), scale, baseOrder, parent);
        ChildBuilder.PartOf(child, "body")!.SetActive(false);
        ChildBuilder.PartOf(child, "towel_wrap")!.SetActive(true);
        return child;
    }

    // ---------------- the tools ----------------

    static GameObject BuildShower()
    {
        var shower = SceneKit.Sprite("shower", "washing/bath_shower", bath_items_work.ShowerPark, 50, pivot: new Vector2(0.354f, 0.367f));
        SceneKit.Polygon(shower, 0.625f, 0.5f, true, new Vector2(0.17f, 0.1f));
        shower.AddComponent<drag_final>();
        var head = new GameObject("shower_head");
        head.transform.SetParent(shower.transform, false);
        var stream = SceneKit.WaterStream("spray", new Vector3(0, -0.2f, 0), 0.22f, shower.transform);
        stream.spread = 18; stream.emissionRate = 110; stream.speedMin = 2f; stream.speedMax = 2.6f;
        Animate.Pulse(shower, 1.2f, 1f, 1.12f, "hint", wiggle: 5f);

        var rinse = new GameObject("particle_collider");
        rinse.transform.position = bath_items_work.ShowerPark + RinseOffset;
        SceneKit.Polygon(rinse, 0.4f, 0.4f, false);
        rinse.AddComponent<particle_collision>();
        return shower;
    }

    static GameObject BuildShampoo(out GameObject poured)
    {
        var shampoo = SceneKit.Sprite("Shampoo", "washing/bath_shampoo", new Vector3(2.25f, 3.95f, 0), 50, scale: 0.9f);
        SceneKit.Polygon(shampoo, 0.36f, 0.5f, false);
        shampoo.AddComponent<drag_final>();
        TapAnswer.Early(shampoo, new Vector2(0.72f, 1.0f));

        poured = new GameObject("shampoo_objects");
        SceneKit.Sprite("shampoo_blob", "washing/bath_shampoo_blob", new Vector3(0.05f, 2.55f, 0), 27, poured.transform, 1.0f);
        var bottle = SceneKit.Sprite("shampoo_pour", "washing/bath_shampoo_pour", new Vector3(-0.35f, 4.0f, 0), 50, poured.transform, 0.9f);
        bottle.transform.localEulerAngles = new Vector3(0, 0, -20);
        poured.SetActive(false);
        return shampoo;
    }

    static GameObject BuildSoap(GameObject bathing)
    {
        var dish = SceneKit.Sprite("soap_dish", "washing/soap_dish", new Vector3(-2.25f, -1.42f, 0), 48, scale: 0.5f);
        var soap = SceneKit.Sprite("soap", "washing/soap", new Vector3(0.02f, 0.07f, 0), 50, dish.transform, 1f);
        soap.transform.localPosition = new Vector3(0.02f, 0.07f, 0);
        // the dish is drawn at half size: in its frame the soap's touch area is 1 x 0.7 world units
        SceneKit.Polygon(soap, 1.0f, 0.7f, false);
        soap.AddComponent<drag_final>();
        TapAnswer.Early(soap, new Vector2(2.0f, 1.4f));
        SceneKit.HeldSound(soap, "soap_rub", loop: true);
        var grid = soap.AddComponent<Mask_Script>();
        grid.start_point = Marker("foam_start", FoamTopLeft);
        grid.end_point = Marker("foam_end", FoamBottomRight);
        grid.parent = bathing.transform.Find("foam_cells")!.gameObject;
        Resources.Register("msk", FoamCellTemplate());
        return soap;
    }

    static GameObject FoamCellTemplate()
    {
        var holder = new GameObject("foam_template");
        var cell = SceneKit.Sprite("msk", "washing/bath_foam_cell", Vector3.zero, 26, holder.transform, 1f);
        cell.tag = "foam";
        cell.GetComponent<SpriteRenderer>()!.enabled = false;
        SceneKit.Polygon(cell, 0.2f, 0.24f, true);
        Animate.Pulse(cell, 1.6f, 1f, 1.07f, "wobble");
        holder.SetActive(false);
        return cell;
    }

    /// <summary>
    /// <paramref name="count"/> places on the hair cap, the side hair and the shoulders, spread evenly: the widest lattice
    /// over those areas that still gives as many, thinned to the count and nudged a little so the clumps do not line up.
    /// Neighbouring clumps overlap, so their bubbles make the foam's soft outline.
    /// </summary>
    public static List<Vector3> FoamPlaces(int count)
    {
        var lattice = new List<Vector3>();
        for (var step = 0.3f; lattice.Count < count; step -= 0.005f)
        {
            lattice.Clear();
            var rows = (int)((HairCapCentre.y + HairCapRadii.y - ShouldersBottomRight.y) / step);
            for (var j = 0; j <= rows; j++)
                for (var i = -(int)(1.5f / step); i <= (int)(1.5f / step); i++)
                {
                    var x = i * step + (j % 2) * step / 2;
                    var y = HairCapCentre.y + HairCapRadii.y - j * step;
                    if (OnFoamArea(x, y, step / 2)) lattice.Add(new Vector3(x, y, 0));
                }
        }
        var places = new List<Vector3>(count);
        for (var i = 0; i < count; i++)
        {
            var at = lattice[(int)((i + 0.5f) * lattice.Count / count)];
            places.Add(at + new Vector3(0.06f * MathF.Sin(i * 2.3f), 0.05f * MathF.Cos(i * 1.7f), 0));
        }
        return places;
    }

    static bool OnFoamArea(float x, float y, float near)
    {
        var dx = (x - HairCapCentre.x) / HairCapRadii.x;
        var dy = (y - HairCapCentre.y) / HairCapRadii.y;
        if (y >= FringeY && dx * dx + dy * dy <= 1) return true;
        if (y <= SideHairTop && y >= SideHairBottom && SideHairX.Any(sx => MathF.Abs(x - sx) < near)) return true;
        return x >= ShouldersTopLeft.x && x <= ShouldersBottomRight.x && y <= ShouldersTopLeft.y && y >= ShouldersBottomRight.y;
    }

    static GameObject SplashTemplate()
    {
        var holder = new GameObject("splash_template");
        var splash = SceneKit.Sprite("soap_splash", "washing/bath_splash", Vector3.zero, 55, holder.transform, 0.8f);
        splash.AddComponent<DestroyFader>();
        Animate.Loop(splash, new AnimationClip("splash", 0.8f)
            .Scale("", (0f, 0.4f), (0.25f, 0.9f), (0.8f, 1.1f))
            .Alpha("", (0f, 1f), (0.45f, 1f), (0.8f, 0f))
            .Event(0.8f, nameof(DestroyFader.DestroyFadingObj)));
        holder.SetActive(false);
        return splash;
    }

    static GameObject BuildTowel(Transform frame)
    {
        var towel = SceneKit.Sprite("towel", "washing/bath_towel_folded", TowelHome, 50, frame, pivot: new Vector2(0.75f, 0.5f));
        towel.transform.localPosition = TowelHome;
        SceneKit.Polygon(towel, 0.725f, 0.36f, false, new Vector2(-0.37f, 0));
        towel.AddComponent<drag_final>();
        TapAnswer.Early(towel, new Vector2(1.45f, 0.72f), new Vector2(-0.37f, 0));
        var pulse = Animate.Pulse(towel, 1.1f, 1f, 1.1f, "hint");
        pulse.enabled = false;
        return towel;
    }

    static GameObject?[] BuildBottles(Transform frame)
    {
        var homes = new[] { new Vector3(-2.5f, -2.07f, 0), new Vector3(-1.79f, -2.07f, 0), new Vector3(-1.05f, -2.07f, 0) };
        var arts = new[] { "pink", "mint", "lilac" };
        var bottles = new GameObject?[3];
        for (var i = 0; i < 3; i++)
        {
            var bottle = SceneKit.Sprite("bottle" + (i + 1), "washing/bath_bottle_" + arts[i], homes[i], 48, frame);
            bottle.transform.localPosition = homes[i];
            bottle.tag = "color_bottles";
            SceneKit.Polygon(bottle, 0.31f, 0.46f, false);
            bottle.AddComponent<drag_final>();
            var p = SceneKit.WaterStream("pour", new Vector3(-0.26f, 0.4f, 0), 0.05f, bottle.transform);
            p.direction = 200; p.spread = 10; p.speedMin = 2.2f; p.speedMax = 2.8f; p.gravity = -7f;
            p.startColor = BathColours[i]; p.startColor2 = Color.white;
            p.sizeMin = 0.1f; p.sizeMax = 0.16f; p.emissionRate = 90;
            // the pour stays child 0; taps before the bottles' turn shake them
            TapAnswer.Early(bottle, new Vector2(0.62f, 0.92f));
            SceneKit.HeldSound(bottle, "pop", loop: false);
            var wiggle = Animate.Loop(bottle, new AnimationClip("hint", 1.3f, loop: true)
                .Rotation("", (0f, 0f), (0.3f, 9f), (0.65f, 0f), (0.95f, -9f), (1.3f, 0f)));
            wiggle.enabled = false;
            bottles[i] = bottle;
        }
        return bottles;
    }

    static GameObject BuildOkButton()
    {
        var ok = SceneKit.Sprite("ok_btn", "washing/bath_ok", new Vector3(-9.71f, 1.2f, 0), 52, scale: 0.95f, pivot: new Vector2(0f, 0.5f));
        SceneKit.Polygon(ok, 0.5f, 0.5f, true, new Vector2(0.5f, 0));
        Animate.Pulse(ok, 1f, 0.95f, 1.08f);
        return ok;
    }

    static GameObject Marker(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        return go;
    }

    // ---------------- the walkthrough ----------------

    static IEnumerator Walkthrough(Moves m, int level)
    {
        yield return m.Wait(0.5f);
        // wet the child until the drops have run down: they run only while the shower is over it
        var face = new Vector2(0.3f, 1.9f);
        yield return Circle(m, "shower", new Vector2(0.2f, 3.1f), 3.6f, 0.4f);
        yield return m.WaitUntil(() => Enabled("Shampoo"), 5f, "the shampoo");
        yield return m.Wait(0.2f);
        yield return m.DragTo("Shampoo", face, 1.0f);
        yield return m.WaitUntil(() => Enabled("soap"), 4f, "the soap");

        for (var sweep = 0; sweep < 6 && HasDrag("soap"); sweep++)
            yield return Sweep(m, "soap", Vector2.zero, 7f);
        yield return m.WaitUntil(() => Enabled("bottle2"), 3f, "the bottles");
        yield return m.DragTo("bottle2", new Vector2(0, 0.8f), 1.0f);
        yield return m.WaitUntil(() => GameObject.Find("ok_btn")?.transform.position.x > -2.8f, 4f, "the ok button");
        yield return m.Wait(0.3f);
        yield return m.Tap("ok_btn");
        yield return m.WaitUntil(() => HasDrag("shower"), 3f, "the shower again");

        for (var sweep = 0; sweep < 4 && !Enabled("towel"); sweep++)
        {
            var press = m.WorldPointOf("shower");
            var rinse = GameObject.Find("particle_collider");
            if (press == null || rinse == null) break;
            var reach = new Vector2(press.Value.x - rinse.transform.position.x, press.Value.y - rinse.transform.position.y);
            yield return Sweep(m, "shower", reach, 7f);
        }
        yield return m.WaitUntil(() => Enabled("towel"), 3f, "the towel");
        // the child dries while the towel rubs it
        yield return m.Rub("towel", "Collider_bath", 2.4f, 0.3f);
        yield return m.WaitUntil(() => GameObject.Find("scene_complete_panel") != null, 10f, "the panel");
    }

    /// <summary>Holds a tool and runs it row by row over the foam grid; <paramref name="reach"/> is from the part that works to the finger.</summary>
    static IEnumerator Sweep(Moves m, string tool, Vector2 reach, float seconds)
    {
        var from = m.WorldPointOf(tool);
        if (from == null) yield break;
        var path = new List<Vector2> { from.Value };
        var row = 0;
        for (var y = FoamTopLeft.y; y > FoamBottomRight.y - 0.01f; y -= 0.5f, row++)
        {
            var (a, b) = row % 2 == 0 ? (FoamTopLeft.x - 0.1f, FoamBottomRight.x + 0.1f) : (FoamBottomRight.x + 0.1f, FoamTopLeft.x - 0.1f);
            path.Add(new Vector2(a, y) + reach);
            path.Add(new Vector2(b, y) + reach);
        }
        foreach (var f in m.DragPath(path, seconds, true)) yield return f;
    }

    /// <summary>Holds a tool and moves it in circles around <paramref name="centre"/>.</summary>
    static IEnumerator Circle(Moves m, string tool, Vector2 centre, float seconds, float radius)
    {
        var from = m.WorldPointOf(tool);
        if (from == null) yield break;
        var path = new List<Vector2> { from.Value };
        for (var i = 0; i <= (int)(seconds * 8); i++)
            path.Add(new Vector2(centre.x + MathF.Cos(i * 1.7f) * radius, centre.y + MathF.Sin(i * 1.7f) * radius));
        foreach (var f in m.DragPath(path, seconds, true)) yield return f;
    }

    static bool Enabled(string name) => GameObject.Find(name)?.GetComponent<Collider2D>() is { enabled: true };
    static bool HasDrag(string name) => GameObject.Find(name)?.GetComponent<drag_final>() is { IsAlive: true };
}
