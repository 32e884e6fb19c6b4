using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A tool's own sound while the player holds it. A single sound (a squeak, a whoosh) plays at the
/// press; a looping one is the sound of the tool's motion (a soap's rub, a comb's strokes) and
/// plays while the held tool moves. Both stop at the release and when the tool is put away.
/// Silent while the music switch is off.
/// </summary>
public class HeldSound : Behaviour
{
    readonly ToolMotion motion = new();

    protected override void OnPress()
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        if (source.loop) motion.Held(transform.position);
        else if (AppController.isMusic) source.Play();
    }

    protected override void OnDrag()
    {
        var source = GetComponent<AudioSource>();
        if (source == null || !source.loop) return;
        var moving = motion.Moving(transform.position);
        if (moving && !source.isPlaying && AppController.isMusic) source.Play();
        else if (!moving && source.isPlaying) source.Stop();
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
