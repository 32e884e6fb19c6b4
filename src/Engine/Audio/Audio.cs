namespace TinyDay.Engine;

/// <summary>A sound: named, with a length; the host keeps the samples.</summary>
public sealed class AudioClip
{
    public string name { get; }
    public float length { get; }
    public AudioClip(string name, float length) { this.name = name; this.length = length; }
    public override string ToString() => $"AudioClip({name})";
}

/// <summary>Where sound actually goes; silent when there is no device.</summary>
public interface IAudioBackend
{
    void Play(AudioSource source, AudioClip clip, float volume, bool loop);
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);
    void Stop(AudioSource source);
    void SetVolume(AudioSource source, float volume);
}

public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioSource source, AudioClip clip, float volume, bool loop) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
    public void Stop(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
}

/// <summary>A sound source. Keeps its state (playing, clip, loop) whether or not a device exists.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    float _volume = 1f;
    float position;
    public bool isPlaying { get; private set; }
    /// <summary>How many times Play or PlayOneShot was called (tests read it).</summary>
    public int playCount { get; private set; }
    public AudioClip? lastOneShot { get; private set; }

    public float volume
    {
        get => _volume;
        set { _volume = value; World.Current.AudioBackend.SetVolume(this, value); }
    }

    public void Play()
    {
        playCount++;
        if (clip == null) return;
        isPlaying = true; position = 0;
        World.Current.AudioBackend.Play(this, clip, _volume * AudioListener.volume, loop);
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        playCount++;
        if (oneShot == null) return;
        lastOneShot = oneShot;
        World.Current.AudioBackend.PlayOneShot(this, oneShot, _volume * volumeScale * AudioListener.volume);
    }

    public void Stop()
    {
        if (!isPlaying) return;
        isPlaying = false;
        World.Current.AudioBackend.Stop(this);
    }

    internal void Advance(float dt)
    {
        if (!isPlaying || clip == null) return;
        position += dt;
        if (!loop && position >= clip.length) isPlaying = false;
    }

    internal override void OnBecameLive() { if (playOnAwake) Play(); }
    internal override void OnBecameDead() => Stop();
    internal override void OnAttached(World world) => world.audioSources.Add(this);
    internal override void OnDetached(World world) { Stop(); world.audioSources.Remove(this); }
    internal override void ResetRuntimeState() { isPlaying = false; playCount = 0; position = 0; }
}

/// <summary>The one listener; its volume scales every source.</summary>
public static class AudioListener
{
    public static float volume { get; set; } = 1f;
    public static bool pause { get; set; }

    static AudioListener() => ProcessStatics.Register(() => { volume = 1f; pause = false; });
}
