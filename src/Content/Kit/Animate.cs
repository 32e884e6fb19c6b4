using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>Short ways to put simple animators on scene objects.</summary>
public static class Animate
{
    /// <summary>An animator that plays one looping clip for as long as the object is shown (once <paramref name="enabled"/>).</summary>
    public static Animator Loop(GameObject go, AnimationClip clip, bool enabled = true)
    {
        var controller = new AnimatorController().State(clip.name, clip);
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = enabled;
        return animator;
    }

    /// <summary>
    /// A looping swell of the object's scale from <paramref name="from"/> to <paramref name="to"/> and back: the
    /// "tap me" of tools and buttons; <paramref name="wiggle"/> degrees add a little turn each way.
    /// </summary>
    public static Animator Pulse(GameObject go, float seconds = 1.4f, float from = 1f, float to = 1.08f, string name = "pulse", float wiggle = 0f) =>
        Loop(go, PulseClip(seconds, from, to, name, wiggle));

    /// <summary>The clip of <see cref="Pulse"/>, for animators that hold other states too.</summary>
    public static AnimationClip PulseClip(float seconds = 1.4f, float from = 1f, float to = 1.08f, string name = "pulse", float wiggle = 0f) =>
        PulseClip(seconds, new Vector2(from, from), new Vector2(to, to), name, wiggle);

    /// <summary>The pulse of a picture stretched to a size: the scale swells from <paramref name="from"/> to <paramref name="to"/> on each axis.</summary>
    public static AnimationClip PulseClip(float seconds, Vector2 from, Vector2 to, string name = "pulse", float wiggle = 0f)
    {
        var clip = new AnimationClip(name, seconds, loop: true).Scale("", (0f, from), (seconds / 2, to), (seconds, from));
        if (wiggle != 0f) clip.Rotation("", (0f, 0f), (seconds / 4, wiggle), (seconds * 3 / 4, -wiggle), (seconds, 0f));
        return clip;
    }
}
