using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The end of the whole day, after the lamp is off and the child sleeps: the pictures of the day's
/// activities come out one by one in a row across the night sky, each with a soft chime, like a
/// dream of the day; the panel waits until they have all been seen.
/// </summary>
public class DayFinale : Behaviour
{
    public List<GameObject> pictures = new();
    public AudioSource? chime;
    public float firstAfter = 0.6f, stepSeconds = 0.5f, popSeconds = 0.35f, holdSeconds = 1.6f;

    float elapsed = -1f;
    readonly List<Vector3> sizes = new();

    public bool Running => elapsed >= 0f;
    public float Length => firstAfter + stepSeconds * Math.Max(0, pictures.Count - 1) + popSeconds + holdSeconds;
    public int Shown { get; private set; }

    protected override void Start()
    {
        foreach (var p in pictures) { sizes.Add(p.transform.localScale); p.SetActive(false); }
    }

    protected override void Update()
    {
        if (elapsed < 0f)
        {
            if (HappyMoment.instance is not { Begun: true } moment) return;
            elapsed = 0f;
            moment.Extend(Length);
        }
        elapsed += Time.deltaTime;
        for (var i = 0; i < pictures.Count; i++)
        {
            var t = (elapsed - firstAfter - i * stepSeconds) / popSeconds;
            if (t < 0f) continue;
            var picture = pictures[i];
            if (!picture.activeSelf)
            {
                picture.SetActive(true);
                Shown = i + 1;
                if (AppController.isMusic) chime?.Play();
            }
            // a pop with a little overshoot
            var s = t >= 1f ? 1f : MathF.Min(1f, t * 1.4f) * (1f + 0.25f * MathF.Sin(t * MathF.PI));
            picture.transform.localScale = sizes[i] * s;
        }
    }
}
