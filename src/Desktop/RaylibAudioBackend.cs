/*
 * Plays the engine's sounds through Raylib, with loaded clips cached by name and one voice kept
 * per AudioSource. Play ties a voice to a clip through a sound alias, which shares the clip's
 * samples but has its own volume and playback state, while PlayOneShot borrows aliases owned by
 * the clip and leaves the source's voice alone. Update has to run every frame, because looping,
 * the listener's pause and the release of dead sources' voices all happen there.
 */
using Raylib_cs;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>Finds the 16-bit mono samples of a sound by its name.</summary>
public delegate bool PcmLookup(string name, out short[] samples, out int sampleRate);

/// <summary>
/// Sound through Raylib's audio device. Each source plays its clip on its own voice (so stop and
/// volume act on that source only); one-shots take turns on a few voices per clip so they overlap.
/// Looping voices are restarted when they run out.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    const int OneShotVoices = 4;

    sealed class Clip
    {
        public Sound sound;
        /// <summary>
        /// Guards sound and shots: while false, neither holds anything that may be played or
        /// unloaded.
        /// </summary>
        public bool valid;
        public readonly Sound[] shots = new Sound[OneShotVoices];
        public int nextShot;
    }

    sealed class Voice
    {
        public AudioSource source = null!;
        public Clip? clip;
        public Sound alias;
        public bool active, loop, paused;
        /// <summary>
        /// The volume last sent to Raylib; -1 lies outside the clamped 0 to 1 range, so the next
        /// ApplyVolume is sure to send.
        /// </summary>
        public float volume, applied = -1;
    }

    readonly PcmLookup pcm;
    readonly Dictionary<string, Clip> clips = new(StringComparer.Ordinal);
    readonly Dictionary<AudioSource, Voice> bySource = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds the same voices as bySource, so additions and removals must touch both; the list lets
    /// Update remove entries while it walks by index.
    /// </summary>
    readonly List<Voice> voices = new();

    public RaylibAudioBackend(PcmLookup pcm) { this.pcm = pcm; }

    Clip ClipFor(AudioClip audioClip)
    {
        if (clips.TryGetValue(audioClip.name, out var c)) return c;
        c = new Clip();
        if (pcm(audioClip.name, out var samples, out var rate) && samples.Length > 0 && rate > 0)
        {
            c.sound = FromPcm(samples, rate);
            c.valid = c.sound.FrameCount > 0;
            if (c.valid) for (var i = 0; i < OneShotVoices; i++) c.shots[i] = Raylib.LoadSoundAlias(c.sound);
        }
        // Failures are cached too, so a missing or empty sound is looked up once and then stays
        // silent.
        clips[audioClip.name] = c;
        return c;
    }

    static unsafe Sound FromPcm(short[] samples, int rate)
    {
        // Pinned only for the call, since Raylib copies the samples into its own buffer. With one
        // channel, the array length is also the frame count.
        fixed (short* p = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)rate, SampleSize = 16, Channels = 1, Data = p };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    Voice VoiceFor(AudioSource source)
    {
        if (bySource.TryGetValue(source, out var v)) return v;
        v = new Voice { source = source };
        bySource[source] = v;
        voices.Add(v);
        return v;
    }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        var v = VoiceFor(source);
        var c = ClipFor(clip);
        // Replaying the same clip keeps its alias; a different clip needs a new one, and the old
        // alias must be unloaded before it is overwritten or it would leak.
        if (v.clip != c)
        {
            if (v.clip != null && v.clip.valid) { Raylib.StopSound(v.alias); Raylib.UnloadSoundAlias(v.alias); }
            v.clip = c;
            if (c.valid) v.alias = Raylib.LoadSoundAlias(c.sound);
        }
        // Resetting applied matters because a fresh alias does not carry the volume sent to the
        // previous one.
        v.loop = loop; v.active = true; v.volume = volume; v.applied = -1;
        if (!c.valid) return;
        ApplyVolume(v);
        Raylib.PlaySound(v.alias);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        var c = ClipFor(clip);
        if (!c.valid) return;
        // Shots go round 0, 1, 2, 3, 0, so a fifth overlapping play restarts the first voice and
        // cuts off what it was playing.
        var s = c.shots[c.nextShot];
        c.nextShot = (c.nextShot + 1) % OneShotVoices;
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(s);
    }

    public void Stop(AudioSource source)
    {
        if (!bySource.TryGetValue(source, out var v)) return;
        v.active = false;
        if (v.clip is { valid: true }) Raylib.StopSound(v.alias);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (!bySource.TryGetValue(source, out var v)) return;
        v.volume = volume * AudioListener.volume;
        ApplyVolume(v);
    }

    void ApplyVolume(Voice v)
    {
        var target = Math.Clamp(v.volume, 0f, 1f);
        if (target == v.applied || v.clip is not { valid: true }) return;
        Raylib.SetSoundVolume(v.alias, target);
        v.applied = target;
    }

    /// <summary>Once per frame: restarts finished loops, follows the listener's pause and drops the voices of destroyed sources.</summary>
    public void Update()
    {
        var pause = AudioListener.pause;
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (!v.source.IsAlive)
            {
                if (v.clip is { valid: true }) { Raylib.StopSound(v.alias); Raylib.UnloadSoundAlias(v.alias); }
                bySource.Remove(v.source);
                // The last voice fills the gap, and stepping back makes the loop check it too:
                // with three voices and the first one dead, voice 2 moves to slot 0 and is visited
                // next.
                voices[i] = voices[^1]; voices.RemoveAt(voices.Count - 1); i--;
                continue;
            }
            if (v.clip is not { valid: true }) continue;
            if (v.active && !v.source.isPlaying && !v.loop) v.active = false;
            if (pause != v.paused)
            {
                if (pause) Raylib.PauseSound(v.alias); else Raylib.ResumeSound(v.alias);
                v.paused = pause;
            }
            // Raylib reports a paused sound as not playing, so without the pause test a paused
            // loop would be started again on every frame.
            if (v.active && v.loop && !pause && !Raylib.IsSoundPlaying(v.alias)) Raylib.PlaySound(v.alias);
        }
    }

    public void Dispose()
    {
        // Aliases go before the sounds whose samples they share.
        foreach (var v in voices) if (v.clip is { valid: true }) Raylib.UnloadSoundAlias(v.alias);
        foreach (var c in clips.Values)
        {
            if (!c.valid) continue;
            foreach (var s in c.shots) Raylib.UnloadSoundAlias(s);
            Raylib.UnloadSound(c.sound);
        }
        voices.Clear(); bySource.Clear(); clips.Clear();
    }
}
