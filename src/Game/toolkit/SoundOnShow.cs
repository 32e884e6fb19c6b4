using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Plays the object's sound source each time the object is shown (a detergent starting to pour,
/// washed clothes coming out), and stops it when the object is hidden. Silent while the music
/// switch is off.
/// </summary>
public class SoundOnShow : Behaviour
{
    protected override void OnEnable()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && AppController.isMusic) source.Play();
    }

    protected override void OnDisable()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && source.isPlaying) source.Stop();
    }
}
