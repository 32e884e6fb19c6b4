using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On a toy: picking it up answers with a short sound.</summary>
public class pickup_sound : Behaviour
{
    public AudioClip? sound;

    protected override void OnPress() => GeneralSoundScript.Find()?.GenralItemSound(sound, false, true);
}
