using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The reading scene plays by itself and completes after 20 s.</summary>
public class book_controller : Behaviour
{
    public const float ReadingSeconds = 20f;

    protected override void Start() => StartCoroutine(Reading());

    IEnumerator Reading()
    {
        yield return new WaitForSeconds(ReadingSeconds);
        particles_class.CompleteScene(nameof(book_controller));
    }
}
