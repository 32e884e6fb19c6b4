/*
 * Checks that SoundOnShow plays its clip at each activation while music is on. The object is built
 * hidden, and each SetActive(true) is one showing.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Toolkit;

public class SoundOnShowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sound_plays_each_time_the_object_is_shown_and_only_with_music_on(bool music)
    {
        GameObject? pour = null;
        using var t = new TestWorld(new SceneDefinition(3, "s", () =>
        {
            pour = new GameObject("pour");
            pour.AddComponent<AudioSource>().clip = new AudioClip("pour", 5f);
            pour.AddComponent<SoundOnShow>();
            pour.SetActive(false);
        }));
        AppController.isMusic = music;
        t.Load(3);
        // Reached through the captured variable, as a hidden object isn't found by name.
        var source = pour!.GetComponent<AudioSource>()!;
        Assert.False(source.isPlaying);
        pour.SetActive(true);
        t.Frames(1);
        Assert.Equal(music, source.isPlaying);
        pour.SetActive(false);
        Assert.False(source.isPlaying);
        pour.SetActive(true);
        // No frame runs before this check, so the sound must start with the activation itself.
        Assert.Equal(music, source.isPlaying);
    }
}
