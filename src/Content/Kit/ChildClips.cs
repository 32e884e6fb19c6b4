using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>Keys for the kit child's face in animation clips: its mouth shapes, its eyes and the one blink.</summary>
public static class ChildClips
{
    /// <summary>The child's mouth shapes, one shown at a time.</summary>
    public static readonly string[] Mouths = { "mouth_smile", "mouth_open", "mouth_o", "mouth_neutral", "mouth_chew" };

    /// <summary>Keys that show one mouth shape and hide the others, at time 0, for a child at <paramref name="root"/> of the clip.</summary>
    public static AnimationClip Mouth(this AnimationClip clip, string shown, string root = "")
    {
        foreach (var m in Mouths)
            clip.Active(root + "head/" + m, (0f, m == shown));
        return clip;
    }

    /// <summary>Eyes open or shut (with the brows), keyed at <paramref name="at"/>, for a child at <paramref name="root"/> of the clip.</summary>
    public static AnimationClip Eyes(this AnimationClip clip, bool open, float at = 0f, string root = "")
    {
        clip.Active(root + "head/eyes_closed", (at, !open));
        foreach (var name in new[] { "eye_open_left", "eye_open_right", ChildBuilder.EyeBallName, "brows" })
            clip.Active(root + "head/" + name, (at, open));
        return clip;
    }

    /// <summary>
    /// Open eyes that blink once near the end of the clip, so a looping clip blinks every time round.
    /// <paramref name="eyes"/> is the path of what holds the eye parts ("head/" from the child's root,
    /// "" on an eye set); <paramref name="socketed"/> when the right eye ball sits in its "eye_socket";
    /// <paramref name="brows"/> shows the brows too, after a sleep that hid them.
    /// </summary>
    public static AnimationClip Blinking(this AnimationClip clip, string eyes = "head/", bool socketed = false, bool brows = false)
    {
        float shut = clip.length * 0.9f, open = clip.length * 0.95f;
        clip.Active(eyes + "eyes_closed", (0f, false), (shut, true), (open, false));
        foreach (var part in new[] { "eye_open_left", "eye_open_right", socketed ? "eye_socket" : ChildBuilder.EyeBallName })
            clip.Active(eyes + part, (0f, true), (shut, false), (open, true));
        if (brows) clip.Active(eyes + "brows", (0f, true));
        return clip;
    }

    /// <summary>Where the head sits on the child at rest, for clips that move it.</summary>
    public static Vector3 HeadRest => new(ChildRig.Part("head").Offset.x, ChildRig.Part("head").Offset.y, 0);
}
