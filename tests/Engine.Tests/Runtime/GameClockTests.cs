using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Runtime;

/// <summary>A run of days: the clock keeps taking its frame step, so timed steps keep their length.</summary>
public sealed class GameClockTests
{
    sealed class Timed : Behaviour
    {
        public readonly List<string> fired = new();
        public void Named() => fired.Add($"named step at frame {Time.frameCount}");
        public IEnumerator Waits()
        {
            yield return new WaitForSeconds(0.5f);
            fired.Add($"sequence at frame {Time.frameCount}");
        }
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(3 * 24 * 3600.0)]   // a float's step is 1/32 s here: timers ran at about twice their speed
    [InlineData(524_288.0)]         // 2^19 s: a float's step is 1/16 s, so a 1/60 s frame no longer moved it
    [InlineData(40 * 24 * 3600.0)]
    public void Named_steps_sequences_and_delayed_removals_keep_their_length_after_days_of_one_run(double runningFor)
    {
        var world = new World(new WorldOptions());
        var t = new GameObject("timed").AddComponent<Timed>();
        var doomed = new GameObject("doomed");
        world.Step(1f / 60f);
        world.Clock.RunningSince(runningFor);
        var start = world.Clock.frameCount;

        t.Invoke(nameof(Timed.Named), 1f);
        t.StartCoroutine(t.Waits());
        EngineObject.Destroy(doomed, 2f);
        for (var i = 0; i < 150; i++)
        {
            world.Step(1f / 60f);
            if (i == 118) Assert.NotNull(GameObject.Find("doomed"));
        }

        Assert.Equal(new[] { $"sequence at frame {start + 30}", $"named step at frame {start + 60}" }, t.fired);
        Assert.Null(GameObject.Find("doomed"));
        Assert.Equal(runningFor + 150 / 60.0, world.Clock.timeAsDouble, 1e-3);
    }
}
