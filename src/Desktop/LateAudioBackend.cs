using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// What the world plays through while the sound device is still opening: silence until
/// <see cref="GoLive"/>, then the device. The loops playing at that moment (the music) start on
/// the device; one-shots asked for before it are not heard.
/// </summary>
public sealed class LateAudioBackend : IAudioBackend
{
    readonly List<AudioSource> loops = new();
    IAudioBackend? device;

    /// <summary>From now on every call goes to <paramref name="live"/>. Call once, on the frame loop's thread.</summary>
    public void GoLive(IAudioBackend live)
    {
        device = live;
        foreach (var s in loops)
            if (s.IsAlive && s.isPlaying && s.loop && s.clip != null) live.Play(s, s.clip, s.outputVolume, loop: true);
        loops.Clear();
    }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        if (device != null) device.Play(source, clip, volume, loop);
        else if (loop && !loops.Contains(source)) loops.Add(source);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => device?.PlayOneShot(source, clip, volume);
    public void Stop(AudioSource source) => device?.Stop(source);
    public void SetVolume(AudioSource source, float volume) => device?.SetVolume(source, volume);
}
