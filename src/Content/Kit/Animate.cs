using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>Short ways to put simple animators on scene objects.</summary>
public static class Animate
{
    /// <summary>An animator that plays one looping clip for as long as the object is shown.</summary>
    public static Animator Loop(GameObject go, AnimationClip clip)
    {
        var controller = new AnimatorController().State(clip.name, clip);
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        return animator;
    }

    /// <summary>A looping swell of the object's scale from <paramref name="from"/> to <paramref name="to"/> and back: the "tap me" of tools and buttons.</summary>
    public static Animator Pulse(GameObject go, float seconds = 1.4f, float from = 1f, float to = 1.08f, string name = "pulse") =>
        Loop(go, PulseClip(seconds, from, to, name));

    /// <summary>The clip of <see cref="Pulse"/>, for animators that hold other states too.</summary>
    public static AnimationClip PulseClip(float seconds = 1.4f, float from = 1f, float to = 1.08f, string name = "pulse") =>
        new AnimationClip(name, seconds, loop: true).Scale("", (0f, from), (seconds / 2, to), (seconds, from));
}
