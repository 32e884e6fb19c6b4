/*
 * Switches the animator on this object between dance and jump through two integer parameters;
 * other scripts, such as ready_view_controller, reach it through the static instance, which stays
 * null until Start has run.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the child of the dress-up and getting-ready scenes: its dance and its jump.</summary>
public class dressUp_AnimController : Behaviour
{
    public static dressUp_AnimController? instance;
    static dressUp_AnimController() => ProcessStatics.Register(() => instance = null);

    public Animator? anim;

    protected override void Start()
    {
        instance = this;
        anim = GetComponent<Animator>();
    }

    public void start_dance()
    {
        if (anim == null) return;
        // Each start writes both parameters, the other movement's to 5 and its own to 1, while the
        // end methods reset only their own to 0.
        anim.SetInteger("jump", 5);
        anim.SetInteger("dance_char", 1);
    }

    public void start_jump()
    {
        if (anim == null) return;
        anim.SetInteger("dance_char", 5);
        anim.SetInteger("jump", 1);
    }

    public void end_dance() => anim?.SetInteger("dance_char", 0);

    public void end_jump() => anim?.SetInteger("jump", 0);
}
