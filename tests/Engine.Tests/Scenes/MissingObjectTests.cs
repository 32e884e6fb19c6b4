/*
 * Checks that a needed object which cannot be found is reported with its name and the type of the
 * behaviour that asked, and is logged with the consequence. Reports arrive through a static event
 * on Log, which the constructor subscribes to and Dispose leaves.
 */
using TinyDay.Engine;
using TinyDay.Engine.Tests.Platform;

namespace TinyDay.Engine.Tests.Scenes;

public sealed class MissingObjectTests : IDisposable
{
    readonly List<MissingObject> reports = new();
    readonly Action<MissingObject> onMissing;
    readonly LogCapture log = new();

    public MissingObjectTests()
    {
        onMissing = m => reports.Add(m);
        Log.MissingReported += onMissing;
    }

    /// <summary>
    /// The event outlives the test, so a handler left behind would keep this instance alive and go
    /// on collecting reports from later tests.
    /// </summary>
    public void Dispose() { Log.MissingReported -= onMissing; log.Dispose(); }

    sealed class Towel : Behaviour
    {
        public GameObject? Found;
        public void Look() => Found = FindNeeded("towel_rail", "the towel stays in the hand");
    }

    [Fact]
    public void A_lookup_that_finds_nothing_is_reported_with_who_asked()
    {
        var world = new World(new WorldOptions());
        var towel = new GameObject("towel").AddComponent<Towel>();
        var rail = new GameObject("towel_rail");
        rail.SetActive(false);               // inactive objects are not found
        towel.Look();
        Assert.Null(towel.Found);
        Assert.Equal(new[] { new MissingObject("towel_rail", "Towel") }, reports);
        Assert.Contains("Towel: no object \"towel_rail\"; the towel stays in the hand", log.Lines.Last());

        rail.SetActive(true);
        towel.Look();
        Assert.Same(rail, towel.Found);
        // Still the one report from before: a lookup that succeeds adds none.
        Assert.Single(reports);
        world.RunFrames(1);
    }
}
