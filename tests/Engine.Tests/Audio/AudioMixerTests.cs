/*
 * Checks how a group volume in the static AudioMixer multiplies into the volume the backend
 * receives. A recording backend goes into a new World, sources play through it, and the last value
 * per source is compared with the product. Building another World at the end must put the Music
 * group back to 1.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Audio;

public class AudioMixerTests
{
    sealed class Recording : IAudioBackend
    {
        /// <summary>
        /// Holds only the latest volume per source, because playing, one-shots and volume changes
        /// overwrite the same entry.
        /// </summary>
        public readonly Dictionary<AudioSource, float> volume = new();
        public void Play(AudioSource source, AudioClip clip, float v, bool loop) => volume[source] = v;
        public void PlayOneShot(AudioSource source, AudioClip clip, float v) => volume[source] = v;
        public void Stop(AudioSource source) { }
        public void SetVolume(AudioSource source, float v) => volume[source] = v;
    }

    [Fact]
    public void A_groups_volume_scales_its_sources_also_while_they_play_and_leaves_the_others()
    {
        var backend = new Recording();
        _ = new World(new WorldOptions { Audio = backend });
        var clip = new AudioClip("loop", 5f);
        var music = new GameObject("music").AddComponent<AudioSource>();
        music.group = AudioGroup.Music;
        music.clip = clip;
        music.volume = 0.8f;
        var click = new GameObject("click").AddComponent<AudioSource>();
        click.clip = clip;
        music.Play();
        click.Play();

        // The new group volume must reach a source that is already playing, without another Play:
        // 0.8 * 0.5 = 0.4.
        AudioMixer.SetVolume(AudioGroup.Music, 0.5f);
        Assert.Equal(0.4f, backend.volume[music], 3);
        Assert.Equal(0.4f, music.outputVolume, 3);
        Assert.Equal(1f, backend.volume[click]);

        AudioMixer.SetVolume(AudioGroup.Effects, 7f); // out of range: clamped
        click.PlayOneShot(clip, 0.5f);
        Assert.Equal(0.5f, backend.volume[click], 3);
        // The group's 0.5 still applies when the source's own volume changes: 1 * 0.5.
        music.volume = 1f;
        Assert.Equal(0.5f, backend.volume[music], 3);

        _ = new World(new WorldOptions { Audio = backend }); // a new run starts at full volume
        Assert.Equal(1f, AudioMixer.VolumeOf(AudioGroup.Music));
    }
}
