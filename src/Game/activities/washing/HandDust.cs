/*
 * Plays the character's two timed reactions, the smile and the hand rubbing. Update polls static
 * flags raised elsewhere: HandFoam.soapfoam when the soaping ends and TapScript.waterstart when
 * the tap is clicked. Each flag queues one delayed method that sets an animator bool.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the character: the smile after soaping and the hands rubbing under the water.</summary>
public class HandDust : Behaviour
{
    static HandDust() => ProcessStatics.Register(() => { instance = null; });

    public static HandDust? instance;

    public Animator? anim, anim1;
    public AudioClip? smilesound;

    protected override void Start()
    {
        instance = this;
        anim = GetComponent<Animator>();
        anim1 = anim;
    }

    protected override void Update()
    {
        if (HandFoam.soapfoam)
        {
            Invoke(nameof(smile_Anim), 1f);
            // Cleared in the frame it is seen, so one raise queues one smile; left set, it would
            // queue another on each frame.
            HandFoam.soapfoam = false;
        }
        if (TapScript.waterstart)
        {
            TapScript.waterstart = false;
            // The same 4 s as TapScript's soapFoamanim, so the rubbing and the rinse start
            // together.
            Invoke(nameof(HandAnim), 4f);
        }
    }

    public void smile_Anim()
    {
        GeneralSoundScript.Find()?.GenralItemSound(smilesound, false, true);
        anim1?.SetBool("smile", true);
        HandFoam.soapfoam = false;
    }

    public void HandAnim()
    {
        anim?.SetBool("hand", true);
        TapScript.waterstart = false;
    }

    public void stophandanim()
    {
        anim?.SetBool("hand", false);
        GameObject.Find("water_particles1")?.GetComponent<ParticleSystem>()?.Stop();
        GameObject.Find("water_particles2")?.GetComponent<ParticleSystem>()?.Stop();
        TapScript.waterstart = false;
    }

    public void stopsmileanim() => anim1?.SetBool("smile", false);
}
