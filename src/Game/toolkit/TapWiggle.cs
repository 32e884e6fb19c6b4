using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Answers a tap on something whose turn has not come: its sound source plays and the object it
/// sits on gives a little shake. Lives on a child object with its own collider, under the thing
/// it shakes; once that thing takes presses itself (its own collider drawn above), taps go there.
/// </summary>
public class TapWiggle : Behaviour
{
    static readonly float[] Turns = { 9f, -9f, 6f, -6f, 3f, 0f };
    bool shaking;

    protected override void OnPress()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && AppController.isMusic) source.Play();
        var target = transform.parent;
        if (target != null && !shaking) StartCoroutine(Shake(target));
    }

    IEnumerator Shake(Transform target)
    {
        shaking = true;
        var rest = target.localEulerAngles;
        foreach (var turn in Turns)
        {
            target.localEulerAngles = new Vector3(rest.x, rest.y, rest.z + turn);
            yield return new WaitForSeconds(0.05f);
        }
        target.localEulerAngles = rest;
        shaking = false;
    }
}
