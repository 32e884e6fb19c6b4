using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Five named sound sources that room and kitchen activities start directly.</summary>
public class sound_class : Behaviour
{
    public static sound_class? instance;
    static sound_class() => ProcessStatics.Register(() => instance = null);

    public AudioSource? Alarm_sound;
    public AudioSource? Curten_move;
    public AudioSource? kitchen_trolley_move;
    public AudioSource? rubing_scotch;
    public AudioSource? pray_sound_char;

    // Stored as soon as the scene is built, so behaviours that start before this one find their sounds.
    protected override void Awake() => instance = this;

    protected override void Start() => instance = this;

    readonly Dictionary<AudioSource, Coroutine> stops = new();

    /// <summary>
    /// Plays <paramref name="source"/> (after <paramref name="delay"/> seconds) for <paramref name="seconds"/>, then stops it,
    /// so a looping effect lasts as long as the motion it belongs to. A new call restarts the time.
    /// </summary>
    public void PlayFor(AudioSource? source, float seconds, float delay = 0f)
    {
        if (source == null) return;
        if (stops.Remove(source, out var old)) StopCoroutine(old);
        stops[source] = StartCoroutine(PlayThenStop(source, seconds, delay));
    }

    IEnumerator PlayThenStop(AudioSource source, float seconds, float delay)
    {
        if (delay > 0) yield return new WaitForSeconds(delay);
        if (!source.isPlaying) source.Play();
        yield return new WaitForSeconds(seconds);
        source.Stop();
        stops.Remove(source);
    }
}
