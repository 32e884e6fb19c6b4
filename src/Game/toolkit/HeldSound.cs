using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A tool's own sound while the player holds it (a soap's rub, a comb's strokes): the object's sound
/// source plays from the press to the release, and stops when the tool is put away. Silent while the
/// music switch is off.
/// </summary>
public class HeldSound : Behaviour
{
    protected override void OnPress()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && AppController.isMusic) source.Play();
    }

    protected override void OnRelease() => Quiet();
    protected override void OnDisable() => Quiet();
    protected override void OnDestroy() => Quiet();

    void Quiet()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && source.isPlaying) source.Stop();
    }
}
