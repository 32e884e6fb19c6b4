using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Answers a tap on something whose turn has not come (or on the child, who giggles): its sound
/// source plays and the thing gives a little shake. Lives on an object with its own collider, under
/// the thing it shakes (or pointed at it); once that thing takes presses itself (its own collider
/// drawn above), taps go there.
/// </summary>
public class TapWiggle : Behaviour
{
    static readonly float[] Turns = { 1f, -1f, 0.66f, -0.66f, 0.33f, 0f };

    /// <summary>What shakes; the parent when not set.</summary>
    public Transform? target;
    /// <summary>How far it turns at first, in degrees.</summary>
    public float degrees = 9f;
    bool shaking;

    protected override void OnPress()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && AppController.isMusic) source.Play();
        var shaken = target ?? transform.parent;
        if (shaken != null && !shaking) StartCoroutine(Shake(shaken));
    }

    IEnumerator Shake(Transform shaken)
    {
        shaking = true;
        var rest = shaken.localEulerAngles;
        foreach (var turn in Turns)
        {
            if (!shaken.IsAlive) break;
            shaken.localEulerAngles = new Vector3(rest.x, rest.y, rest.z + turn * degrees);
            yield return new WaitForSeconds(0.05f);
        }
        if (shaken.IsAlive) shaken.localEulerAngles = rest;
        shaking = false;
    }
}
