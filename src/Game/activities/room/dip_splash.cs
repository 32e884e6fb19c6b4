using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On the mop: its dipping clip calls <see cref="dip_sound"/> each time the mop goes into the water.</summary>
public class dip_splash : Behaviour
{
    public AudioClip? splash;

    public void dip_sound() => GeneralSoundScript.Find()?.GenralItemSound(splash, false, true);
}
