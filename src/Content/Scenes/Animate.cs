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
}
