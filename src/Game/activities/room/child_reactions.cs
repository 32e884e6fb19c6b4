using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the child of the tidying scenes: its head leans toward the thing in use, it smiles each time
/// a step is done and cheers once everything is done. The scene says what a step is and what to
/// watch; the child's animator has the trigger "smile" and the bool "cheer".
/// </summary>
public class child_reactions : Behaviour
{
    const float MaxLean = 10f, LeanPerUnit = 5f, LeanRate = 6f;

    /// <summary>Steps done so far (set in the scene).</summary>
    public Func<int>? steps_done;
    /// <summary>True once the task is done (set in the scene).</summary>
    public Func<bool>? all_done;
    /// <summary>The thing the child watches, or null (set in the scene).</summary>
    public Func<GameObject?>? watched;

    Animator? animator;
    Transform? head;
    int seen;
    float lean;
    bool cheering;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        head = transform.Find("head");
        seen = steps_done?.Invoke() ?? 0;
    }

    protected override void Update()
    {
        Lean();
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

    void Lean()
    {
        if (head == null) return;
        var target = cheering ? null : watched?.Invoke();
        var wanted = target != null && target.IsAlive && target.activeInHierarchy
            ? Mathf.Clamp(-(target.transform.position.x - head.position.x) * LeanPerUnit, -MaxLean, MaxLean)
            : 0f;
        lean += (wanted - lean) * MathF.Min(1f, Time.deltaTime * LeanRate);
        head.localEulerAngles = new Vector3(0, 0, lean);
    }
}
