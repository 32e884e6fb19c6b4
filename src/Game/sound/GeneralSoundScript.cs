using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The shared effect player on "General Sounds".</summary>
public class GeneralSoundScript : Behaviour
{
    /// <summary>
    /// (false, false) plays looping, (false, true) plays once, (true, any) stops; nothing at all while sound is off.
    /// </summary>
    public void GenralItemSound(AudioClip? GenralClips, bool CanPlay, bool CanRunLoop)
    {
        if (!AppController.isMusic) return;
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        source.clip = GenralClips;
        if (CanPlay)
        {
            source.Stop();
            source.loop = false;
            return;
        }
        source.loop = !CanRunLoop;
        source.Play();
    }

    /// <summary>The player of the running scene, found by name.</summary>
    public static GeneralSoundScript? Find() => GameObject.Find("General Sounds")?.GetComponent<GeneralSoundScript>();
}
