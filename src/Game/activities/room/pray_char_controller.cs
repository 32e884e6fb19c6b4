using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The child prays for 15 s with the prayer sound, then sits, and the scene completes.</summary>
public class pray_char_controller : Behaviour
{
    public const float PrayingSeconds = 15f;

    public GameObject? praying_char;
    public GameObject? sit_char;

    protected override void Start()
    {
        // Nothing else starts the prayer sound: it belongs to the scene's start.
        sound_class.instance?.pray_sound_char?.Play();
        StartCoroutine(Praying());
    }

    IEnumerator Praying()
    {
        yield return new WaitForSeconds(PrayingSeconds);
        praying_char?.SetActive(false);
        sit_char?.SetActive(true);
        sound_class.instance?.pray_sound_char?.Stop();
        particles_class.CompleteScene(nameof(pray_char_controller));
    }
}
