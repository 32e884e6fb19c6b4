using System.Collections;
using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// What the face-wash, nose and hair scenes share: the kit's child with its right eye ball in a
/// socket (so dragged tools can move it), its idle, eyes-shut and smile clips, and the walkthrough
/// move that holds a tool's contact point on a target until a step is done.
/// </summary>
public static class FaceCareKit
{
    static readonly string[] OpenEyes = { "head/eye_open_left", "head/eye_open_right", "head/eye_socket" };

    /// <summary>The kit's child standing at <paramref name="feet"/>, its right eye ball socketed.</summary>
    public static GameObject Child(string name, Vector3 feet, float scale) => ChildEyes.SocketedChild(name, feet, scale);

    /// <summary>A point of the child's own frame (rig pixels, y up from the soles) in the head's local space.</summary>
    public static Vector3 HeadLocal(float x, float y)
    {
        var head = ChildRig.Part("head").Offset;
        return new Vector3(x / 100f - head.x, y / 100f - head.y, 0);
    }

    /// <summary>Where a point of the child's own frame (rig pixels, y up from the soles) lies in the world.</summary>
    public static Vector3 RigPoint(GameObject child, float x, float y) => child.transform.TransformPoint(new Vector3(x / 100f, y / 100f, 0));

    /// <summary>Breathing and a blink every few seconds; <paramref name="keys"/> show or hide extra parts.</summary>
    public static AnimationClip Idle(string name, string mouth, params (string path, bool shown)[] keys)
    {
        var head = ChildClips.HeadRest;
        var clip = new AnimationClip(name, 3f, loop: true).Mouth(mouth).Blinking(socketed: true)
            .Position("head", (0f, head), (1.5f, head + new Vector3(0, 0.03f, 0)), (3f, head))
            .Rotation("head", (0f, 0f));
        foreach (var (path, shown) in keys) clip.Active(path, (0f, shown));
        return clip;
    }

    /// <summary>Eyes squeezed shut, a little wriggle of the head.</summary>
    public static AnimationClip EyesShut(string mouth, params (string path, bool shown)[] keys)
    {
        var head = ChildClips.HeadRest;
        var clip = new AnimationClip("eyes_shut", 1.2f, loop: true).Mouth(mouth)
            .Position("head", (0f, head), (0.6f, head + new Vector3(0, 0.02f, 0)), (1.2f, head))
            .Rotation("head", (0f, 0f), (0.3f, 3f), (0.9f, -3f), (1.2f, 0f))
            .Active("head/eyes_closed", (0f, true));
        foreach (var eye in OpenEyes) clip.Active(eye, (0f, false));
        foreach (var (path, shown) in keys) clip.Active(path, (0f, shown));
        return clip;
    }

    /// <summary>A happy smile with closed eyes, a hop and both arms up; calls <paramref name="endEvent"/> at its end.</summary>
    public static AnimationClip Smile(string endEvent, params (string path, bool shown)[] keys)
    {
        var head = ChildClips.HeadRest;
        var clip = new AnimationClip("smile", 1.4f).Mouth("mouth_smile")
            .Active("head/eyes_closed", (0f, true), (1.3f, false))
            .Position("head", (0f, head), (0.35f, head + new Vector3(0, 0.12f, 0)), (0.7f, head), (1.05f, head + new Vector3(0, 0.08f, 0)), (1.4f, head))
            .Rotation("head", (0f, 0f))
            .Rotation("arm_left", (0f, 0f), (0.35f, -150f), (1.05f, -150f), (1.4f, 0f))
            .Rotation("arm_right", (0f, 0f), (0.35f, 150f), (1.05f, 150f), (1.4f, 0f))
            .Event(1.4f, endEvent);
        foreach (var eye in OpenEyes) clip.Active(eye, (0f, false), (1.3f, true));
        foreach (var (path, shown) in keys) clip.Active(path, (0f, shown));
        return clip;
    }

    /// <summary>A soft glow that pulses once its animator is enabled (invisible until then).</summary>
    public static GameObject Glow(string name, string artKey, Transform parent, Vector3 local, float scale, int order)
    {
        var glow = SceneKit.Sprite(name, artKey, local, order, parent, scale);
        glow.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        var pulse = Animate.Loop(glow, Animate.PulseClip(1.1f, scale * 0.9f, scale * 1.12f)
            .Alpha("", (0f, 0.5f), (0.55f, 1f), (1.1f, 0.5f)));
        pulse.enabled = false;
        return glow;
    }

    /// <summary>
    /// Presses <paramref name="tool"/>, brings its <paramref name="contact"/> point onto
    /// <paramref name="target"/> and rubs there in small strokes until <paramref name="done"/> holds
    /// (or <paramref name="timeout"/> seconds pass), then lets go.
    /// </summary>
    public static IEnumerator HoldOn(Moves m, string tool, string contact, Vector2 target, Func<bool> done, float timeout, float stroke = 0.12f)
    {
        var press = m.WorldPointOf(tool);
        var tip = GameObject.Find(contact)?.transform.position;
        if (press == null || tip == null) yield break;
        var grip = press.Value - new Vector2(tip.Value.x, tip.Value.y);
        var at = target + grip;
        foreach (var f in m.DragPath(new[] { press.Value, at }, 0.7f, false)) yield return f;
        var pointer = at;
        for (var t = 0f; t < timeout && !done(); t += 0.4f)
        {
            var next = at + new Vector2((int)(t / 0.4f) % 2 == 0 ? stroke : -stroke, 0);
            foreach (var f in m.DragPath(new[] { pointer, next }, 0.4f, false)) yield return f;
            pointer = next;
        }
        if (!done()) Log.Warn($"walkthrough: gave up holding {tool} on its target");
        foreach (var f in m.DragPath(new[] { pointer, pointer }, 0.05f, true)) yield return f;
    }
}
