using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A locked level button: its picture and number are hidden so the padlock shows, and a tap on it
/// answers with a shake and a soft "uh-uh" (its own sound source) instead of nothing.
/// </summary>
public class LockedLevelFace : Behaviour
{
    public float shakeSeconds = 0.45f;
    public float shakeDegrees = 14f;

    float shaking = -1f;
    Vector2 pressedAt;
    bool pressedHere;

    bool Locked => GetComponent<Button>() is { interactable: false };

    protected override void Start()
    {
        if (!Locked) return;
        for (var i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!Locked) return;
        var pointer = World.Current.Input.Pointer;
        if (pointer.began) { pressedHere = Pressed(pointer.position); pressedAt = pointer.position; }
        // a tap, not the start of a scroll through the list
        if (pointer.ended && pressedHere && (pointer.position - pressedAt).magnitude < 20f * Canvas.ScaleFor(World.Current.Screen) && Pressed(pointer.position))
            Answer();
        if (pointer.ended) pressedHere = false;
        if (shaking < 0f) return;
        shaking += Time.deltaTime;
        var t = shaking / shakeSeconds;
        var angle = t >= 1f ? 0f : shakeDegrees * MathF.Sin(t * MathF.PI * 6f) * (1f - t);
        transform.localEulerAngles = new Vector3(0, 0, angle);
        if (t >= 1f) shaking = -1f;
    }

    bool Pressed(Vector2 at)
    {
        for (var t = World.Current.PressTargetAt(at)?.transform; t != null; t = t.parent)
            if (t == transform) return true;
        return false;
    }

    public bool Shaking => shaking >= 0f;

    public void Answer()
    {
        shaking = 0f;
        if (AppController.isMusic) GetComponent<AudioSource>()?.Play();
    }
}
