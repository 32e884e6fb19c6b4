/*
 * Links the face's animator to the phase steps of the face wash, in both directions. Tool contacts
 * set triggers that choose a clip, and the end of a clip calls back here to reach
 * faceWash_items_working, which puts the finished tool away and wakes the next. The order is
 * wetting, soap, rinse, towel.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the face: the triggers that choose the next face clip, and the steps the clips call at their ends.</summary>
public class faceWash_Anim_Complete : Behaviour
{
    public static faceWash_Anim_Complete? instance;

    public Animator? face_Anim;

    static faceWash_Anim_Complete() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        face_Anim = GetComponent<Animator>();
    }

    public void start_soap() => Trigger("soap_drop");
    public void start_drops_Again() => Trigger("drops_again");
    public void start_remove_drops() => Trigger("remove_drops");

    public void stop_drops_fadeIn() => Items()?.stop_Shower_working();

    public void stop_soap_fadeIn()
    {
        // Speed 0 freezes the face in its soaped state until the next tool contact sets it back to
        // 1 in face_wash_collider.
        if (face_Anim != null) face_Anim.speed = 0f;
        Items()?.stop_soap_working();
    }

    public void stop_Again_drops_fadeIn() => Items()?.stop_Shower_again_working();

    public void remove_drops_f() => Items()?.stop_towel_working();

    void Trigger(string name)
    {
        if (face_Anim != null) face_Anim.SetTrigger(name);
        else Log.Missing(gameObject.name + " (animator)", nameof(faceWash_Anim_Complete), "the face clip is not chosen");
    }

    static faceWash_items_working? Items()
    {
        if (faceWash_items_working.instance == null) Log.Missing("faceWash_items_working", nameof(faceWash_Anim_Complete));
        return faceWash_items_working.instance;
    }
}
