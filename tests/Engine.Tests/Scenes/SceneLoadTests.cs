/*
 * Loads scenes whose builders throw and checks which scene is active afterwards and what is left
 * of the failed one. Start makes a world with two working scenes and a broken one, with a fallback
 * that may be absent. The tests then load by index and step frames to show that the world still
 * runs.
 */
using TinyDay.Engine;
using TinyDay.Engine.Tests.Platform;

namespace TinyDay.Engine.Tests.Scenes;

/// <summary>A scene builder that throws never ends the game: the player stays where they were, or goes to the fallback.</summary>
public sealed class SceneLoadTests : IDisposable
{
    readonly LogCapture log = new();
    public void Dispose() => log.Dispose();

    sealed class Marker : Behaviour
    {
        /// <summary>
        /// Static, so the count survives the removal of the half-built object. The test sets it to
        /// zero itself before the load it measures.
        /// </summary>
        public static int Awoken;
        protected internal override void Awake() => Awoken++;
    }

    static readonly SceneDefinition Menu = new(0, "Menu", () => new GameObject("menu_button"));
    static readonly SceneDefinition Select = new(2, "Select", () => new GameObject("level_list"));
    static readonly SceneDefinition Broken = new(5, "Broken", () =>
    {
        // An object is made before the throw, so there is something half-built that the engine has
        // to remove.
        new GameObject("half_built").AddComponent<Marker>();
        throw new KeyNotFoundException("no art \"bath/tub\"");
    });

    static World Start(int? fallback)
    {
        var world = new World(new WorldOptions { Scenes = [Menu, Select, Broken] });
        world.Scenes.FallbackIndex = fallback;
        return world;
    }

    [Fact]
    public void A_throwing_builder_is_logged_with_the_scene_and_the_player_stays_in_the_scene_they_left()
    {
        var world = Start(fallback: 2);
        world.Scenes.LoadNow(0);
        Marker.Awoken = 0;
        SceneManager.LoadScene(5);
        world.Step(1f / 60f);   // the load happens at the end of this frame and must not throw out of it

        Assert.Contains(log.Errors, e => e.Contains("'Broken'") && e.Contains("KeyNotFoundException") && e.Contains("no art \"bath/tub\""));
        Assert.Equal("Menu", world.Scenes.Active.name);
        Assert.NotNull(GameObject.Find("menu_button"));
        Assert.DoesNotContain(world.Objects, o => o.name == "half_built");
        // Waking is held back until a build has finished, so a component of a failed build never
        // gets its Awake.
        Assert.Equal(0, Marker.Awoken);
        world.RunFrames(3);
    }

    [Theory]
    [InlineData(2, "Select")]   // the first scene fails: the fallback
    [InlineData(null, "")]       // no fallback: an empty view, still running
    public void A_failing_first_scene_goes_to_the_fallback(int? fallback, string expected)
    {
        var world = Start(fallback);
        world.Scenes.LoadNow(5);
        Assert.Equal(expected, world.Scenes.Active.name);
        world.RunFrames(3);
    }

    [Fact]
    public void Restarting_a_scene_that_now_fails_goes_to_the_fallback_not_round_in_a_loop()
    {
        var fail = false;
        // The lambda reads the captured flag on each build, so the same definition succeeds on the
        // first load and throws on the second.
        var flaky = new SceneDefinition(7, "Flaky", () => { new GameObject("flaky"); if (fail) throw new InvalidOperationException("broken"); });
        var world = new World(new WorldOptions { Scenes = [Select, flaky] });
        world.Scenes.FallbackIndex = 2;
        var failed = new List<string>();
        world.Scenes.BuildFailed += (s, _) => failed.Add(s.name);
        world.Scenes.LoadNow(7);
        fail = true;
        world.Scenes.LoadNow(7);
        // One entry means that the broken scene was not tried again after it failed.
        Assert.Equal(new[] { "Flaky" }, failed);
        Assert.Equal("Select", world.Scenes.Active.name);
        Assert.Equal(2, world.Scenes.LoadCount);
    }
}
