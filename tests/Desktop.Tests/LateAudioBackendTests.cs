/*
 * Checks that LateAudioBackend keeps quiet until GoLive hands it a device, then starts the loops
 * still playing and passes later calls on, and that it lets go of destroyed sources once there is
 * no device to wait for. The sources play through a World that has the backend as its audio, and a
 * recording Device shows what arrives and in which order.
 */
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

public class LateAudioBackendTests
{
    /// <summary>
    /// Writes each call down as one line of text, so a single comparison covers the calls, their
    /// arguments and their order.
    /// </summary>
    sealed class Device : IAudioBackend
    {
        public readonly List<string> calls = new();
        public void Play(AudioSource source, AudioClip clip, float volume, bool loop) => calls.Add($"play {source.gameObject.name} {clip.name} {volume:0.00} {loop}");
        public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => calls.Add($"shot {source.gameObject.name} {clip.name}");
        public void Stop(AudioSource source) => calls.Add($"stop {source.gameObject.name}");
        public void SetVolume(AudioSource source, float volume) => calls.Add($"volume {source.gameObject.name} {volume:0.00}");
    }

    static AudioSource Source(string name, string clip, bool loop)
    {
        var s = new GameObject(name).AddComponent<AudioSource>();
        s.clip = new AudioClip(clip, 2f);
        s.loop = loop;
        return s;
    }

    [Fact]
    public void Before_the_device_opens_nothing_is_heard_then_the_loops_still_playing_start_on_it_at_their_volume_and_later_calls_go_through()
    {
        var late = new LateAudioBackend();
        var world = new World(new WorldOptions { Audio = late });
        var music = Source("music", "loop", loop: true);
        var stopped = Source("hum", "hum", loop: true);
        var gone = Source("gone", "wind", loop: true);
        var voice = Source("voice", "hello", loop: false);
        music.Play(); music.Play();           // asked twice: started once
        stopped.Play(); stopped.Stop();
        gone.Play(); GameObject.Destroy(gone.gameObject);
        world.Step(1 / 60f);
        voice.Play();                          // a clip, not a loop: not started late
        voice.PlayOneShot(new AudioClip("pop", 0.2f));
        music.volume = 0.5f;

        var device = new Device();
        late.GoLive(device);
        // The volume is 0.50, set after Play, so the late start must use the value at the time of
        // GoLive. The other sources were stopped, destroyed or not looping.
        Assert.Equal(new[] { "play music loop 0.50 True" }, device.calls);

        // Cleared so that the next comparison holds only what came after GoLive.
        device.calls.Clear();
        voice.PlayOneShot(new AudioClip("pop", 0.2f));
        music.volume = 0.25f;
        music.Stop();
        Assert.Equal(new[] { "shot voice pop", "volume music 0.25", "stop music" }, device.calls);
    }

    [Fact]
    public void Once_it_is_known_there_is_no_device_the_sources_that_waited_for_one_are_let_go()
    {
        var late = new LateAudioBackend();
        var world = new World(new WorldOptions { Audio = late });
        var played = PlayAndDestroyALoop(world);
        late.GoLive(new SilentAudioBackend());
        PlayAndDestroyALoop(world);             // and none waits from now on
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(played.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that the local source goes out of reach on return; in the caller's frame it
    /// could survive the collection and the test would fail for no fault of the backend. The
    /// WeakReference does not keep it alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference PlayAndDestroyALoop(World world)
    {
        var s = Source("water", "water_loop", loop: true);
        s.Play();
        GameObject.Destroy(s.gameObject);
        world.Step(1 / 60f);
        return new WeakReference(s);
    }
}
