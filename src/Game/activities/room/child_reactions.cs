using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the child of the tidying scenes: a smile each time a step is done, a cheer once everything
/// is done. The scene says what a step is; the child's animator has the trigger "smile" and the
/// bool "cheer".
/// </summary>
public class child_reactions : Behaviour
{
    /// <summary>Steps done so far (set in the scene).</summary>
    public Func<int>? steps_done;
    /// <summary>True once the task is done (set in the scene).</summary>
    public Func<bool>? all_done;

    Animator? animator;
    int seen;
    bool cheering;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        seen = steps_done?.Invoke() ?? 0;
    }

    protected override void Update()
    {
        if (animator == null || cheering) return;
        if (all_done?.Invoke() == true)
        {
            cheering = true;
            animator.SetBool("cheer", true);
            return;
        }
        var now = steps_done?.Invoke() ?? seen;
        if (now == seen) return;
        seen = now;
        animator.SetTrigger("smile");
    }
}
