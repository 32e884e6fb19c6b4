using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>What the clothes scenes share: the child standing (with eyes that follow a held cloth) and its clapping twin, and draggable clothes.</summary>
public static class ClothesKit
{
    /// <summary>The standing child with an <c>Eyes_controller</c>, and the clapping child in the same place, hidden.</summary>
    /// <remarks><paramref name="followHeld"/>: its eyes follow anything held by its drag (for scenes whose drags do not turn them themselves).</remarks>
    public static (GameObject standing, GameObject clapping) Child(string standingName, string clappingName, Vector3 feet, float scale, bool followHeld = false)
    {
        var standing = ChildEyes.ChildWithEyes(standingName, feet, scale).Child;
        if (followHeld) ChildEyes.FollowHeld(standing);
        Animate.Loop(standing, Breathe());

        var clapping = ChildBuilder.Build(clappingName, feet, scale);
        Animate.Loop(clapping, Clap(feet.y));
        clapping.SetActive(false);
        return (standing, clapping);
    }

    static AnimationClip Breathe() => new AnimationClip("breathe", 2.4f, loop: true)
        .Position("head", (0f, ChildClips.HeadRest), (1.2f, ChildClips.HeadRest + new Vector3(0, 0.04f, 0)), (2.4f, ChildClips.HeadRest))
        .Rotation("arm_left", (0f, 0f), (1.2f, -4f), (2.4f, 0f))
        .Rotation("arm_right", (0f, 0f), (1.2f, 4f), (2.4f, 0f));

    /// <summary>Arms up, hands meeting above the head, happy closed eyes, open mouth and little hops.</summary>
    static AnimationClip Clap(float feetY) => new AnimationClip("clap", 0.6f, loop: true).Mouth("mouth_open")
        .Active("head/eyes_closed", (0f, true))
        .Active("head/eye_open_left", (0f, false))
        .Active("head/eye_open_right", (0f, false))
        .Active("head/" + ChildBuilder.EyeBallName, (0f, false))
        .Rotation("arm_left", (0f, -140f), (0.15f, -172f), (0.3f, -140f), (0.45f, -172f), (0.6f, -140f))
        .Rotation("arm_right", (0f, 140f), (0.15f, 172f), (0.3f, 140f), (0.45f, 172f), (0.6f, 140f))
        .PositionY("", (0f, feetY), (0.3f, feetY + 0.14f), (0.6f, feetY));

    /// <summary>A cloth sprite with an octagon trigger a little inside its picture.</summary>
    public static GameObject Cloth(string name, string artKey, Vector3 position, int order, string tag, Transform? parent = null, float scale = 1f)
    {
        var cloth = SceneKit.Sprite(name, artKey, position, order, parent, scale);
        cloth.tag = tag;
        SceneKit.PolygonFromSprite(cloth, 0.85f);
        Rustles(cloth);
        return cloth;
    }

    /// <summary>A soft whoosh when a cloth is picked up.</summary>
    public static void Rustles(GameObject cloth) => SceneKit.HeldSound(cloth, "whoosh", loop: false);
}
