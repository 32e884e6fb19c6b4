using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Behind the tidying tasks: a touch that reaches nothing else pops, and the thing to use next
/// hops once, so no touch goes unanswered and the child sees where to go.
/// </summary>
public class touch_answer : Behaviour
{
    public AudioClip? answer;
    /// <summary>
    /// What hops: the next thing to use, or the place it goes to (set in the scene). A dragged thing
    /// hops through a picture of its own, never through the object the finger moves.
    /// </summary>
    public Func<GameObject?>? next_thing;

    protected override void OnPress()
    {
        GeneralSoundScript.Find()?.GenralItemSound(answer, false, true);
        var target = next_thing?.Invoke();
        // a thing already moving (sliding in, hopping) is left alone
        if (target == null || !target.IsAlive || !target.activeInHierarchy || Tween.Count(target) > 0) return;
        Tween.MoveBy(target, Tween.Hash("y", 0.3f, "time", 0.5f, "easetype", Ease.punch, "islocal", true));
    }
}
