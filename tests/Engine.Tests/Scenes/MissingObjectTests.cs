using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Scenes;

public sealed class MissingObjectTests : IDisposable
{
    readonly List<MissingObject> reports = new();
    readonly List<string> lines = new();
    readonly Action<MissingObject> onMissing;
    readonly Action<LogLevel, string> onLine;

    public MissingObjectTests()
    {
        Log.EchoToStandardError = false;
        onMissing = m => reports.Add(m);
        onLine = (_, l) => lines.Add(l);
        Log.MissingReported += onMissing;
        Log.Written += onLine;
    }

    public void Dispose() { Log.MissingReported -= onMissing; Log.Written -= onLine; }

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
        Assert.Contains("Towel: no object \"towel_rail\"; the towel stays in the hand", lines.Last());

        rail.SetActive(true);
        towel.Look();
        Assert.Same(rail, towel.Found);
        Assert.Single(reports);
        world.RunFrames(1);
    }
}
