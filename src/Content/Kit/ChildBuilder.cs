using TinyDay.Content.Sound;
using TinyDay.Game;
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// Builds the child from its rig: a root object standing on its origin, the body parts as its
/// children and the face parts under "head", so head animations carry the face. The right eye
/// ball is named "R Eye (ball)"; each mouth shape is its own object so clips can swap them.
/// </summary>
public static class ChildBuilder
{
    public const string EyeBallName = "R Eye (ball)";
    static readonly HashSet<string> faceSlots = new() { "hair", "hair_back", "eye_left", "eye_right", "eye_ball_right", "eyes_closed", "brows", "mouth", "blush", "glasses", "hair_band" };
    static readonly HashSet<string> footSlots = new() { "foot_left", "foot_right" };

    /// <summary>The object that holds both feet, so a scene can hide or move them together.</summary>
    public const string FeetName = "feet";

    /// <summary>The slot of what is worn on the legs (shorts, pants, pyjama trousers): children of "legs".</summary>
    public const string BottomsSlot = "bottoms";

    /// <summary>The child at <paramref name="position"/> (its feet), scaled, drawn from <paramref name="baseOrder"/> up.</summary>
    public static GameObject Build(string name, Vector3 position, float scale = 1f, int baseOrder = 10, Transform? parent = null, string layer = "Default")
    {
        var root = new GameObject(name);
        if (parent != null) root.transform.SetParent(parent, false);
        root.transform.localPosition = position;
        root.transform.localScale = new Vector3(scale, scale, 1);

        var head = ChildRig.Part("head");
        GameObject? headObject = null;
        var feet = new GameObject(FeetName);
        feet.transform.SetParent(root.transform, false);
        GameObject? legs = null;
        var legsOffset = ChildRig.Part("legs").Offset;
        foreach (var part in ChildRig.Parts.Where(p => !faceSlots.Contains(p.Slot)))
        {
            GameObject go;
            // what is worn on the legs moves and hides with them
            if (part.Slot == BottomsSlot && legs != null) go = PartObject(part, legs.transform, part.Offset - legsOffset, baseOrder, layer);
            else go = PartObject(part, footSlots.Contains(part.Slot) ? feet.transform : root.transform, part.Offset, baseOrder, layer);
            if (part.Name == "head") headObject = go;
            if (part.Name == "legs") legs = go;
        }
        foreach (var part in ChildRig.Parts.Where(p => faceSlots.Contains(p.Slot)))
            PartObject(part, headObject!.transform, part.Offset - head.Offset, baseOrder, layer);
        root.AddComponent<ChildCheer>().giggle = SoundBank.Clip("smile");
        return root;
    }

    static GameObject PartObject(ChildPart part, Transform parent, Vector2 offset, int baseOrder, string layer)
    {
        var go = new GameObject(part.Name == "eye_ball_right" ? EyeBallName : part.Name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(offset.x, offset.y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = ChildRig.SpriteOf(part);
        r.sortingOrder = baseOrder + part.Order;
        r.sortingLayerName = layer;
        go.SetActive(part.Visible);
        return go;
    }

    /// <summary>
    /// A worn-piece renderer in the place of one of the child's parts: same parent, place, layer and
    /// draw order, showing the part's picture until a scene changes it. The part itself is hidden.
    /// </summary>
    public static SpriteMeshRenderer Wear(GameObject child, string partName, string name)
    {
        var part = PartOf(child, partName) ?? throw new KeyNotFoundException($"The child has no part '{partName}'");
        var go = new GameObject(name);
        go.transform.SetParent(part.transform.parent, false);
        go.transform.localPosition = part.transform.localPosition;
        var source = part.GetComponent<SpriteRenderer>()!;
        var worn = go.AddComponent<SpriteMeshRenderer>();
        worn.mesh = source.sprite;
        worn.sortingOrder = source.sortingOrder;
        worn.sortingLayerName = source.sortingLayerName;
        part.SetActive(false);
        return worn;
    }

    /// <summary>Where a close-up hand's wrist meets its arm, in the hand picture's frame at scale 1: a little inside its bottom edge.</summary>
    public static readonly Vector3 CloseUpWrist = new(0, -1.3f, 0);

    /// <summary>
    /// Joins a close-up hand to the child: the child's own arm on <paramref name="side"/> is hidden and an arm
    /// ("kit/child/forearm", its sleeve at the shoulder) is stretched from that shoulder to the hand's wrist,
    /// following both as they move; drawn at <paramref name="order"/>, under the hand.
    /// </summary>
    public static GameObject ArmToHand(GameObject child, string side, GameObject hand, int order)
    {
        var arm = PartOf(child, "arm_" + side) ?? throw new KeyNotFoundException($"The child has no arm '{side}'");
        arm.SetActive(false);
        var wrist = new GameObject("wrist");
        wrist.transform.SetParent(hand.transform, false);
        wrist.transform.localPosition = CloseUpWrist;
        var go = SceneKit.Sprite("arm_to_hand_" + side, "kit/child/forearm", wrist.transform.position, order, pivot: new Vector2(0.5f, 0f));
        var reach = go.AddComponent<Reach>();
        reach.shoulder = arm.transform;
        reach.wrist = wrist.transform;
        reach.hand = hand.transform;
        reach.length = 2f;
        return go;
    }

    /// <summary>A descendant of the child by name (inactive ones included).</summary>
    public static GameObject? PartOf(GameObject child, string name)
    {
        foreach (var t in child.GetComponentsInChildren<Transform>(true))
            if (t.gameObject.name == name) return t.gameObject;
        return null;
    }

    /// <summary>
    /// A clip set for the child: idle breathing, blink, smile, wave. Paths are relative to the
    /// child's root.
    /// </summary>
    public static class Clips
    {
        /// <summary>Breathing and blinking; <paramref name="socketed"/> for a child whose right eye ball sits in its "eye_socket".</summary>
        public static AnimationClip Idle(float seconds = 2.4f, bool socketed = false) => new AnimationClip("idle", seconds, loop: true)
            .Position("head", (0f, Head(0)), (seconds / 2, Head(0.04f)), (seconds, Head(0)))
            .Rotation("arm_left", (0f, 0f), (seconds / 2, -3f), (seconds, 0f))
            .Rotation("arm_right", (0f, 0f), (seconds / 2, 3f), (seconds, 0f))
            .Blinking(socketed: socketed);

        public static AnimationClip Wave(float seconds = 1.2f) => new AnimationClip("wave", seconds, loop: true)
            .Rotation("arm_right", (0f, 150f), (seconds * 0.25f, 120f), (seconds * 0.5f, 150f), (seconds * 0.75f, 120f), (seconds, 150f))
            .Position("head", (0f, Head(0)), (seconds / 2, Head(0.03f)), (seconds, Head(0)));

        /// <summary>A smile with closed happy eyes and a little hop; calls <paramref name="endEvent"/> at its end.</summary>
        public static AnimationClip Smile(string? endEvent, float seconds = 1.2f, bool socketed = false)
        {
            var clip = new AnimationClip("smile", seconds)
                .Active("head/mouth_smile", (0f, true))
                .Active("head/eyes_closed", (0f, true), (seconds, false))
                .Active("head/eye_open_left", (0f, false), (seconds, true))
                .Active("head/eye_open_right", (0f, false), (seconds, true))
                .Active("head/" + (socketed ? "eye_socket" : EyeBallName), (0f, false), (seconds, true))
                .PositionY("", (0f, 0f), (seconds * 0.3f, 0.25f), (seconds * 0.6f, 0f));
            if (endEvent != null) clip.Event(seconds, endEvent);
            return clip;
        }

        /// <summary>
        /// The dress-up child's moves for <c>dressUp_AnimController</c>: integer "dance_char" 1 dances,
        /// "jump" 1 jumps; each clip calls end_dance or end_jump at its end. <paramref name="y"/> and
        /// <paramref name="s"/> are the child's standing height and scale.
        /// </summary>
        public static AnimatorController DanceAndJump(float y, float s, bool socketed = false)
        {
            var idle = Idle(socketed: socketed);
            var dance = new AnimationClip("dance", 1.6f).Mouth("mouth_smile")
                .Rotation("arm_left", (0f, 0f), (0.2f, -140f), (0.4f, -105f), (0.6f, -140f), (0.8f, -105f), (1.0f, -140f), (1.2f, -105f), (1.6f, 0f))
                .Rotation("arm_right", (0f, 0f), (0.2f, 105f), (0.4f, 140f), (0.6f, 105f), (0.8f, 140f), (1.0f, 105f), (1.2f, 140f), (1.6f, 0f))
                .Rotation("", (0f, 0f), (0.4f, 6f), (0.8f, -6f), (1.2f, 6f), (1.6f, 0f))
                .PositionY("", (0f, y), (0.2f, y + 0.12f), (0.4f, y), (0.6f, y + 0.12f), (0.8f, y), (1.0f, y + 0.12f), (1.2f, y), (1.6f, y))
                .Active("head/eyes_closed", (0f, false), (0.5f, true), (1.1f, false))
                .Active("head/eye_open_left", (0f, true), (0.5f, false), (1.1f, true))
                .Active("head/eye_open_right", (0f, true), (0.5f, false), (1.1f, true))
                .Active("head/" + (socketed ? "eye_socket" : EyeBallName), (0f, true), (0.5f, false), (1.1f, true))
                .Event(1.6f, "end_dance");
            var jump = new AnimationClip("jump", 1.0f).Mouth("mouth_smile")
                .Scale("", (0f, new Vector2(s, s)), (0.15f, new Vector2(s * 1.08f, s * 0.9f)), (0.3f, new Vector2(s * 0.96f, s * 1.05f)),
                    (0.7f, new Vector2(s, s)), (0.8f, new Vector2(s * 1.06f, s * 0.93f)), (1.0f, new Vector2(s, s)))
                .PositionY("", (0f, y), (0.15f, y), (0.45f, y + 0.75f), (0.75f, y), (0.88f, y + 0.1f), (1.0f, y))
                .Rotation("arm_left", (0f, 0f), (0.3f, -150f), (0.75f, -150f), (1.0f, 0f))
                .Rotation("arm_right", (0f, 0f), (0.3f, 150f), (0.75f, 150f), (1.0f, 0f))
                .Event(1.0f, "end_jump");
            var c = new AnimatorController("dress_child").Int("dance_char").Int("jump")
                .State("idle", idle).State("dance", dance).State("jump", jump);
            c.FromAnyState("dance").IfEquals("dance_char", 1);
            c.FromAnyState("jump").IfEquals("jump", 1);
            c.Transition("dance", "idle").IfEquals("dance_char", 0);
            c.Transition("jump", "idle").IfEquals("jump", 0);
            return c;
        }

        static Vector3 Head(float dy) { var h = ChildRig.Part("head").Offset; return new Vector3(h.x, h.y + dy, 0); }
    }
}
