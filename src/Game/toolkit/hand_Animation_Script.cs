/*
 * Start launches an endless coroutine that waits half a second, then alternates moves down and up.
 */
using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A pointing hand that bobs down and up to show where to tap.</summary>
public class hand_Animation_Script : Behaviour
{
    static readonly WaitForSeconds HalfSecond = new(0.5f);

    protected override void Start() => StartCoroutine(Bob());

    IEnumerator Bob()
    {
        yield return HalfSecond;
        while (true)
        {
            // The wait matches the 0.5-second move, so the next target is read from where this one
            // ends: y 2 goes to 1.3, then back to 2.
            Tween.MoveTo(gameObject, Tween.Hash("y", transform.position.y - 0.7f, "time", 0.5f, "easetype", Ease.linear));
            yield return HalfSecond;
            Tween.MoveTo(gameObject, Tween.Hash("y", transform.position.y + 0.7f, "time", 0.5f, "easetype", Ease.linear));
            yield return HalfSecond;
        }
    }
}
