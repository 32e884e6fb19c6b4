using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Plays its object's sound each time the object is shown, while sound is on.</summary>
public class musicScript : Behaviour
{
    protected override void OnEnable()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && AppController.isMusic) source.Play();
    }
}
