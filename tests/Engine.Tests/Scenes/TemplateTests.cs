/*
 * Covers templates registered by name: a scene builder registers a hidden object, a behaviour
 * loads it by name and copies it, and the registration ends with the scene. Foamer does the
 * loading and copying in a step sequence, while BathWorld offers one scene that registers a
 * template and one that does not.
 */
using System.Collections;
using TinyDay.Engine;
using TinyDay.Engine.Tests.Platform;

namespace TinyDay.Engine.Tests.Scenes;

public sealed class TemplateTests : IDisposable
{
    readonly LogCapture log = new();
    public void Dispose() => log.Dispose();

    sealed class Foamer : Behaviour
    {
        public string template = "";
        public readonly List<string> made = new();
        public IEnumerator Foam()
        {
            var cell = Resources.Load(template);
            // An unknown name gives null, and the sequence ends before anything is copied.
            if (cell == null) yield break;
            var copy = Instantiate(cell, transform);
            // The template is hidden and its copy starts out the same way, so the copy has to be
            // shown explicitly.
            copy.SetActive(true);
            made.Add(copy.name);
            yield return null;
        }
    }

    static World BathWorld() => new(new WorldOptions
    {
        Scenes =
        [
            new SceneDefinition(0, "bath", () =>
            {
                var cell = new GameObject("msk");
                cell.SetActive(false);
                Resources.Register("msk", cell);
                new GameObject("sponge").AddComponent<Foamer>();
            }),
            new SceneDefinition(1, "bed", () => new GameObject("sponge").AddComponent<Foamer>()),
        ],
    });

    [Fact]
    public void A_registered_template_is_loaded_by_name_and_copied()
    {
        var world = BathWorld();
        world.Scenes.LoadNow(0);
        var sponge = GameObject.Find("sponge")!.GetComponent<Foamer>()!;
        sponge.template = "msk";
        // No frame is stepped in this test: a sequence runs to its first yield inside
        // StartCoroutine, and the copy is made before that.
        sponge.StartCoroutine(sponge.Foam());
        sponge.StartCoroutine(sponge.Foam());
        Assert.Equal(new[] { "msk", "msk" }, sponge.made);
        Assert.Equal(2, GameObject.FindAll("msk").Length);   // the copies; the template itself stays hidden
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void An_unknown_name_gives_nothing_and_is_logged_once()
    {
        var world = BathWorld();
        world.Scenes.LoadNow(0);
        var sponge = GameObject.Find("sponge")!.GetComponent<Foamer>()!;
        sponge.template = "mask";
        // Three failed lookups of the same name must leave a single warning.
        for (var i = 0; i < 3; i++) sponge.StartCoroutine(sponge.Foam());
        world.RunFrames(2);
        Assert.Empty(sponge.made);
        Assert.Equal(new[] { "No template named \"mask\"" }, log.Warnings);
    }

    [Fact]
    public void A_template_goes_with_its_scene()
    {
        var world = BathWorld();
        world.Scenes.LoadNow(0);
        world.Scenes.LoadNow(1);
        // The second scene registers nothing, so null shows that the first scene's registration
        // went away with it.
        Assert.Null(Resources.Load("msk"));
    }
}
