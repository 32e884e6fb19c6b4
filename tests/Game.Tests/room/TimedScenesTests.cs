/*
 * Checks two scenes that end after a fixed time, with no task for the player. Reading needs just
 * its controller, while Praying also has two figures and a looping sound that change over when the
 * time is up. The tests look shortly before and shortly after the expected moment.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Room;

public class TimedScenesTests
{
    static SceneDefinition Reading() => new(29, "reading", () =>
    {
        TestWorld.ActivityFrame();
        new GameObject("book").AddComponent<book_controller>();
    });

    /// <summary>The controller first, the sound object after it, as a scene may list them.</summary>
    static SceneDefinition Praying() => new(30, "praying", () =>
    {
        TestWorld.ActivityFrame();
        var controller = new GameObject("pray").AddComponent<pray_char_controller>();
        controller.praying_char = new GameObject("praying");
        controller.sit_char = new GameObject("sitting");
        // Inactive objects are not found by name, so Find shows which of the two figures is in the
        // scene.
        controller.sit_char.SetActive(false);
        var sounds = new GameObject("sound_class").AddComponent<sound_class>();
        sounds.pray_sound_char = sounds.gameObject.AddComponent<AudioSource>();
        sounds.pray_sound_char.clip = new AudioClip("chime", 2f);
        // The two-second clip has to loop to last the scene; if it falls silent, something stopped
        // it.
        sounds.pray_sound_char.loop = true;
        var target = new GameObject("anywhere");
        target.AddComponent<BoxCollider2D>().size = new Vector2(5, 5);
    });

    [Theory]
    [InlineData(29, 20f)]
    [InlineData(30, 15f)]
    public void The_scene_completes_on_its_own_after_its_fixed_time(int scene, float seconds)
    {
        using var t = new TestWorld(Reading(), Praying());
        t.Load(scene);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(0, 0);   // whatever the player does
        p.Release(0, 0);
        // The panel follows about one second after the scene's time. For 20 seconds it must be
        // absent at 20.8 and present at 21.1.
        t.Seconds(seconds + 1f - 0.2f);
        Assert.Null(GameObject.Find("panel"));
        t.Seconds(0.3f);
        Assert.NotNull(GameObject.Find("panel"));
    }

    [Fact]
    public void The_prayer_sounds_from_the_start_and_stops_when_the_child_sits()
    {
        using var t = new TestWorld(Praying());
        t.Load(30);
        t.Frames(1);
        var chime = sound_class.instance!.pray_sound_char!;
        Assert.True(chime.isPlaying);
        // The checks at 14.8 and 15.1 seconds enclose the change at 15 seconds, when sound and
        // figure switch together.
        t.Seconds(14.8f);
        Assert.True(chime.isPlaying);
        Assert.NotNull(GameObject.Find("praying"));
        t.Seconds(0.3f);
        Assert.False(chime.isPlaying);
        Assert.Null(GameObject.Find("praying"));
        Assert.NotNull(GameObject.Find("sitting"));
    }
}
