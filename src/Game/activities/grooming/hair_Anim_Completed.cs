using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the face whose clip combs the hair: its end puts the comb away and starts the smile.</summary>
public class hair_Anim_Completed : Behaviour
{
    public Animator? baby_Anim;

    // A combing clip that plays again (a loop, a restart of the animator) ends the combing once.
    bool combed;

    protected override void Start() => baby_Anim = GetComponent<Animator>();

    public void complete_hair_Anim()
    {
        if (combed) return;
        combed = true;
        if (hair_comb_controller.instance != null) hair_comb_controller.instance.start_smile_Anim();
        else Log.Missing("hair_comb_controller", nameof(hair_Anim_Completed), "no smile");
        var comb = GameObject.Find("comb");
        if (comb != null) Destroy(comb);
        else Log.Missing("comb", nameof(hair_Anim_Completed), "nothing to put away");
    }
}
