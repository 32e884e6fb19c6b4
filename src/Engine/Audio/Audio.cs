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
    /// <summary>Which of the mixer's volumes scales this source.</summary>
    public AudioGroup group = AudioGroup.Effects;
    float _volume = 1f;
    float position;
    public bool isPlaying { get; private set; }
    /// <summary>How many times Play or PlayOneShot was called (tests read it).</summary>
    public int playCount { get; private set; }
    public AudioClip? lastOneShot { get; private set; }

    public float volume
    {
        get => _volume;
        set { _volume = value; RefreshVolume(); }
    }

    /// <summary>What reaches the speakers: the source's volume times its group's and the listener's.</summary>
    public float outputVolume => _volume * AudioMixer.VolumeOf(group) * AudioListener.volume;

    /// <summary>Hands the backend this source's volume again after its group's volume changed.</summary>
    internal void RefreshVolume() => World.Current.AudioBackend.SetVolume(this, _volume * AudioMixer.VolumeOf(group));

    public void Play()
    {
        playCount++;
        if (clip == null) return;
        isPlaying = true; position = 0;
        World.Current.AudioBackend.Play(this, clip, outputVolume, loop);
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        playCount++;
        if (oneShot == null) return;
        lastOneShot = oneShot;
        World.Current.AudioBackend.PlayOneShot(this, oneShot, outputVolume * volumeScale);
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

/// <summary>The kinds of sound the player can turn up and down apart.</summary>
public enum AudioGroup { Effects, Music, Voice }

/// <summary>One volume per <see cref="AudioGroup"/>, from 0 to 1 (1 unless set); it scales every source of the group, playing ones at once.</summary>
public static class AudioMixer
{
    static readonly float[] volumes = [1f, 1f, 1f];

    static AudioMixer() => ProcessStatics.Register(() => Array.Fill(volumes, 1f));

    public static float VolumeOf(AudioGroup group) => volumes[(int)group];

    public static void SetVolume(AudioGroup group, float volume)
    {
        volume = float.IsNaN(volume) ? 1f : Math.Clamp(volume, 0f, 1f);
        if (volumes[(int)group] == volume) return;
        volumes[(int)group] = volume;
        if (!World.HasCurrent) return;
        var sources = World.Current.audioSources;
        for (var i = 0; i < sources.Count; i++)
            if (sources[i].group == group) sources[i].RefreshVolume();
    }
}
