using TinyDay.Engine;

namespace TinyDay.Game;

public class realPeachscript : Behaviour
{
    public GameObject? nextObject;

    /// <summary>Shows the next object, or starts the animators of the first two children.</summary>
    public void EyesAnimator()
    {
        if (nextObject != null) { nextObject.SetActive(true); return; }
        for (var i = 0; i < 2 && i < transform.childCount; i++)
        {
            var animator = transform.GetChild(i).gameObject.GetComponent<Animator>();
            if (animator != null) animator.enabled = true;
        }
    }
}
