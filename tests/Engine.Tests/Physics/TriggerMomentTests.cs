/*
 * Checks when trigger begin and end moments reach behaviours as colliders meet, part, are switched
 * off or are destroyed. Each test creates a World first, places objects with the fixture's Box,
 * changes them, advances with RunFrames and compares a shared list of strings. In an entry such as
 * "begin A<-B", A is the receiver and B the collider it heard about.
 */
using TinyDay.Engine;
using static TinyDay.Engine.Tests.Physics.PhysicsFixture;

namespace TinyDay.Engine.Tests.Physics;

public class TriggerMomentTests
{
    [Fact]
    public void Begin_once_on_enter_end_once_on_leave_and_again_on_reentry()
    {
        var world = new World(new WorldOptions());
        var log = new List<string>();
        Box("A", 0, 0, log);
        var b = Box("B", 3, 0, log);
        world.RunFrames(2);
        Assert.Empty(log);

        b.transform.position = new Vector3(0.5f, 0, 0);
        // Three frames of unbroken overlap must still give one begin per side; a moment repeated
        // every frame would fail here.
        world.RunFrames(3);
        Assert.Equal(new[] { "begin A<-B", "begin B<-A" }, log);

        log.Clear();
        b.transform.position = new Vector3(3, 0, 0);
        world.RunFrames(3);
        Assert.Equal(new[] { "end A<-B", "end B<-A" }, log);

        log.Clear();
        b.transform.position = new Vector3(-0.5f, 0.5f, 0);
        // One frame is enough, since the begin arrives in the first step after the move.
        world.RunFrames(1);
        Assert.Equal(new[] { "begin A<-B", "begin B<-A" }, log);
    }

    public static TheoryData<string, int, bool> Endings => new()
    {
        // how B stops counting, frames until A hears the end, whether B's own behaviours hear it
        { "disable collider", 1, true },
        { "deactivate object", 1, true },
        { "deactivate parent", 1, true },
        { "destroy collider", 2, true },
        { "destroy object", 2, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void End_is_delivered_when_a_collider_stops_counting(string how, int framesUntilEnd, bool otherSideHears)
    {
        var world = new World(new WorldOptions());
        var log = new List<string>();
        Box("A", 0, 0, log);
        // P carries no collider; it lets the "deactivate parent" row take B out through its
        // ancestor.
        var parent = new GameObject("P");
        var b = Box("B", 0.5f, 0, log);
        b.transform.SetParent(parent.transform);
        world.RunFrames(1);
        log.Clear();

        switch (how)
        {
            case "disable collider": b.GetComponent<Collider2D>()!.enabled = false; break;
            case "deactivate object": b.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy collider": EngineObject.Destroy(b.GetComponent<Collider2D>()); break;
            default: EngineObject.Destroy(b); break;
        }
        // Destroy takes effect at the end of the frame; the end arrives in the Step after that.
        world.RunFrames(framesUntilEnd - 1);
        // For a row with 1 no frame has run yet, so the change itself must deliver nothing; for a
        // row with 2 one frame has run and the end must still be pending.
        Assert.Empty(log);
        world.RunFrames(1);
        // A destroyed object loses its behaviours along with its collider, so only A is left to
        // hear the end. Destroying just the collider leaves B's recorder in place.
        var expected = otherSideHears ? new[] { "end A<-B", "end B<-A" } : new[] { "end A<-B" };
        Assert.Equal(expected, log);

        // Two further frames show that the end is not delivered again.
        world.RunFrames(2);
        Assert.Equal(expected, log);
    }

    [Fact]
    public void Re_enabling_a_collider_begins_the_overlap_again()
    {
        var world = new World(new WorldOptions());
        var log = new List<string>();
        Box("A", 0, 0, log);
        var col = Box("B", 0.5f, 0, log).GetComponent<Collider2D>()!;
        world.RunFrames(1);
        col.enabled = false;
        // Lets the end moments arrive, so that clearing the log leaves only the new begins to
        // compare.
        world.RunFrames(1);
        log.Clear();
        col.enabled = true;
        world.RunFrames(1);
        Assert.Equal(new[] { "begin A<-B", "begin B<-A" }, log);
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void OnTriggerBegin(Collider2D other) => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Shows through its count whether frames still reach Update after a receiver has thrown.
    /// </summary>
    sealed class Counter : Behaviour
    {
        public int updates;
        protected internal override void Update() => updates++;
    }

    [Fact]
    public void A_throwing_receiver_is_logged_and_the_others_and_the_frame_go_on()
    {
        var world = new World(new WorldOptions());
        var errors = new List<string>();
        void Listen(LogLevel level, string line) { if (level == LogLevel.Error) errors.Add(line); }
        // Log.Written is static, so the finally block has to unsubscribe or this listener would go
        // on collecting lines from later tests.
        Log.Written += Listen;
        try
        {
            var log = new List<string>();
            // No log is passed, so A's entry comes from the recorder attached by hand below, after
            // Thrower.
            var a = Box("A", 0, 0);
            a.AddComponent<Thrower>();
            var disabled = a.AddComponent<TriggerRecorder>();
            disabled.log = log;
            disabled.enabled = false; // trigger moments reach disabled behaviours too
            var counter = a.AddComponent<Counter>();
            Box("B", 0.5f, 0, log);
            world.RunFrames(3);

            Assert.Equal(new[] { "begin A<-B", "begin B<-A" }, log);
            // Three frames of overlap give one error: a begin whose receiver threw counts as
            // delivered and is not tried again.
            Assert.Single(errors);
            Assert.Contains("Thrower.OnTriggerBegin", errors[0]);
            Assert.Equal(3, counter.updates);
        }
        finally { Log.Written -= Listen; }
    }

    [Fact]
    public void Moments_come_in_collider_creation_order_ends_before_begins()
    {
        var world = new World(new WorldOptions());
        var log = new List<string>();
        Box("C", 10, 0, log);
        var a = Box("A", 0, 0, log);
        Box("B", 0.5f, 0, log);
        world.RunFrames(1);
        log.Clear();

        a.transform.position = new Vector3(10.5f, 0, 0); // leaves B, joins C
        world.RunFrames(1);
        // The colliders were created in the order C, A, B. Both ends come first, with A told
        // before B; then the begins, with C told before A because its collider is older, although
        // A is the one that moved.
        Assert.Equal(new[] { "end A<-B", "end B<-A", "begin C<-A", "begin A<-C" }, log);
    }

    [Fact]
    public void A_copy_is_a_collider_of_its_own()
    {
        var world = new World(new WorldOptions());
        var log = new List<string>();
        var original = Box("A", 0, 0, log);
        var copy = EngineObject.Instantiate(original, new Vector3(0.5f, 0, 0));
        // Entries take the name at delivery, so renaming before the first frame is enough to tell
        // the two boxes apart.
        copy.name = "copy";
        world.RunFrames(1);
        Assert.Equal(new[] { "begin A<-copy", "begin copy<-A" }, log);

        var poly = Polygon("P", 0, 0, V(0, 0), V(1, 0), V(0, 1));
        var polyCopy = EngineObject.Instantiate(poly).GetComponent<PolygonCollider2D>()!;
        // Instantiate has to give the clone its own points array; with a shared one, this write
        // would also move the source's first corner.
        polyCopy.points[0] = V(-5, -5);
        Assert.Equal(V(0, 0), poly.GetComponent<PolygonCollider2D>()!.points[0]);
    }
}
