using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A thing that answers every tap while its scene plays by itself (a book's page, praying hands):
/// its animator gets <see cref="trigger"/>, its burst plays and its sound source sounds. The first tap
/// takes the hint hand away; the child has found what to do.
/// </summary>
public class TapPlay : Behaviour
{
    public string trigger = "tap";
    public ParticleSystem? burst;
    public GameObject? hint;

    public int taps;

    protected override void OnPress()
    {
        taps++;
        GetComponent<Animator>()?.SetTrigger(trigger);
        burst?.Play();
        var source = GetComponent<AudioSource>();
        if (source != null && AppController.isMusic) source.Play();
        if (hint != null && hint.IsAlive && hint.GetComponent<SpriteRenderer>() is { } r) r.enabled = false;
    }
}
