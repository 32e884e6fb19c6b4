using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using TinyDay.Engine;

namespace TinyDay.Content.Sound;

/// <summary>
/// Every sound of the game by name: the synthesised effects, "music_loop", and the spoken level
/// lines "voice/level_NN" read from the Sound folder beside the program. Clips and samples are
/// made once and cached. An unknown or unreadable name logs a warning and gives a short silent
/// clip, so a scene with a wrong clip name still runs.
/// </summary>
public static partial class SoundBank
{
    public const string MusicLoop = SoundSynth.MusicLoop;
    const float SilentLength = 0.1f;

    /// <summary>A clip's samples (null once let go: made again when asked for) and its length in samples.</summary>
    sealed record Pcm(short[]? Samples, int Frames, int SampleRate);

    static volatile bool keepSamples = true;

    static readonly ConcurrentDictionary<string, Lazy<Pcm?>> pcm = new();
    static readonly ConcurrentDictionary<string, AudioClip> clips = new();
    static string directory = Path.Combine(AppContext.BaseDirectory, "Sound");

    /// <summary>Where the voice files are looked for (default: the "Sound" folder beside the program).</summary>
    public static string Directory
    {
        get => directory;
        set { directory = value; ForgetFiles(); }
    }

    public static IReadOnlyList<string> EffectNames => SoundSynth.EffectNames;

    /// <summary>Every name the bank can play: effects, the music loop and the 42 voice lines.</summary>
    public static IEnumerable<string> AllNames() =>
        EffectNames.Append(MusicLoop).Concat(Enumerable.Range(1, VoiceLines.Count).Select(VoiceLines.ClipName));

    /// <summary>True for clips meant to repeat seamlessly (running water, brushing, the music ...).</summary>
    public static bool IsLoop(string name) => SoundSynth.IsLoop(name);

    /// <summary>The engine clip for a name; unknown names give a short silent clip and a warning.</summary>
    public static AudioClip Clip(string name)
    {
        name ??= "";
        return clips.GetOrAdd(name, n =>
        {
            var p = Load(n);
            return new AudioClip(n, p == null ? SilentLength : (float)p.Frames / p.SampleRate);
        });
    }

    /// <summary>Mono 16-bit samples for the audio backend; false (and a warning) for an unknown name.</summary>
    public static bool TryGetPcm(string name, out short[] samples, out int sampleRate)
    {
        var p = Load(name ?? "");
        samples = p == null ? Array.Empty<short>() : p.Samples ?? Make(name ?? "")?.Samples ?? Array.Empty<short>();
        sampleRate = p?.SampleRate ?? SoundSynth.SampleRate;
        return p != null;
    }

    /// <summary>
    /// False while no sound device is known to be open: every clip keeps its length, and its
    /// samples (which nothing plays) go, now and as the rest are made; asked for, they are made
    /// anew each time. True again (a device opened): clips are kept with their samples once made
    /// again.
    /// </summary>
    public static void KeepSamples(bool keep)
    {
        keepSamples = keep;
        foreach (var (name, entry) in pcm)
        {
            if (!entry.IsValueCreated || entry.Value is not { } p) continue;
            if (!keep && p.Samples != null) pcm[name] = new Lazy<Pcm?>(p with { Samples = null });
            else if (keep && p.Samples == null) pcm.TryRemove(name, out _);
        }
    }

    /// <summary>
    /// Makes the music and every effect now, one after another (together they would hold every
    /// clip's working buffers at once), so play never waits; their samples stay as <see cref="KeepSamples"/> says.
    /// </summary>
    public static void MakeAll()
    {
        foreach (var name in EffectNames.Prepend(MusicLoop)) Load(name);
    }

    static Pcm? Load(string name) =>
        pcm.GetOrAdd(name, n => new Lazy<Pcm?>(() => Kept(Make(n)), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static Pcm? Kept(Pcm? made) => made == null || keepSamples ? made : made with { Samples = null };

    static Pcm? Make(string name)
    {
        if (SoundSynth.Knows(name)) return Whole(SoundSynth.Render(name)!, SoundSynth.SampleRate);
        if (!FileName().IsMatch(name))
        {
            Log.Warn($"sound: no clip named \"{name}\"");
            return null;
        }
        string path = Path.Combine(directory, name.Replace('/', Path.DirectorySeparatorChar) + ".wav");
        var wav = WavReader.ReadFile(path);
        if (!wav.Ok)
        {
            Log.Warn($"sound: clip \"{name}\" unavailable ({wav.Error})");
            return null;
        }
        return Whole(wav.Data!.Mono(), wav.Data.SampleRate);
    }

    static Pcm Whole(short[] samples, int sampleRate) => new(samples, samples.Length, sampleRate);

    static void ForgetFiles()
    {
        foreach (var key in pcm.Keys.Where(k => !SoundSynth.Knows(k)).ToList()) pcm.TryRemove(key, out _);
        foreach (var key in clips.Keys.Where(k => !SoundSynth.Knows(k)).ToList()) clips.TryRemove(key, out _);
    }

    // Files live in sub-folders of Sound with plain lower-case names; nothing can climb out.
    [GeneratedRegex("^(voice)/[a-z0-9_]{1,40}$")]
    private static partial Regex FileName();
}
