/*
 * Checks two kinds of feedback in the tidying rooms: the sound and hop that answer a touch on
 * nothing useful, and the child's leaning, smiling and cheering. Room puts the shared activity
 * frame in place and then runs the objects a test builds for itself. The components read the
 * game's state through delegates, so a test changes a captured variable and sees the reaction on a
 * later frame.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Room;

/// <summary>The answers of the tidying rooms: a stray touch and the child's looks and smiles.</summary>
public class RoomAnswersTests
{
    const int Scene = 27;

    static SceneDefinition Room(Action build) => new(Scene, "room", () => { TestWorld.ActivityFrame(); build(); });

    [Fact]
    public void A_stray_touch_pops_and_the_next_thing_hops_once_and_comes_back()
    {
        // Assigned while the scene is being built, so it can be used after Load and not before.
        GameObject next = null!;
        using var t = new TestWorld(Room(() =>
        {
            var room = new GameObject("room_touch");
            room.AddComponent<BoxCollider2D>().size = new Vector2(5, 5);
            var answer = room.AddComponent<touch_answer>();
            answer.answer = new AudioClip("pop", 0.2f);
            next = new GameObject("place");
            next.transform.position = new Vector3(1, 3, 0);
            answer.next_thing = () => next;
        }));
        t.Load(Scene);
        t.Frames(1);
        var p = new Pointer(t);
        // The touch area reaches 2.5 units from the origin, so this point is inside it and well
        // away from the place at (1, 3).
        p.Press(-1, -1);
        p.Release(-1, -1);
        var sounds = GameObject.Find("General Sounds")!.GetComponent<AudioSource>()!;
        Assert.Equal("pop", sounds.clip?.name);
        var highest = 3f;
        // The hop rises and falls again, so the highest point is recorded frame by frame; one look
        // at the end could miss it.
        for (var f = 0; f < 10; f++) { t.Frames(1); highest = MathF.Max(highest, next.transform.position.y); }
        Assert.True(highest > 3.1f, "the place hops");
        p.Press(-1, -1);   // a second touch mid-hop does not stack a second hop
        p.Release(-1, -1);
        // A second hop started in mid-air would take the raised height as its home and leave the
        // place too high, so the exact start position is required.
        t.Seconds(1f);
        Assert.Equal(new Vector3(1, 3, 0), next.transform.position);
    }

    [Fact]
    public void The_child_leans_toward_the_thing_in_use_smiles_at_each_step_and_cheers_once_all_are_done()
    {
        var steps = 0;
        GameObject child = null!;
        using var t = new TestWorld(Room(() =>
        {
            child = new GameObject("child");
            child.AddComponent<Animator>().controller = new AnimatorController().Trigger("smile").Bool("cheer").State("idle", null);
            var r = child.AddComponent<child_reactions>();
            // Both delegates read the test's own counter, so raising it is all that is needed to
            // report progress.
            r.steps_done = () => steps;
            r.all_done = () => steps >= 3;
            new GameObject("head").transform.SetParent(child.transform, false);
            var toy = new GameObject("toy");
            toy.transform.position = new Vector3(3, 0, 0);
            r.watched = () => toy;
        }));
        t.Load(Scene);
        t.Frames(2);
        var animator = child.GetComponent<Animator>()!;
        Assert.False(animator.GetTrigger("smile"));
        t.Seconds(1f);
        var head = child.transform.Find("head")!;
        Assert.InRange(head.localEulerAngles.z, -10f, -8f);   // leaning toward the toy on its right, at most 10 degrees
        steps = 1;
        t.Frames(1);
        Assert.True(animator.GetTrigger("smile"));
        // The controller has no transition that would use up the trigger, so it is cleared by
        // hand. It must then stay clear, which shows that a step brings one smile and not one per
        // frame.
        animator.ResetTrigger("smile");
        t.Frames(3);
        Assert.False(animator.GetTrigger("smile"));
        steps = 3;
        t.Frames(1);
        Assert.True(animator.GetBool("cheer"));
        t.Seconds(1.5f);
        Assert.InRange(head.localEulerAngles.z, -0.5f, 0.5f);   // cheering, the child looks straight ahead
    }
}
