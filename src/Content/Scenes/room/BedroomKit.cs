using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// What the bedroom scenes share: the bed (frame in front, pillow behind the child, the quilt over it
/// all), the named sound sources, the child's sleepy and awake faces and its bedtime clips.
/// The mattress top lies at <see cref="MattressTop"/> above the bed's origin.
/// </summary>
public static class BedroomKit
{
    public const float ChildScale = 0.75f;
    const float BedScale = 1.1f;
    /// <summary>The bed's art: 460 x 280 px with the mattress top 118 px from its top edge.</summary>
    public static readonly float MattressTop = (140 - 118) / 100f * BedScale;
    /// <summary>The mattress top in the bedroom scenes, where the bed stands in the same place in each.</summary>
    public const float MattressInRoom = -0.1f;

    /// <summary>The bed with its origin at its centre; the frame draws in front of anything at <paramref name="childOrder"/>.</summary>
    public static GameObject Bed(Vector3 centre, int childOrder, Transform? parent = null, string name = "bed", int? frameOrder = null, int? pillowOrder = null)
    {
        var bed = new GameObject(name);
        if (parent != null) bed.transform.SetParent(parent, false);
        bed.transform.localPosition = centre;
        SceneKit.Sprite("bed_frame", "room/bedtime/bed", Vector3.zero, frameOrder ?? childOrder + 12, bed.transform, BedScale);
        SceneKit.Sprite("pillow", "room/bedtime/pillow", new Vector3(1.2f * BedScale, MattressTop + 0.4f, 0), pillowOrder ?? childOrder - 2, bed.transform, BedScale);
        return bed;
    }

    /// <summary>
    /// The bedroom at night with the curtain drawn and the bed in its usual place, the child's layer at
    /// order 2 between the pillow and the frame. Returns the bed's centre, for the quilt and the child.
    /// </summary>
    public static Vector3 NightBedroom()
    {
        ActivityScene.Build("room/bedtime/room_night", "#3f4a7a");
        SceneKit.Sprite("curtain_closed", "room/bedtime/curtain_night", new Vector3(-1.98f, 2.75f, 0), 0, scale: 1.1f);
        var bedCentre = new Vector3(0.18f, MattressInRoom - MattressTop, 0);
        Bed(bedCentre, 2, frameOrder: 13, pillowOrder: 0);
        return bedCentre;
    }

    public static AnimationClip Breathe(float scale) => new AnimationClip("breathe", 3f, loop: true)
        .ScaleY("blanket_bone", (0f, scale), (1.5f, scale * 1.04f), (3f, scale));

    /// <summary>The object holding the five named sources of the room and kitchen scenes.</summary>
    public static sound_class Sounds()
    {
        var go = new GameObject("sound_class");
        var sounds = go.AddComponent<sound_class>();
        sounds.Alarm_sound = SceneKit.Source("Alarm_sound", "alarm", loop: true, parent: go.transform);
        sounds.Curten_move = SceneKit.Source("Curten_move", "curtain", loop: true, parent: go.transform);
        sounds.pray_sound_char = SceneKit.Source("pray_sound_char", "pray_chime", loop: true, parent: go.transform);
        return sounds;
    }

    /// <summary>Closes the child's eyes and gives it a quiet mouth, for a child that starts asleep.</summary>
    public static void Asleep(GameObject child)
    {
        foreach (var name in new[] { "eye_open_left", "eye_open_right", ChildBuilder.EyeBallName, "mouth_smile", "brows" })
            ChildBuilder.PartOf(child, name)?.SetActive(false);
        foreach (var name in new[] { "eyes_closed", "mouth_neutral" })
            ChildBuilder.PartOf(child, name)?.SetActive(true);
    }

    /// <summary>The pyjama top and trousers in place of the shirt and shorts.</summary>
    public static void Pyjamas(GameObject child)
    {
        ChildBuilder.PartOf(child, "body")?.SetActive(false);
        ChildBuilder.PartOf(child, "pyjama_body")?.SetActive(true);
        ChildBuilder.PartOf(child, "shorts")?.SetActive(false);
        ChildBuilder.PartOf(child, "pyjama_trousers")?.SetActive(true);
    }

    /// <summary>A box over the child's body and head (the child's origin is at its feet).</summary>
    public static BoxCollider2D BodyBox(GameObject child, bool enabled)
    {
        var box = child.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2.0f, 3.0f);
        box.offset = new Vector2(0, 2.9f);
        box.enabled = enabled;
        return box;
    }

    /// <summary>Sleep: eyes shut, a quiet mouth, the head rocking with each breath.</summary>
    public static AnimationClip Sleeping(string name = "sleeping", float seconds = 3f, string root = "")
    {
        var head = ChildClips.HeadRest;
        return new AnimationClip(name, seconds, loop: true).Eyes(open: false, root: root).Mouth("mouth_neutral", root)
            .Rotation(root + "head", (0f, 0f), (seconds / 2, 3f), (seconds, 0f))
            .Position(root + "head", (0f, head), (seconds / 2, head + new Vector3(0, 0.04f, 0)), (seconds, head));
    }

    /// <summary>
    /// "bed_bones" with "bed cover": the quilt lying over the bed at <paramref name="bedCentre"/>, from the
    /// footboard to a hand's breadth short of the pillow, its top rising over a child lying under it
    /// and its front hanging over the mattress. Draw it above the bed's frame and the child in bed.
    /// </summary>
    public static GameObject Quilt(Vector3 bedCentre, int order, Transform? parent = null, bool breathing = false, AnimatorController? controller = null)
    {
        var bones = new GameObject("bed_bones");
        if (parent != null) bones.transform.SetParent(parent, false);
        // the art's bottom-left corner: the foot end by the footboard, the hem 78 px under the mattress top
        bones.transform.localPosition = bedCentre + new Vector3(QuiltFootEnd, MattressTop - 0.78f, 0);
        var bone = new GameObject("blanket_bone");
        bone.transform.SetParent(bones.transform, false);
        var cover = new GameObject("bed cover");
        cover.transform.SetParent(bone.transform, false);
        var mesh = cover.AddComponent<SpriteMeshRenderer>();
        mesh.mesh = ArtLibrary.Sprite("room/bedtime/quilt", 100f, new Vector2(0f, 0f));
        mesh.bone = bone.transform;
        mesh.sortingOrder = order;
        var animator = Animate.Loop(bones, Breathe(1f));
        if (controller != null) animator.controller = controller;
        animator.enabled = breathing;
        return bones;
    }

    /// <summary>The quilt's foot end and its chin end (250 px on), from the bed's centre.</summary>
    const float QuiltFootEnd = -1.98f;
    public const float QuiltChinEnd = QuiltFootEnd + 2.47f;

    /// <summary>
    /// The child in bed: a wrapper turning about the child's neck, with the kit child "kid" inside.
    /// Upright (<paramref name="turn"/> 0) it sits; at <see cref="LyingTurn"/> and <see cref="LyingNeck"/>
    /// it lies on its side facing us, its head on the pillow left of the headboard, its body under the quilt.
    /// </summary>
    public static GameObject InBed(string name, Vector3 neck, float turn, int baseOrder)
    {
        var wrapper = new GameObject(name);
        wrapper.transform.position = neck;
        wrapper.transform.localEulerAngles = new Vector3(0, 0, turn);
        var kid = ChildBuilder.Build("kid", new Vector3(0, -NeckHeight, 0), ChildScale, baseOrder, wrapper.transform);
        Pyjamas(kid);
        // under the blanket: nothing of the legs may show between the bed's legs
        ChildBuilder.PartOf(kid, "feet")?.SetActive(false);
        ChildBuilder.PartOf(kid, "legs")?.SetActive(false);
        return wrapper;
    }

    /// <summary>The neck above the feet of the child in bed.</summary>
    public static float NeckHeight => ChildRig.Part("head").Offset.y * ChildScale;

    /// <summary>Where the wrapper of a child sitting up in bed with its body at <paramref name="kidX"/> sits: its neck.</summary>
    public static Vector3 SittingInBed(float kidX, float mattressTop) => new(kidX, mattressTop - 1.05f + NeckHeight, 0);

    /// <summary>The neck of the child lying in the bed at <paramref name="bedCentre"/>: the chin at the quilt's end, the head on the pillow.</summary>
    public static Vector3 LyingNeck(Vector3 bedCentre) => bedCentre + new Vector3(QuiltChinEnd - 0.3f, MattressTop + 0.9f, 0);

    /// <summary>The turn of the lying child: on its side, the head a little raised on the pillow.</summary>
    public const float LyingTurn = -84f;

    /// <summary>The parts of the child in bed that lie under the quilt once it lies down: all but the head.</summary>
    public static GameObject[] UnderQuilt(GameObject inBed)
    {
        var kid = inBed.transform.Find("kid")!.gameObject;
        return new[] { "body", "pyjama_body", "arm_left", "arm_right", "legs", "feet" }
            .Select(n => ChildBuilder.PartOf(kid, n)).OfType<GameObject>().ToArray();
    }

    /// <summary>Lays the child in bed down at once: turned, at the lying neck, only the head above the quilt.</summary>
    public static void LieDown(GameObject inBed, Vector3 bedCentre)
    {
        inBed.transform.position = LyingNeck(bedCentre);
        inBed.transform.localEulerAngles = new Vector3(0, 0, LyingTurn);
        foreach (var part in UnderQuilt(inBed)) part.SetActive(false);
    }

    /// <summary>The teddy and the toy blocks on the rug, so the floor is a child's floor.</summary>
    public static void Toys(Transform? parent = null, float x = -1.45f)
    {
        SceneKit.Sprite("teddy", "room/bedtime/teddy", new Vector3(x, -2.75f, 0), 3, parent, 0.9f);
        SceneKit.Sprite("toy_blocks", "room/bedtime/blocks", new Vector3(x + 1.9f, -3.05f, 0), 3, parent, 0.8f);
    }

    /// <summary>The first of the targets, in the order they are played, whose box is switched on: the next thing to tap.</summary>
    public static GameObject? FirstReady(params GameObject[] targets) =>
        targets.FirstOrDefault(t => t.IsAlive && t.activeInHierarchy && t.GetComponent<BoxCollider2D>()?.enabled == true);
}
